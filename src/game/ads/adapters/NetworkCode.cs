namespace Tarrowfell.Ads;

/// <summary>The numbers by which step strings and stored keys name the networks.</summary>
public static class NetworkCode
{
    public const int Unknown = -1;
    public const int Plugin = 0;
    public const int Fb = 1;
    public const int Playnet = 2;
    public const int Iron = 3;
    public const int Mediation = 6;
    public const int MoPub = 7;
    public const int PluginLow = 10;
    public const int MediationLow = 11;
}

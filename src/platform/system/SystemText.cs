namespace Tarrowfell.Platform;

/// <summary>The texts of the local services' views. The game lends its language table.</summary>
public sealed class SystemText(Func<string, string> textOfKey)
{
    private readonly Func<string, string> textOfKey = textOfKey;

    public static string Of(string key) => PerRun.Find<SystemText>()?.textOfKey(key) ?? key;
}

namespace Tarrowfell.Ads;

/// <summary>One face of a surface, in a frame on its parent node.</summary>
/// <param name="mesh">Shows the provider's content.</param>
/// <param name="defaultMesh">Shows the house picture, behind it.</param>
public sealed record BaseAdInfo(AdScreen mesh, AdScreen? defaultMesh)
{
    public bool isLoadDefault { get; set; }

    public bool isAdLoaded { get; set; }
}

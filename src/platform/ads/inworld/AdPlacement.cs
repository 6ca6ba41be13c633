/*
 * Asks the placement SDK for an ad when its node is enabled, and turns the SDK's answer, through
 * Fill or Fail, into events. The ad and the fallback picture are both kept by the AdScreen on the
 * same node, which must be there before either is set.
 */
namespace Tarrowfell.Platform;

/// <summary>Hands the <see cref="AdScreen"/> on its node to the <see cref="IPlacementSdk"/>. Its events come on the main thread.</summary>
public sealed class AdPlacement : Component
{
    public event Action<AdPlacement, bool>? RenderChanged;
    public event Action<AdPlacement>? Interacted;
    public event Action<AdPlacement, bool>? EnableChanged;
    public event Action<AdPlacement>? ContentFailed;
    public event Action<AdPlacement>? ContentLoaded;

    public string PlacementId { get; set; } = "";

    public string AdChannelId { get; set; } = "";

    public int AdChannelNumber { get; set; }

    /// <summary>Shows while the placement has no content.</summary>
    public Sprite? FallbackTexture
    {
        get => Screen.Texture;
        set => Screen.Texture = value;
    }

    public bool FallbackVisibleWhileLoading { get; set; } = true;

    internal AdScreen Screen => Node.Get<AdScreen>();

    private static IPlacementSdk Sdk => PlatformServices.Current.Ads.Placements;

    public void Interact()
    {
        Sdk.Interact(this);
        Interacted?.Invoke(this);
    }

    internal void Fill(Creative ad)
    {
        // The screen takes the ad first, so handlers of both events already find it there.
        Screen.Ad = ad;
        ContentLoaded?.Invoke(this);
        RenderChanged?.Invoke(this, true);
    }

    internal void Fail() => ContentFailed?.Invoke(this);

    protected override void OnEnable()
    {
        // Announced before Serve, so listeners hear of the enabling before any content that Serve
        // delivers at once.
        EnableChanged?.Invoke(this, true);
        Sdk.Serve(this);
    }

    protected override void OnDisable() => EnableChanged?.Invoke(this, false);
}

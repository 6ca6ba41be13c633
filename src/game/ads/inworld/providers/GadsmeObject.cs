/*
 * Binds the faces of a surface to SDK placements and shows the surface when content arrives.
 * initAds gives the placements their id and subscribes to their events; a loaded event goes
 * through MarkLoaded, which flags the face and calls showAds. Call initAds once per surface, since
 * another call would take a further id and subscribe the handlers again.
 */
namespace Tarrowfell.Ads;

/// <summary>A surface of <see cref="GadsmeHelper"/>. It takes a placement id when it is made, and keeps it.</summary>
public sealed class GadsmeObject(AdBoard board) : BaseAdCanvasObject(board)
{
    /// <summary>
    /// Sizes without a kind of their own share P_300x250.
    /// </summary>
    public GadsmePlacementType placementType =>
        adType switch
        {
            AdCanvasSize.Size32x5 => GadsmePlacementType.P_300x50,
            AdCanvasSize.Size4x3Video => GadsmePlacementType.P_V4x3,
            AdCanvasSize.Size300x600 => GadsmePlacementType.P_300x600,
            AdCanvasSize.Size960x540 => GadsmePlacementType.P_960x540,
            _ => GadsmePlacementType.P_300x250,
        };

    private IEnumerable<AdPlacement> Placements =>
        listAdInfo.Select(face => face.mesh.Node.Get<AdPlacement>());

    public override void initAds(BaseAdCanvas adhelper, Sprite? ttdf)
    {
        // Taken once, outside the loop, so all faces of the surface share one id and the rotation
        // moves by one. Without a channel the placements keep the ids they have.
        var channel = (adhelper as GadsmeHelper)?.getPlacementId(placementType);
        foreach (var placement in Placements)
        {
            if (channel is not null)
                (placement.PlacementId, placement.AdChannelId, placement.AdChannelNumber) = (
                    channel.placementId,
                    channel.placementId,
                    channel.channel
                );
            if (ttdf is not null)
                (placement.FallbackTexture, placement.FallbackVisibleWhileLoading) = (null, false);
            placement.RenderChanged += (it, flag) =>
                adhelper.Trace($"onRenderChangeEvent={it.PlacementId}, ischange={flag}");
            placement.EnableChanged += (it, flag) =>
                adhelper.Trace($"onEnableChangeEvent={it.PlacementId}, ischange={flag}");
            placement.Interacted += it => adhelper.Trace($"onInteractEvent={it.PlacementId}");
            placement.ContentFailed += onContentFailedEvent;
            placement.ContentLoaded += onContentLoadedEvent;
        }
        // If this shows the surface, the override of showAds runs and sets FallbackTexture to the
        // manager's default picture, replacing the null set above.
        base.initAds(adhelper, ttdf);
    }

    public override void showAds()
    {
        base.showAds();
        foreach (var placement in Placements)
            placement.FallbackTexture = AdCanvasHelper.Instance?.textureDefault;
    }

    private void onContentFailedEvent(AdPlacement placement)
    {
        adCanvasHelper.Trace($"onContentFailedEvent={placement.PlacementId}");
        // A failure does not take back isAdLoaded, so a surface with any face loaded earlier is
        // shown again.
        if (isLoaded())
            showAds();
    }

    private void onContentLoadedEvent(AdPlacement placement)
    {
        adCanvasHelper.Trace($"onContentLoadedEvent={placement.PlacementId}");
        MarkLoaded(placement.Node);
    }
}

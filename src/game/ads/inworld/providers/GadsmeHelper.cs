/*
 * Starts the placement SDK, hands it the camera and the consent string, and deals out placement
 * ids to the surfaces it creates. Each GadsmeObject calls getPlacementId as it is set up. onUpdate
 * feeds the tap detection before the base class does its own update.
 */
namespace Tarrowfell.Ads;

/// <summary>The provider whose SDK fills placements by id. It also asks for the player's consent, once.</summary>
public sealed partial class GadsmeHelper(List<GadsmePlacementIdWithType> listPlacementsWithType)
    : BaseAdCanvas(AdCanvasType.GadsMe)
{
    protected override string LogName => "gadsme";

    private static IPlacementSdk Sdk => PlatformServices.Current.Ads.Placements;

    /// <summary>
    /// Every call moves the rotation of that kind on by one; null when the kind is unknown or has
    /// no ids.
    /// </summary>
    public GadsmePlacementChannel? getPlacementId(GadsmePlacementType type) =>
        listPlacementsWithType.Find(kind => kind.type == type)?.Next();

    public override void onStart()
    {
        onChangeCamera(AdCanvasHelper.Instance?.mainCam);
        Sdk.Initialize();
        if (InWorldKeys.StoredConsent is { } consent)
            Sdk.Consent = consent;
        // Taps are found by DetectTap instead, which calls Interact on the placement itself.
        Sdk.DetectsTaps = false;
        // Consent is due only while in-world ads and the consent question are enabled and the form
        // has not been shown.
        if (!InWorldKeys.IsConsentDue)
            return;
        Trace("Start");
        GameHelper.showCMP();
    }

    public override void onChangeCamera(Camera? newCamera)
    {
        base.onChangeCamera(newCamera);
        Sdk.Camera = newCamera;
    }

    public override void onCMPOK(string iABTCv2String)
    {
        base.onCMPOK(iABTCv2String);
        Sdk.Consent = iABTCv2String;
    }

    public override void onUpdate()
    {
        if (AdCanvasHelper.Instance is { isEnableClick: true } core)
            DetectTap(core);
        base.onUpdate();
    }

    protected override BaseAdCanvasObject CreateSurface(AdCanvasSize size)
    {
        var board = AdBoard.Build(size, () => new AdPlacement());
        return board.Root.Add(new GadsmeObject(board));
    }
}

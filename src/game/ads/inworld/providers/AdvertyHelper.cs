/*
 * Configures the ad unit SDK, keeps its camera and consent up to date, and builds surfaces whose
 * faces carry ad units. Unit events come back through one handler, which passes them to the
 * AdvertyObject above the unit, where an activation marks the face as loaded.
 */
namespace Tarrowfell.Ads;

/// <summary>The provider whose SDK fills ad units, and handles the taps on them by itself.</summary>
public sealed class AdvertyHelper(string apiKey) : BaseAdCanvas(AdCanvasType.AdVerty)
{
    protected override string LogName => "adverty";

    private static IAdUnitSdk Sdk => PlatformServices.Current.Ads.AdUnits;

    public override void onStart()
    {
        Sdk.IsSandbox = SDKManager.Instance.isAdCanvasSandbox;
        Sdk.IsMobile = true;
        Sdk.RestrictsUserData = false;
        Sdk.ApiKey = apiKey;
        Sdk.SessionReported += what => Trace($"AdvertySession{what}");
        // The unit sits two levels below the node that holds its AdvertyObject; an event from a
        // unit without such an ancestor is dropped.
        Sdk.UnitReported += (what, unit) =>
            unit.Node.Parent?.Parent?.Find<AdvertyObject>()?.OnUnitEvent(what, unit.Node);
        Sdk.Initialize(new AdUserData(InWorldKeys.StoredConsent));
        onChangeCamera(AdCanvasHelper.Instance?.mainCam);
        if (InWorldKeys.IsConsentDue)
            Trace("Start");
    }

    public override void onChangeCamera(Camera? newCamera)
    {
        // A null camera, as when there is no manager yet, becomes Camera.Main before the SDK is
        // given it.
        base.onChangeCamera(newCamera ?? Camera.Main);
        Sdk.MainCamera = mainCamera;
    }

    public override void onCMPOK(string iABTCv2String)
    {
        base.onCMPOK(iABTCv2String);
        Sdk.UpdateUserData(new AdUserData(iABTCv2String));
    }

    protected override BaseAdCanvasObject CreateSurface(AdCanvasSize size)
    {
        var board = AdBoard.Build(size, () => new AdUnit());
        return board.Root.Add(new AdvertyObject(board));
    }
}

/*
 * Turns a press and release on a placement into an interaction, and holds back the app-open ad
 * until the player is back. DetectTap remembers the placement under the press and judges the
 * release; onclickGadsme then sets the block and a timer. Either OnPause sees the app leave and
 * return, or CheckThatPageOpened finds that nothing opened; both paths lift the block.
 * Gadsme_clicking lasts for the whole trip, stateClick only until the app pauses.
 */
namespace Tarrowfell.Ads;

// A tap usually opens the advertiser's page. Coming back from it must not bring up an app-open ad.
public sealed partial class GadsmeHelper
{
    private const float TapSlackPixels = 10;
    private const int LongestTapMs = 2000;
    private const float PageOpensWithin = 3.5f;
    private const float CalmAfterReturn = 0.35f;

    /// <summary>How far in front of the world the camera is taken to stand.</summary>
    private const float CameraDistance = 10;

    private static readonly Vector2 Fingertip = new(0.01f);

    /// <summary>The app-open ad is blocked because of a tap.</summary>
    private bool Gadsme_clicking;

    /// <summary>1 from a tap until its page has opened, or has failed to.</summary>
    private int stateClick;
    /// <summary>
    /// Null when no press on a placement is waiting for its release.
    /// </summary>
    private AdPlacement? placementClick;
    private Vector2 posClick;
    private long tClickDown;

    protected override void OnPause(bool paused)
    {
        if (!Gadsme_clicking)
            return;
        if (paused && stateClick == 1)
            Trace("OnApplicationPause Gadsme openLink");
        // Cleared on the pause itself, so that CheckThatPageOpened, if it fires later, does not
        // lift the block while the page is open.
        stateClick = 0;
        if (paused)
            return;
        Trace($"OnApplicationPause Gadsme_clicking={Gadsme_clicking}");
        Gadsme_clicking = false;
        After(CalmAfterReturn, AllowOpenAdAfterReturn);
    }

    private static void AllowOpenAd(bool allowed)
    {
        GameHelper.Instance.setAllowShowOpenAd(allowed);
        GameHelper.Instance.isAlowShowOpen = allowed;
    }

    private void DetectTap(AdCanvasHelper core)
    {
        var input = InputRouter.Current;
        // Each press overwrites the last one; a press that hits no placement stores null, so its
        // release is ignored.
        if (input.PointerWasPressed)
            (placementClick, posClick, tClickDown) = (
                PlacementUnder(input, core),
                input.Pointer,
                SdkUtil.systemCurrentMiliseconds()
            );
        if (!input.PointerWasReleased || placementClick is not { } placement)
            return;
        // Cleared before the checks, so that one press gives at most one tap, even if it is
        // rejected.
        placementClick = null;
        // The slack applies to each axis by itself: a move of 8 by 9 pixels still counts as a tap,
        // one of 11 by 0 does not.
        var moved = Vector2.Abs(input.Pointer - posClick);
        if (
            MathF.Max(moved.X, moved.Y) > TapSlackPixels
            || SdkUtil.systemCurrentMiliseconds() - tClickDown > LongestTapMs
        )
            return;
        placement.Interact();
        onclickGadsme();
    }

    private AdPlacement? PlacementUnder(InputRouter input, AdCanvasHelper core)
    {
        // A widget under the pointer swallows the tap, unless its name is on the manager's ignore
        // list.
        if (input.PressedWidget?.Node.Name is { } widget)
        {
            Trace($"click 000 ui={widget}");
            if (!core.nameUiObIgnore.Contains(widget))
                return null;
        }
        // A ray shorter than the camera's distance could not reach the world, so it hits nothing.
        if ((mainCamera ?? Camera.Main) is not { } camera || core.lenghtRayClick < CameraDistance)
            return null;
        var point = camera.PixelsToWorld(input.Pointer);
        var hit =
            Physics.OverlapBox(point, Fingertip, AdBoard.Layer)
            ?? Physics.OverlapBox(point, Fingertip, Layers.Default);

        // A board that is still hidden takes no taps.
        return hit?.Node.Find<AdScreen>() is { Enabled: true } ? hit.Node.Find<AdPlacement>() : null;
    }

    private void onclickGadsme()
    {
        FIRhelper.logEvent("Gadsme_onclick");
        // The default mode, 255, is odd and goes on to the block; with 2 the tap is logged and
        // nothing is held back.
        if (int.IsEvenInteger(InWorldKeys.TapMode))
            return;
        (Gadsme_clicking, stateClick) = (true, 1);
        AllowOpenAd(false);
        After(PageOpensWithin, CheckThatPageOpened);
        Trace($"onclickGadsme Gadsme_clicking={Gadsme_clicking}");
    }

    private void CheckThatPageOpened()
    {
        if (stateClick != 1)
            return;
        (Gadsme_clicking, stateClick) = (false, 0);
        AllowOpenAd(true);
        Trace("click but not openLink");
    }

    private void AllowOpenAdAfterReturn()
    {
        AllowOpenAd(true);
        Trace("setFlag ads open");
    }
}

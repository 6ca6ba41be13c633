/*
 * Plays an in-world ad SDK whose units get their creatives through LocalAdServer and have their
 * views and taps worked out frame by frame against a camera. Initialize decides from ApiKey
 * whether the session is active, then starts the watching routine. Units may register before or
 * after that: activation fills the ones already listed, and Register fills later ones itself. What
 * happens is told through the two events, first for the session and then for its units.
 */
namespace Tarrowfell.Platform;

/// <summary>The in-world SDK of ad units, over the <see cref="LocalAdServer"/>. It watches its units for views and taps.</summary>
public sealed class LocalAdUnits : IAdUnitSdk
{
    /// <summary>The id under which the server is asked, since units have none of their own.</summary>
    public const string UnitId = "in-world-unit";

    private readonly List<AdUnit> units = [];
    /// <summary>
    /// Holds the units whose view has been reported since they registered, so that UnitViewed comes
    /// once and AdCompleted only after it.
    /// </summary>
    private readonly HashSet<AdUnit> viewed = [];
    private bool isActive;

    public event Action<AdSessionEvent>? SessionReported;
    public event Action<AdUnitEvent, AdUnit>? UnitReported;

    public bool IsSandbox { get; set; }

    public bool IsMobile { get; set; }

    public bool RestrictsUserData { get; set; }

    public string ApiKey { get; set; } = "";

    public Camera? MainCamera { get; set; }

    public AdUserData? User { get; private set; }

    public void Initialize(AdUserData user)
    {
        User = user;
        Later.OnMainThread(() =>
        {
            // The key is read when this callback runs, not when Initialize is called. An empty key
            // leaves the session inactive, and then Fill asks the server for nothing.
            isActive = ApiKey.Length > 0;
            SessionReported?.Invoke(isActive ? AdSessionEvent.Activated : AdSessionEvent.ActivationFailed);
            units.ForEach(Fill);
        });
        Later.Routine(Watch());
    }

    public void UpdateUserData(AdUserData user) => User = user;

    public void Register(AdUnit unit)
    {
        units.Add(unit);
        Fill(unit);
    }

    public void Unregister(AdUnit unit)
    {
        units.Remove(unit);
        // Removing the unit here also lets it be reported as viewed again if it registers once
        // more.
        if (viewed.Remove(unit))
            UnitReported?.Invoke(AdUnitEvent.AdCompleted, unit);
        if (isActive)
            UnitReported?.Invoke(AdUnitEvent.UnitDeactivated, unit);
    }

    private void Fill(AdUnit unit)
    {
        var (server, screen) = (LocalAdServer.Current, unit.Node.Get<AdScreen>());
        // A screen that already has an ad keeps it, so registering its unit again starts no load.
        if (isActive && screen.Ad is null)
            server.Load(UnitId, OnLoaded, _ => UnitReported?.Invoke(AdUnitEvent.UnitActivationFailed, unit));

        void OnLoaded()
        {
            screen.Ad = server.NextCreative();
            UnitReported?.Invoke(AdUnitEvent.AdDelivered, unit);
            UnitReported?.Invoke(AdUnitEvent.UnitActivated, unit);
        }
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            // A camera that is missing or no longer live gives way to the main one. With neither,
            // or while the run is suspended, the frame is skipped, and the loop goes back to the
            // yield.
            if (
                (MainCamera is { IsLive: true } ? MainCamera : Camera.Main) is not { } camera
                || GameRun.Current.IsSuspended
            )
                continue;
            foreach (var unit in units)
                if (unit.Node.Get<AdScreen>() is { Ad: not null } screen)
                    Watch(unit, screen, camera);
        }
    }

    private void Watch(AdUnit unit, AdScreen screen, Camera camera)
    {
        var (area, input) = (Rect.Around(unit.Node.Position, screen.Size), InputRouter.Current);
        // The overlap is tested first, so Add runs only for a unit in view; it returns true just
        // the first time.
        if (area.Overlaps(camera.View) && viewed.Add(unit))
            UnitReported?.Invoke(AdUnitEvent.UnitViewed, unit);
        // The pointer is in pixels and the area in world units, hence the conversion. A press that
        // landed on a widget is left to that widget.
        if (
            input.PointerWasPressed
            && area.Contains(camera.PixelsToWorld(input.Pointer))
            && input.PressedWidget is null
        )
            LocalPlacements.Click(screen);
    }
}

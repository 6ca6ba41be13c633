/*
 * Lets tests observe a component's life: the lifecycle calls go into a list that several probes
 * may share, told apart by the name put before the call. The two update calls are not recorded, as
 * they would flood the list; they run the test's own delegates instead.
 */
namespace Tarrowfell.Tests.Engine;

/// <summary>A component that writes down the calls it gets.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action? OnUpdate { get; init; }

    public Action? OnFixedUpdate { get; init; }

    /// <summary>
    /// This probe writes to a list of its own, so its lifecycle calls do not mix with what the test
    /// records.
    /// </summary>
    public static Probe In(Scene scene) => scene.Add(new Node("Probe").Add(new Probe([])));

    protected override void Awake() => calls.Add(name + "awake");

    protected override void OnEnable() => calls.Add(name + "enable");

    protected override void Start() => calls.Add(name + "start");

    protected override void FixedUpdate() => OnFixedUpdate?.Invoke();

    protected override void Update() => OnUpdate?.Invoke();

    protected override void OnDisable() => calls.Add(name + "disable");

    protected override void OnDestroy() => calls.Add(name + "destroy");

    protected override void OnPause(bool paused) => calls.Add(name + (paused ? "pause" : "resume"));

    protected override void OnQuit() => calls.Add(name + "quit");
}

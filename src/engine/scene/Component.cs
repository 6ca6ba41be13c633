namespace Tarrowfell.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>, driven by the scene through its virtual methods.</summary>
public abstract partial class Component
{
    private Node? node;
    private bool awake;
    private bool dismantling;

    public Node Node =>
        node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncState();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that the component is in; the game's, until its node is added to one.</summary>
    public Scene Scene => Node.Scene ?? Scene.Game;

    internal bool HasStarted { get; private set; }

    /// <summary>Switches the component's node on or off.</summary>
    public virtual void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Takes this component off its node; the node lives on.</summary>
    public void Remove()
    {
        Dismantle();
        Node.Remove(this);
    }

    /// <summary>Once, when the node first becomes active; template fields are already wired.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After updates, routines and tweens: the place for whatever animates or follows.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal static CallList FixedUpdates(LogBook log) =>
        new(log, nameof(FixedUpdate), static c => c.FixedUpdate());

    internal static CallList Updates(LogBook log) => new(log, nameof(Update), static c => c.Update());

    internal static CallList LateUpdates(LogBook log) =>
        new(log, nameof(LateUpdate), static c => c.LateUpdate());

    internal void AttachTo(Node owner) =>
        node = node is null
            ? owner
            : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    internal void StartIfDue()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Call(static c => c.Start());
    }

    /// <summary>Makes the callbacks catch up with the node's state. Safe to call again from within one.</summary>
    internal void SyncState()
    {
        if (node is null)
            return;
        if (node.ActiveInScene && !awake && !dismantling)
        {
            awake = true;
            Call(static c => c.Awake());
        }
        if (!node.ActiveInScene && awake)
            StopAllRoutines();

        var live = Enabled && node.ActiveInScene && !dismantling;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Scene.Enlist(this);
        Call(live ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Dismantle()
    {
        if (dismantling)
            return;
        dismantling = true;
        SyncState();
        if (awake)
            Call(static c => c.OnDestroy());
        IsDestroyed = true;
    }

    private void Call(Action<Component> callback) => Scene.Run.Log.Guard(this, callback);
}

namespace Tarrowfell.Engine;

/// <summary>A tree of nodes with its own time, routines and tweens.</summary>
public sealed partial class Scene
{
    private readonly List<ISceneSystem> systems = [];

    internal Scene(GameRun run)
    {
        Run = run;
        Root = Node.RootOf(this);
        Scheduler = new Scheduler(Clock, run.Log);
        Tweens = new TweenPlayer(Clock, run.Log);
        fixedUpdates = Component.FixedUpdates(run.Log);
        updates = Component.Updates(run.Log);
        lateUpdates = Component.LateUpdates(run.Log);
    }

    /// <summary>The current run's game scene.</summary>
    public static Scene Game => GameRun.Current.GameScene;

    public GameRun Run { get; }

    public Node Root { get; }

    public SceneClock Clock { get; } = new();

    public Scheduler Scheduler { get; }

    public TweenPlayer Tweens { get; }

    /// <summary>The camera that the world is seen through; without one only canvases are drawn.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The live canvases, bottom first.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <summary>Adds a tree to the scene; its active components wake.</summary>
    public Node Add(Node node) => Root.AddChild(node);

    /// <inheritdoc cref="Add(Node)"/>
    public T Add<T>(T component)
        where T : Component => Root.AddChild(component);

    /// <summary>The first match on an active node. It walks the tree, so keep the result.</summary>
    public T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>()
        where T : Component => Root.FindAll<T>().Where(component => component.Node.ActiveInScene);

    public Node? FindNode(string name) =>
        Root.Descendants().FirstOrDefault(node => node.ActiveInScene && node.Name == name);

    public IEnumerable<Node> FindTagged(string tag) =>
        Root.Descendants().Where(node => node.ActiveInScene && node.Tag == tag);

    /// <summary>Hands a message to the receivers on the named node; false when none knows the method.</summary>
    public bool SendMessage(string nodeName, string method, string argument)
    {
        var received = false;
        foreach (var receiver in FindNode(nodeName)?.Components.OfType<IMessageReceiver>().ToArray() ?? [])
            Run.Log.Guard(() => received |= receiver.Receive(method, argument));
        return received;
    }

    /// <summary>The scene's system of that type, made on first use.</summary>
    public T System<T>(Func<Scene, T> create)
        where T : class, ISceneSystem
    {
        foreach (var system in systems)
            if (system is T match)
                return match;
        var created = create(this);
        systems.Add(created);
        return created;
    }

    internal void Broadcast(Action<Component> call)
    {
        foreach (var component in Root.FindAll<Component>())
            if (component.IsLive)
                Run.Log.Guard(component, call);
    }

    // Newest first, and switched off before any is destroyed: what is leaving can still reach the managers.
    internal void Close()
    {
        var nodes = Root.Children.Reverse().ToArray();
        foreach (var node in nodes)
            node.SetActive(false);
        foreach (var node in nodes)
            node.DestroyNow();
    }
}

namespace GamePlugins;

/// <summary>What the two hosts share: a canvas, and the templates and the cache of their kind of view.</summary>
public abstract class ViewHost<TView> : Component
    where TView : BaseView
{
    public required Canvas canvas;

    /// <summary>The views are its children.</summary>
    public required Node parent;

    private int defaultSortingOrder;

    public static IEnumerable<Template> templates =>
        Templates.All.Where(template => template.Kind?.IsAssignableTo(typeof(TView)) ?? false);

    protected List<TView> Cache { get; } = [];

    public void SetSortingOrder(int order) => canvas.SortingOrder = order;

    /// <summary>Destroys the cached views, except the fixed ones.</summary>
    public void Release()
    {
        foreach (var view in Cache.FindAll(view => !view.isFixedCache))
        {
            Cache.Remove(view);
            view.Node.DestroyNow();
        }
    }

    internal void ResetSortingOrder() => SetSortingOrder(defaultSortingOrder);

    /// <summary>Makes a host from its template, for a scene that holds none.</summary>
    protected static THost Load<THost>(string path)
        where THost : class
    {
        var node = Templates.Load(path).Spawn(Scene.Game.Root);
        node.Name = $"[{path}]";
        return node.Get<THost>();
    }

    protected override void Awake() => defaultSortingOrder = canvas.SortingOrder;

    protected T Create<T>()
        where T : TView =>
        (T)Create(
            templates.FirstOrDefault(template => template.Kind!.IsAssignableTo(typeof(T)))
                ?? throw new InvalidOperationException($"There is no template of {typeof(T).Name}.")
        );

    protected TView Create(Template template)
    {
        var view = template.Build().Get<TView>();
        return parent.AddChild(view.Named(view.GetType().Name));
    }
}

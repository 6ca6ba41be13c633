namespace Tarrowfell.Desktop;

/// <summary>
/// Supplies baked sheets: at once from the disk cache, or later from a background thread, which bakes what
/// is wanted on screen first and then all other art, so that nothing pops in when it is first shown.
/// </summary>
public sealed class Bakery(string artFolder, BakeCache cache, Action<Exception> report) : IDisposable
{
    private readonly Dictionary<string, Order> orders = [];
    private readonly Lock gate = new();
    private readonly Queue<Action> urgent = [];
    private readonly Queue<Action> spare = [];
    private bool working;
    private float stockedScale;

    /// <summary>Whether <see cref="Get"/> bakes a missing sheet on the spot, as a screenshot needs.</summary>
    public bool Blocking { get; init; }

    /// <summary>The scale that sheets are wanted at.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>
    /// The sheet of an art file: at the wanted scale if that is ready, else at the scale it last had, else
    /// null. A broken file is reported once.
    /// </summary>
    public BakedSheet? Get(string file)
    {
        if (!orders.TryGetValue(file, out var order))
            orders[file] = order = new Order();
        if (order.Scale != Scale)
        {
            order.Scale = Scale;
            order.Delivery = Place(file, Scale);
        }
        if (order.Delivery is { IsCompleted: true } delivery)
        {
            order.Delivery = null;
            if (delivery.Exception?.InnerException is { } error)
                report(error);
            else
                order.Sheet = delivery.Result;
        }
        return order.Sheet;
    }

    /// <summary>Fills the disk cache with all art at the wanted scale, in the background, once per scale.</summary>
    public void BakeAhead()
    {
        if (stockedScale == Scale)
            return;
        var wanted = stockedScale = Scale;
        var keys = new HashSet<string>();
        lock (gate)
            spare.Clear();
        foreach (var file in Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories))
            Enqueue(spare, () => Stock(file, wanted, keys));
        Enqueue(spare, () => cache.Prune(keys));
    }

    public void Dispose()
    {
        lock (gate)
        {
            urgent.Clear();
            spare.Clear();
        }
    }

    private Task<BakedSheet> Place(string file, float wanted)
    {
        if (File.Exists(file) && cache.Load(BakeCache.KeyOf(File.ReadAllBytes(file), wanted)) is { } cached)
            return Task.FromResult(cached);
        var delivery = new Task<BakedSheet>(() => LoadOrBake(file, wanted));
        if (Blocking)
            delivery.RunSynchronously();
        else
            Enqueue(urgent, delivery.RunSynchronously);
        return delivery;
    }

    private BakedSheet LoadOrBake(string file, float wanted)
    {
        var source = File.ReadAllBytes(file);
        var key = BakeCache.KeyOf(source, wanted);
        if (cache.Load(key) is { } cached)
            return cached;
        var sheet = SvgBaker.Bake(file, source, wanted);
        cache.Save(key, sheet);
        return sheet;
    }

    private void Stock(string file, float wanted, HashSet<string> keys)
    {
        try
        {
            var key = BakeCache.KeyOf(File.ReadAllBytes(file), wanted);
            keys.Add(key);
            if (!cache.Contains(key))
                LoadOrBake(file, wanted);
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Reported on the main thread if the file is ever drawn.
        }
    }

    private void Enqueue(Queue<Action> queue, Action job)
    {
        lock (gate)
        {
            queue.Enqueue(job);
            if (!working)
                new Thread(Work) { IsBackground = true, Name = "Bakery" }.Start();
            working = true;
        }
    }

    private void Work()
    {
        while (NextJob() is { } job)
            job();
    }

    private Action? NextJob()
    {
        lock (gate)
        {
            working = urgent.TryDequeue(out var job) || spare.TryDequeue(out job);
            return job;
        }
    }

    private sealed class Order
    {
        public float Scale { get; set; }
        public Task<BakedSheet>? Delivery { get; set; }
        public BakedSheet? Sheet { get; set; }
    }
}

namespace Tarrowfell.Ads;

/// <summary>The networks of one kind of ad: a circle whose members take turns, and a fallback list behind it.</summary>
public sealed class Waterfall
{
    private int turn;
    private int walkIndex;
    private int stepsLeft;
    private bool walksFallback;

    public List<AdsBase> Circle { get; } = [];

    public List<AdsBase> Fallback { get; } = [];

    public bool IsEmpty => Circle.Count == 0 && Fallback.Count == 0;

    /// <summary>Passing over one network of the circle leaves another to ask.</summary>
    public bool HasChoice => Fallback.Count > 0 || Circle.Count > 1;

    /// <summary>Keeps whose turn it is, if the new circle is long enough.</summary>
    public void Refill(IEnumerable<AdsBase> circle, IEnumerable<AdsBase> fallback)
    {
        Circle.Clear();
        Circle.AddRange(circle);
        Fallback.Clear();
        Fallback.AddRange(fallback);
        if (turn >= Circle.Count)
            turn = 0;
    }

    public bool Holds(AdsBase adapter) => Circle.Contains(adapter) || Fallback.Contains(adapter);

    public IEnumerable<AdsBase> Candidates(bool withFallback) =>
        withFallback || Circle.Count == 0 ? Circle.Concat(Fallback) : Circle;

    /// <summary>Goes once round the circle. Each network that is looked at has had its turn.</summary>
    public IEnumerable<AdsBase> TakeTurns()
    {
        for (var looked = 0; looked < Circle.Count; looked++)
        {
            var adapter = Circle[turn];
            turn = (turn + 1) % Circle.Count;
            yield return adapter;
        }
    }

    /// <summary>Begins a walk at the network whose turn it is. Late answers to an older walk continue this one.</summary>
    public void BeginWalk() => (walksFallback, walkIndex, stepsLeft) = (false, turn, Circle.Count);

    /// <summary>The walk's next network: once round the circle, then down the fallback list, then null.</summary>
    public AdsBase? NextStep(bool takesTurn = false)
    {
        if (stepsLeft <= 0 && !walksFallback)
            (walksFallback, walkIndex, stepsLeft) = (true, 0, Fallback.Count);
        var list = walksFallback ? Fallback : Circle;
        if (stepsLeft-- <= 0 || walkIndex >= list.Count)
            return null;
        var adapter = list[walkIndex];
        walkIndex = (walkIndex + 1) % list.Count;
        if (takesTurn && !walksFallback)
            turn = walkIndex;
        return adapter;
    }

    public override string ToString() =>
        string.Concat(
            Circle
                .Select(adapter => $"{adapter.adsType},")
                .Concat(Fallback.Select(adapter => $"_{adapter.adsType}"))
        );
}

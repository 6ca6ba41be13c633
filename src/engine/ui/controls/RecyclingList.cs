namespace Tarrowfell.Engine;

/// <summary>A scrolling list or grid of any length, which keeps only the cells in view and refills them.</summary>
public sealed class RecyclingList<TCell> : Component
    where TCell : Component
{
    private readonly SortedDictionary<int, TCell> shown = [];
    private readonly Stack<TCell> spare = new();
    private Action<TCell, int>? fill;
    private (int First, int End) range;

    public required ScrollView Scroll { get; init; }

    public required Func<TCell> CreateCell { get; init; }

    /// <summary>A cell's height in a vertical list, its width in a horizontal one.</summary>
    public required float CellLength { get; init; }

    /// <summary>Cells side by side; they share the list's breadth.</summary>
    public int Lanes { get; init; } = 1;

    public float Gap { get; init; }

    public int Count { get; private set; }

    /// <summary>The cells that exist now, by their index.</summary>
    public IReadOnlyDictionary<int, TCell> Cells => shown;

    private float Pitch => CellLength + Gap;

    /// <summary>Sets the length and how a cell is filled for an index, and refills every cell in view.</summary>
    public void Show(int count, Action<TCell, int> fillCell)
    {
        (Count, fill) = (count, fillCell);
        var length = MathF.Max(0, (count + Lanes - 1) / Lanes * Pitch - Gap);
        _ = Scroll.Axis == Axis.Vertical ? Scroll.Content.High(length) : Scroll.Content.Wide(length);
        Scene.Layout();
        Scroll.Offset = Scroll.Offset;
        foreach (var (index, cell) in shown.Where(entry => entry.Key < count).ToArray())
            fill(cell, index);
        LateUpdate();
    }

    /// <summary>Jumps so that an entry is as near the middle as it can be.</summary>
    public void CenterOn(int index)
    {
        Scroll.Offset = index / Lanes * Pitch - (Scroll.ViewLength - CellLength) / 2;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var first = (int)(Scroll.Offset / Pitch) * Lanes;
        var end = Math.Min(Count, ((int)((Scroll.Offset + Scroll.ViewLength) / Pitch) + 1) * Lanes);
        if (range == (first, end))
            return;
        range = (first, end);
        foreach (var (index, cell) in shown.Where(entry => entry.Key < first || entry.Key >= end).ToArray())
        {
            shown.Remove(index);
            cell.Node.SetActive(false);
            spare.Push(cell);
        }
        for (var index = first; index < end; index++)
            if (!shown.ContainsKey(index))
                fill?.Invoke(shown[index] = TakeCell(index), index);
    }

    private TCell TakeCell(int index)
    {
        var cell = spare.Count > 0 ? spare.Pop() : Scroll.Content.Node.AddChild(CreateCell());
        var (line, lane) = Math.DivRem(index, Lanes);
        var (before, after) = (Gap * lane / Lanes, Gap * (Lanes - 1 - lane) / Lanes);
        var share = 1f / Lanes;
        if (Scroll.Axis == Axis.Vertical)
            cell.FillX().High(CellLength).At(Anchor.Top).Margin(before, line * Pitch, after, 0).Widget.Area =
                new Rect(lane * share, 0, share, 1);
        else
            cell.FillY().Wide(CellLength).At(Anchor.Left).Margin(line * Pitch, before, 0, after).Widget.Area =
                new Rect(0, 1 - (lane + 1) * share, 1, share);
        cell.Node.SetActive(true);
        return cell;
    }
}

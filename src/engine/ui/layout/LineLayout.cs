/*
 * Lays a widget's children end to end along one axis. Widget asks Measure for the natural size and
 * has Arrange place the children. Share leaves its results in lengths, one per child in the same
 * order, which the caller must read before the next call to Share overwrites them.
 */
namespace Tarrowfell.Engine;

/// <summary>
/// The values index a Vector2, 0 for X and 1 for Y, so their order matters.
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row or a column. Children that fill along it share the spare room; when there is too little, children
/// without a set size give way together.
/// </summary>
public sealed class LineLayout(Axis axis) : LayoutGroup
{
    private readonly List<float> lengths = [];

    private bool IsRow => axis == Axis.Horizontal;

    internal override Vector2 Measure(List<Widget> children, float maxWidth)
    {
        var (along, across) = (GapsBetween(children.Count), 0f);
        foreach (var child in children)
        {
            var size = child.MeasureOuter(maxWidth);
            along += size[(int)axis];
            across = MathF.Max(across, size[1 - (int)axis]);
        }
        if (!IsRow)
            return new Vector2(across, along);

        // Squeezed text wraps onto more lines.
        if (along > maxWidth)
        {
            Share(children, maxWidth, maxWidth);
            for (var i = 0; i < children.Count; i++)
                across = MathF.Max(across, children[i].MeasureOuter(lengths[i]).Y);
        }
        // Squeezing changes the height alone: the width returned is still the natural one, even
        // above maxWidth.
        return new Vector2(along, across);
    }

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var spare = Share(children, room.Size[(int)axis], room.Width);
        // A column is filled downward while Y counts upward, so Align.Y = 1 must give offset 0,
        // the top.
        var offset = spare * (IsRow ? Align.X : 1 - Align.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var length = lengths[i];
            var slot = IsRow
                ? room with
                {
                    X = room.X + offset,
                    Width = length,
                }
                : room with
                {
                    Y = room.Max.Y - offset - length,
                    Height = length,
                };
            children[i].Place(slot, Align);
            offset += length + Gap;
        }
    }

    /// <summary>Works out each child's length along the line and returns the room left over.</summary>
    private float Share(List<Widget> children, float roomLength, float roomWidth)
    {
        lengths.Clear();
        var (spare, weights, yielding) = (roomLength - GapsBetween(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            var length = Fills(child) ? 0 : child.MeasureOuter(roomWidth)[(int)axis];
            lengths.Add(length);
            spare -= length;
            weights += Fills(child) ? child.Weight : 0;
            yielding += GivesWay(child) ? length : 0;
        }

        // Spare room is handed out only if some child fills; a shortage is taken only from
        // children that give way, and never beyond their whole length. Lengths 100 and 200 in a
        // room of 240 without gaps leave spare at -60, so they shrink in proportion, to 80 and
        // 160.
        var change = spare >= 0 ? (weights > 0 ? spare : 0) : MathF.Max(spare, -yielding);
        // A change other than 0 also means that the divisor used below, weights or yielding, is
        // not 0.
        for (var i = 0; i < children.Count && change != 0; i++)
        {
            if (change > 0 && Fills(children[i]))
                lengths[i] = change * children[i].Weight / weights;
            else if (change < 0 && GivesWay(children[i]))
                lengths[i] += change * lengths[i] / yielding;
        }
        // Below 0 when the children that give way could not cover the shortage; the line then
        // overflows.
        return spare - change;
    }

    private bool Fills(Widget child) => IsRow ? child.FillsX : child.FillsY;

    private bool GivesWay(Widget child) => (IsRow ? child.Width : child.Height) is null;
}

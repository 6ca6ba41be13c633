namespace Tarrowfell.Battle;

/// <summary>The numbers of a flurry are born at one spot; each springs to a free place above the fight, to be read.</summary>
internal sealed class NumberPlaces
{
    private const float HeldSeconds = 1.1f;
    private const float LowestHeight = 2.95f;

    /// <summary>The ways that a number may go, shortest first.</summary>
    private static readonly Vector2[] Ways =
    [
        .. from row in Enumerable.Range(0, 5)
        from column in Enumerable.Range(-3, 7)
        let way = new Vector2(column * 0.6f, row * 0.44f)
        orderby way.Length()
        select way,
    ];

    private readonly Queue<(Rect Area, double Until)> held = new();

    /// <summary>A place in the world for a number of that size which is born at <paramref name="origin"/>.</summary>
    public Vector2 Claim(Vector2 origin, Vector2 size)
    {
        while (held.TryPeek(out var oldest) && (oldest.Until < Time.Now || held.Count >= Ways.Length))
            held.Dequeue();
        var nearest = origin.WithY(MathF.Max(origin.Y, Arena.GroundY + LowestHeight));
        var anywhere = Ways[(int)Rng.Cosmetic.Between(0, Ways.Length - 1)];
        var area = Ways.Select(way => Rect.Around(nearest + way, size))
            .FirstOrDefault(IsFree, Rect.Around(nearest + anywhere, size));
        held.Enqueue((area, Time.Now + HeldSeconds));
        return area.Center;
    }

    private bool IsFree(Rect area)
    {
        foreach (var other in held)
            if (other.Area.Overlaps(area))
                return false;
        return true;
    }
}

namespace Tarrowfell.Desktop;

/// <summary>
/// Chooses the size that glyphs are rendered at. Text at rest gets its own size and is drawn pixel for pixel;
/// text that is growing or shrinking shares a few coarse sizes, or it would fill the atlas within seconds.
/// </summary>
public sealed class TextSizes
{
    private const float Largest = 256;
    private const int MostRemembered = 1000;
    private static readonly float[] Coarse = [16, 24, 32, 48, 64, 96, 128, 192, Largest];

    private HashSet<float> previousFrame = [];
    private HashSet<float> thisFrame = [];
    private readonly HashSet<float> settled = [];

    public void NextFrame()
    {
        (previousFrame, thisFrame) = (thisFrame, previousFrame);
        thisFrame.Clear();
        if (settled.Count > MostRemembered)
            settled.Clear();
    }

    /// <summary>The size to render at for text that shows <paramref name="size"/> pixels to the em.</summary>
    public (float Size, bool IsExact) Choose(float size)
    {
        // Fine enough to tell a slow tween from rest, coarse enough to ignore rounding in transforms.
        var measured = MathF.Round(size, 3);
        var rounded = MathF.Round(size * 2) / 2;
        thisFrame.Add(measured);
        if (size is >= 1 and <= Largest && previousFrame.Contains(measured))
            settled.Add(measured);
        if (settled.Contains(measured))
            return (rounded, true);
        foreach (var coarse in Coarse)
        {
            if (coarse >= size)
                return (coarse, false);
        }
        return (Largest, false);
    }
}

namespace Tarrowfell.Desktop;

/// <summary>A rectangle of the desktop, in pixels, with y down as the screen counts it.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>What is left inside a window frame of these borders.</summary>
    public ScreenRect Inside(WindowBorders borders) =>
        new(
            X + borders.Left,
            Y + borders.Top,
            Width - borders.Left - borders.Right,
            Height - borders.Top - borders.Bottom
        );

    /// <summary>The frame around a window's inside.</summary>
    public ScreenRect Around(WindowBorders borders) =>
        new(
            X - borders.Left,
            Y - borders.Top,
            Width + borders.Left + borders.Right,
            Height + borders.Top + borders.Bottom
        );

    public bool Contains(ScreenRect other) =>
        other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

    /// <summary>The pixels that the two rectangles share.</summary>
    public long Overlap(ScreenRect other) =>
        (long)Math.Max(0, Math.Min(Right, other.Right) - Math.Max(X, other.X))
        * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y));

    public override string ToString() => $"{Width}x{Height} at {X},{Y}";
}

namespace Tarrowfell.Battle;

// Where the controls cover the fight, so that the camera can keep what matters out from under them.
public sealed partial class UIInGame
{
    /// <summary>The stick and the round buttons, which stand over the bottom corners of the fight.</summary>
    public required Widget[] Covering { get; init; }

    /// <summary>
    /// The stretch of the screen's width that no control covers anywhere between the heights
    /// <paramref name="bottom"/> and <paramref name="top"/>. All are parts of the screen, from 0 (left, bottom) to 1.
    /// </summary>
    public (float Left, float Right) OpenStretch(float bottom, float top)
    {
        var canvas = Scene.Run.Viewport.UiSize;
        var (left, right) = (0f, 1f);
        foreach (var control in Covering)
        {
            if (!control.Node.ActiveInScene || control.Size == Vector2.Zero)
                continue;
            var box = control.WorldBounds;
            if (box.Max.Y / canvas.Y + 0.5f < bottom || box.Min.Y / canvas.Y + 0.5f > top)
                continue;
            var (from, to) = (box.Min.X / canvas.X + 0.5f, box.Max.X / canvas.X + 0.5f);
            if (from + to < 1)
                left = MathF.Max(left, to);
            else
                right = MathF.Min(right, from);
        }
        return (left, right);
    }
}

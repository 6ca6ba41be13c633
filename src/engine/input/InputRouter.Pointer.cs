/*
 * Follows a press from PressPointer through MovePointer to ReleasePointer and turns it into calls
 * on a control. The control in pressed holds the press; it may lose it to one that takes drags,
 * and CancelPress ends it. Positions arrive in pixels, while the drag distance and the control
 * callbacks use interface units.
 */
namespace Tarrowfell.Engine;

public sealed partial class InputRouter
{
    /// <summary>Interface units that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 10;

    private Control? pressed;
    private Control? hovered;
    private Vector2 pressedAt;

    /// <summary>Any button has answered a click or its key.</summary>
    public event Action? ButtonClicked;

    /// <summary>In pixels.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool IsPointerDown { get; private set; }

    public bool PointerWasPressed { get; private set; }

    public bool PointerWasReleased { get; private set; }

    /// <summary>What the latest press landed on, even if it has gone since; null for the bare world.</summary>
    public Widget? PressedWidget { get; private set; }

    private Vector2 PointerInUi => run.Viewport.PixelsToUi(Pointer);

    internal void ReportClick() => ButtonClicked?.Invoke();

    private void PressPointer(Vector2 pixel)
    {
        CancelPress();
        (Pointer, IsPointerDown, PointerWasPressed) = (pixel, true, true);
        // Must follow the assignment of Pointer, from which PointerInUi is computed.
        pressedAt = PointerInUi;
        PressedWidget = WidgetAt(pixel);
        pressed = ControlAt(pixel);
        pressed?.OnPointerDown(pressedAt);
    }

    private void MovePointer(Vector2 pixel)
    {
        Pointer = pixel;
        if (pressed is not { IsLive: true })
            return;
        // A distance of exactly 10, such as 6 across and 8 down, is not yet a drag.
        var wandered = Vector2.Distance(pressedAt, PointerInUi) > DragThreshold;
        if (
            !pressed.TakesDrags
            && wandered
            && FirstAbove(pressed.Node, static c => c.TakesDrags) is { } dragged
        )
        {
            // The old control gets its release without a click, and the new one starts from the
            // original press point, so the distance already covered is not lost.
            CancelPress();
            pressed = dragged;
            dragged.OnPointerDown(pressedAt);
        }
        pressed.OnDrag(PointerInUi);
    }

    private void ReleasePointer(Vector2 pixel)
    {
        // The last movement comes first, so a release that completes a drag can still hand the
        // press over before the click is decided.
        MovePointer(pixel);
        (IsPointerDown, PointerWasReleased) = (false, true);
        // Decided before CancelPress clears pressed; IsLive is tested after it, since OnPointerUp
        // may change the control's state.
        var clicked = pressed is not null && ControlAt(pixel) == pressed ? pressed : null;
        CancelPress();
        if (clicked is { IsLive: true })
            clicked.OnClick();
    }

    private void CancelPress()
    {
        var control = pressed;
        // Cleared before the callback, so a nested CancelPress finds nothing to release twice.
        pressed = null;
        if (control is { IsDestroyed: false })
            control.OnPointerUp();
    }

    private void UpdateHover()
    {
        hovered?.IsHovered = false;
        hovered = run.Viewport.Bounds.Contains(Pointer) ? ControlAt(Pointer) : null;
        hovered?.IsHovered = true;
    }
}

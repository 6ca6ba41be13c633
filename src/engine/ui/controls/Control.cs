namespace Tarrowfell.Engine;

/// <summary>A widget's behaviour that answers the pointer and keys. Points are in interface space.</summary>
public abstract class Control : Component
{
    /// <summary>Keys that press the control, as long as it is reachable.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    public bool IsHovered { get; internal set; }

    /// <summary>Nothing covers the control's middle: a press there would come to it.</summary>
    public bool IsReachable =>
        IsLive && !this.Widget.Bounds.IsEmpty && Scene.Run.Input.ControlAt(CenterInPixels) == this;

    public Vector2 CenterInPixels => Scene.Run.Viewport.UiToPixels.Apply(this.Widget.WorldBounds.Center);

    /// <summary>A press on a control inside this one passes to it once the pointer moves.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The press ended, wherever and however.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>The press ended on the control.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnWheel(float notches) { }

    /// <summary>A key clicks as it goes down, which feels quicker than on release.</summary>
    protected internal virtual void OnKeyDown()
    {
        OnPointerDown(this.Widget.WorldBounds.Center);
        OnClick();
    }

    protected internal virtual void OnKeyUp() => OnPointerUp();
}

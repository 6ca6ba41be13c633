/*
 * Relays a control's pointer events to callbacks registered by type: each override calls Raise,
 * which runs the matching entries in list order.
 */
namespace Tarrowfell.Engine;

public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
    Drag,
}

/// <summary>A control that only passes pointer events on, each with the pointer's place in interface space.</summary>
public sealed class EventTrigger : Control
{
    public List<Entry> Entries { get; } = [];

    protected internal override void OnPointerDown(Vector2 point) => Raise(EventTriggerType.PointerDown);

    protected internal override void OnDrag(Vector2 point) => Raise(EventTriggerType.Drag);

    protected internal override void OnPointerUp() => Raise(EventTriggerType.PointerUp);

    protected internal override void OnClick() => Raise(EventTriggerType.PointerClick);

    private void Raise(EventTriggerType type)
    {
        // FindAll copies the matches, so a callback may change Entries. The place comes from the
        // input because release and click carry no point; on a key press it is still the
        // pointer's.
        foreach (var entry in Entries.FindAll(entry => entry.Type == type))
            entry.Callback?.Invoke(Scene.Run.Viewport.PixelsToUi(Scene.Run.Input.Pointer));
    }

    public sealed record Entry(EventTriggerType Type)
    {
        public Action<Vector2>? Callback { get; set; }
    }
}

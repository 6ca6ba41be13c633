namespace Tarrowfell.Engine;

/// <summary>Something the player did. Events are queued, so a press is never lost between two frames.</summary>
public abstract record InputEvent
{
    private InputEvent() { }

    public sealed record PointerMoved(Vector2 Pixel) : InputEvent;

    public sealed record PointerDown(Vector2 Pixel) : InputEvent;

    public sealed record PointerUp(Vector2 Pixel) : InputEvent;

    /// <summary>The wheel turned under the pointer; positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A key went down, or repeats while held.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(char Character) : InputEvent;
}

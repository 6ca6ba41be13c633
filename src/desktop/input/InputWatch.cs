using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>
/// Passes each of SDL's events to the run as it happens. MonoGame offers only the mouse's state once a frame,
/// which misses a click that goes down and up in between.
/// </summary>
internal sealed unsafe class InputWatch : IDisposable
{
    private const byte LeftButton = 1;
    private const int ScancodeA = 4;

    // Keys go by their place on the keyboard, so that the controls hold on any layout.
    private static readonly Dictionary<int, Key> Keys = new(
        Enumerable.Range(0, 26).Select(letter => KeyValuePair.Create(ScancodeA + letter, Key.A + letter))
    )
    {
        [40] = Key.Enter,
        [41] = Key.Escape,
        [42] = Key.Backspace,
        [43] = Key.Tab,
        [44] = Key.Space,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
    };

    private readonly GameRun run;

    // Held in a field so that it lives as long as SDL may call it.
    private readonly Sdl.EventWatch watch;
    private readonly HashSet<int> heldByHost = [];
    private bool takesText = true;
    private int fullscreenToggles;

    public InputWatch(GameRun run)
    {
        this.run = run;
        watch = Handle;
        Sdl.AddEventWatch(watch, 0);
    }

    /// <summary>Takes in whatever has happened up to this moment.</summary>
    public void Poll()
    {
        // Outside a text field, an input method for Chinese or Vietnamese would swallow the movement keys.
        if (takesText != run.Input.TypingIn is not null)
        {
            takesText = !takesText;
            if (takesText)
                Sdl.StartTextInput();
            else
                Sdl.StopTextInput();
        }
        Sdl.PumpEvents();
    }

    /// <summary>Whether F11 or Alt+Enter has been pressed an odd number of times since the last call.</summary>
    public bool TakeFullscreenToggle()
    {
        var asked = fullscreenToggles % 2 == 1;
        fullscreenToggles = 0;
        return asked;
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private static InputEvent? Translate(in SdlEvent raised) =>
        raised.Kind switch
        {
            SdlEventKind.MouseMotion => new InputEvent.PointerMoved(new(raised.X, raised.Y)),
            SdlEventKind.MouseDown when raised.Button == LeftButton => new InputEvent.PointerDown(
                new(raised.X, raised.Y)
            ),
            SdlEventKind.MouseUp when raised.Button == LeftButton => new InputEvent.PointerUp(
                new(raised.X, raised.Y)
            ),
            SdlEventKind.MouseWheel => new InputEvent.Wheel(raised.WheelNotches),
            SdlEventKind.KeyDown when Keys.TryGetValue(raised.Scancode, out var key) =>
                new InputEvent.KeyDown(key),
            SdlEventKind.KeyUp when Keys.TryGetValue(raised.Scancode, out var key) => new InputEvent.KeyUp(
                key
            ),
            _ => null,
        };

    private int Handle(nint userData, SdlEvent* raised)
    {
        if (raised->Kind == SdlEventKind.Window)
            Apply(raised->WindowChange);
        else if (raised->Kind == SdlEventKind.TextInput)
            Type(Marshal.PtrToStringUTF8((nint)raised->Text) ?? "");
        else if (raised->Kind is SdlEventKind.KeyDown or SdlEventKind.KeyUp && IsForHost(*raised))
            return 0;
        else if (Translate(*raised) is { } input)
            run.Input.Enqueue(input);
        return 0;
    }

    /// <summary>Takes the window's own keys, with the release of each, even once Alt is let go.</summary>
    private bool IsForHost(in SdlEvent raised)
    {
        if (raised.Kind == SdlEventKind.KeyUp)
            return heldByHost.Remove(raised.Scancode);
        if (!HostKeys.TogglesFullscreen(raised))
            return false;
        heldByHost.Add(raised.Scancode);
        if (raised.Repeat == 0)
            fullscreenToggles++;
        return true;
    }

    private void Type(string text)
    {
        foreach (var character in text)
            run.Input.Enqueue(new InputEvent.Typed(character));
    }

    private void Apply(SdlWindowChange change)
    {
        if (change is SdlWindowChange.FocusGained or SdlWindowChange.FocusLost)
            run.HasFocus = change == SdlWindowChange.FocusGained;
        else if (change is SdlWindowChange.Minimized or SdlWindowChange.Maximized or SdlWindowChange.Restored)
            run.IsMinimized = change == SdlWindowChange.Minimized;
    }
}

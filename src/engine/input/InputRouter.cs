namespace Tarrowfell.Engine;

/// <summary>Hands queued input to the topmost control, and answers what is held or was pressed this frame.</summary>
public sealed partial class InputRouter
{
    private readonly GameRun run;
    private readonly Queue<InputEvent> queue = new();

    internal InputRouter(GameRun run) => this.run = run;

    public static InputRouter Current => GameRun.Current.Input;

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    /// <summary>The topmost widget that takes a press at a pixel; null over the bare world.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        var point = run.Viewport.PixelsToUi(pixel);
        return TopmostIn(run.SystemScene, point)
            ?? (run.IsSuspended ? null : TopmostIn(run.GameScene, point));
    }

    /// <summary>The control that a press at a pixel would go to.</summary>
    public Control? ControlAt(Vector2 pixel) => FirstAbove(WidgetAt(pixel)?.Node, static _ => true);

    /// <summary>The controls of the scenes that take input, covered or not.</summary>
    public IEnumerable<Control> LiveControls()
    {
        var canvases = run.SystemScene.Canvases.Concat(run.IsSuspended ? [] : run.GameScene.Canvases);
        return
        [
            .. canvases.SelectMany(canvas => canvas.Node.FindAll<Control>()).Where(control => control.IsLive),
        ];
    }

    internal void Dispatch()
    {
        PointerWasPressed = PointerWasReleased = false;
        pressedKeys.Clear();
        while (queue.TryDequeue(out var input))
        {
            var endsFrame = MayChangeScreen(input);
            run.Log.Guard(() => Handle(input));

            // A click may change the screen, which the next press must meet started and laid out.
            if (endsFrame)
                break;
        }
        UpdateHover();
    }

    internal void ReleaseAll()
    {
        run.Log.Guard(CancelPress);
        IsPointerDown = false;
        foreach (var key in heldKeys.Keys.ToArray())
            run.Log.Guard(() => ReleaseKey(key));
    }

    private static Widget? TopmostIn(Scene scene, Vector2 point)
    {
        for (var i = scene.Canvases.Count - 1; i >= 0; i--)
            if (scene.Canvases[i].HitTest(point) is { } hit)
                return hit;
        return null;
    }

    private static Control? FirstAbove(Node? node, Func<Control, bool> wanted)
    {
        for (; node is not null; node = node.Parent)
            if (node.Find<Control>() is { IsLive: true } control && wanted(control))
                return control;
        return null;
    }

    // Not a held key's repeats: at a low frame rate they come faster than frames, and would delay its release.
    private bool MayChangeScreen(InputEvent input) =>
        input is InputEvent.PointerUp || (input is InputEvent.KeyDown(var key) && !IsHeld(key));

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var pixel):
                MovePointer(pixel);
                break;
            case InputEvent.PointerDown(var pixel):
                PressPointer(pixel);
                break;
            case InputEvent.PointerUp(var pixel):
                ReleasePointer(pixel);
                break;
            case InputEvent.Wheel(var notches):
                FirstAbove(WidgetAt(Pointer)?.Node, static control => control is ScrollView)
                    ?.OnWheel(notches);
                break;
            case InputEvent.KeyDown(var key):
                PressKey(key);
                break;
            case InputEvent.KeyUp(var key):
                ReleaseKey(key);
                break;
            case InputEvent.Typed(var character):
                TypingIn?.Type(character);
                break;
        }
    }
}

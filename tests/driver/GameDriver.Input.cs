namespace Tarrowfell.Driver;

public sealed partial class GameDriver
{
    /// <summary>The text of every label that is switched on, covered or not.</summary>
    public IEnumerable<string> Texts => Live<Label>().Select(label => label.Text);

    /// <summary>Every live component of a type, in the game and above it.</summary>
    public IEnumerable<T> Live<T>()
        where T : Component => Run.GameScene.FindAll<T>().Concat(Run.SystemScene.FindAll<T>());

    /// <summary>Plays until there is a live component of the type, such as a popup, and returns it.</summary>
    public T WaitFor<T>(float within = 10)
        where T : Component
    {
        PlayUntil(() => Live<T>().Any(), within, $"a live {typeof(T).Name}");
        return Live<T>().First();
    }

    /// <summary>Clicks a control with the pointer, waiting a moment if it is still covered or sliding in.</summary>
    public void Press(Control control)
    {
        if (
            control.IsLive
            && !control.IsReachable
            && control.Node.Parent?.FindInParents<ScrollView>() is { } scroll
        )
            scroll.CenterOn(control);
        try
        {
            PlayUntil(() => control.IsReachable, within: 4);
        }
        catch (DriverException exception)
            when (exception.Message.StartsWith("Still", StringComparison.Ordinal))
        {
            var cover = control.IsLive ? Run.Input.WidgetAt(control.CenterInPixels)?.Node : null;
            throw new DriverException(
                $"{control.Node} cannot be pressed: {(cover is null ? "it is not shown" : $"{cover} covers it")}."
            );
        }
        Click(control.CenterInPixels);
    }

    /// <summary>Clicks the reachable control whose node has that name, waiting for it to appear.</summary>
    public void Press(string name)
    {
        PlayUntil(() => Reachable(name) is not null, what: $"a reachable control named \"{name}\"");
        Press(Reachable(name)!);
    }

    public Control? Reachable(string name) =>
        Run.Input.LiveControls().FirstOrDefault(control => control.Node.Name == name && control.IsReachable);

    /// <summary>Presses and releases the pointer within one frame, as a trackpad tap does.</summary>
    public void Click(Vector2 pixel) =>
        Send(new InputEvent.PointerDown(pixel), new InputEvent.PointerUp(pixel));

    public void Drag(Vector2 fromPixel, Vector2 toPixel, int frames = 6)
    {
        Send(new InputEvent.PointerDown(fromPixel));
        for (var i = 1; i <= frames; i++)
            Send(new InputEvent.PointerMoved(Vector2.Lerp(fromPixel, toPixel, (float)i / frames)));
        Send(new InputEvent.PointerUp(toPixel));
    }

    public void Hold(Key key) => Send(new InputEvent.KeyDown(key));

    public void Release(Key key) => Send(new InputEvent.KeyUp(key));

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Type(string text) => Send([.. text.Select(character => new InputEvent.Typed(character))]);

    /// <summary>Queues events and plays one frame.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Run.Input.Enqueue(input);
        Frame();
    }
}

namespace Tarrowfell.Engine;

public sealed partial class InputRouter
{
    // Each held key with the control that it pressed, which gets the release wherever it is by then.
    private readonly OrderedDictionary<Key, Control?> heldKeys = [];
    private readonly HashSet<Key> pressedKeys = [];

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? TypingIn
    {
        get => field is { IsLive: true, IsReachable: true } ? field : null;
        set;
    }

    public bool IsHeld(Key key) => heldKeys.ContainsKey(key);

    /// <summary>The key went down this frame, and not in a text field.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    /// <summary>Of the given keys that are held, the one pressed last.</summary>
    public Key? LatestHeld(IReadOnlyList<Key> keys)
    {
        for (var i = heldKeys.Count - 1; i >= 0; i--)
            if (keys.Contains(heldKeys.GetAt(i).Key))
                return heldKeys.GetAt(i).Key;
        return null;
    }

    private void PressKey(Key key)
    {
        if (key != Key.Escape && TypingIn is { } field)
        {
            field.Edit(key);
            return;
        }
        if (IsHeld(key))
            return;
        var control = LiveControls()
            .LastOrDefault(control => control.Keys.Contains(key) && control.IsReachable);
        heldKeys[key] = control;
        pressedKeys.Add(key);
        control?.OnKeyDown();
    }

    private void ReleaseKey(Key key)
    {
        if (heldKeys.Remove(key, out var control) && control is { IsDestroyed: false })
            control.OnKeyUp();
    }
}

/*
 * Edits one line of text, stored only in Display. Type and Edit build the new text and hand it to
 * Change, which sets Text before raising Changed. The field has the keyboard while the input's
 * TypingIn refers to it.
 */
namespace Tarrowfell.Engine;

/// <summary>One line of text that the player types. It takes the keyboard when it appears or is clicked.</summary>
public sealed class TextField : Control
{
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public required Label Display { get; init; }

    public required Label Placeholder { get; init; }

    public required Widget Caret { get; init; }

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => Display.Text;
        // Setting Text directly raises no Changed and is not held to MaxLength.
        set
        {
            Display.Text = value;
            Placeholder.SetActive(value.Length == 0);
        }
    }

    internal void Type(char character)
    {
        // Backspace removes one char, so refusing surrogates keeps it from splitting a typed pair.
        if (!char.IsControl(character) && !char.IsSurrogate(character) && Text.Length < MaxLength)
            Change(Text + character);
    }

    internal void Edit(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Change(Text[..^1]);
        else if (key == Key.Enter)
            Submitted?.Invoke(Text);
    }

    protected internal override void OnClick() => Scene.Run.Input.TypingIn = this;

    protected override void OnEnable() => OnClick();

    /// <summary>
    /// Lit for the first 0.6 of each real second.
    /// </summary>
    protected override void LateUpdate() =>
        Caret.Node.Alpha = Scene.Run.Input.TypingIn == this && Scene.Clock.RealNow % 1 < 0.6 ? 1 : 0;

    private void Change(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}

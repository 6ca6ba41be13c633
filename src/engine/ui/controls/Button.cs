namespace Tarrowfell.Engine;

/// <summary>A control that is clicked. It swells under the pointer, sinks when pressed and dims when disabled.</summary>
public class Button : Control
{
    private const float ResponseSpeed = 30;
    private const float Swell = 3;
    private const float DisabledAlpha = 0.55f;

    private Sprite? enabledSprite;

    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>A button that is not interactable still stops presses from reaching what is below it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (DisabledSprite is not null && Node.Find<Image>() is { } plate)
                (plate.Sprite, enabledSprite) = value
                    ? (enabledSprite, null)
                    : (DisabledSprite, plate.Sprite);
        }
    } = true;

    /// <summary>Stands in for the node's picture while the button is disabled.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>False for an area that takes clicks without showing it.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Removes every handler of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    protected internal override void OnPointerDown(Vector2 point)
    {
        if (!Interactable)
            return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    protected internal override void OnPointerUp()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released?.Invoke();
    }

    protected internal override void OnClick()
    {
        if (!Interactable || Clicked is null)
            return;
        var input = Scene.Run.Input;
        Clicked();
        input.ReportClick();
    }

    protected override void OnDisable() => this.Widget.Emphasis = (1, 1);

    protected override void LateUpdate()
    {
        if (!ShowsFeedback)
            return;

        // By a few units on each side, however large the button is.
        var widget = this.Widget;
        var step = 2 * Swell / MathF.Max(80, MathF.Max(widget.Size.X, widget.Size.Y));
        var goal =
            IsPressed ? 1 - step
            : IsHovered && Interactable ? 1 + step
            : 1;
        var scale = float.Lerp(
            widget.Emphasis.Scale,
            goal,
            MathF.Min(1, Scene.Clock.RealDelta * ResponseSpeed)
        );
        widget.Emphasis = (MathF.Abs(scale - goal) < 0.001f ? goal : scale, Interactable ? 1 : DisabledAlpha);
    }
}

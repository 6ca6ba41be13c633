namespace Tarrowfell.Battle;

/// <summary>The health bar over a figure. What a blow took lingers in white for a moment.</summary>
public sealed class HealthBar : Component
{
    private const float Border = 3 / Sprite.PixelsPerUnit;
    private const float DrainSpeed = 5;

    private float lingering = 1;

    /// <summary>Its width follows the health.</summary>
    public required SpriteView Fill { get; init; }

    public required SpriteView Loss { get; init; }
    public required float FullWidth { get; init; }

    /// <summary>The part of the bar that is filled, 0 to 1.</summary>
    public float Share { get; private set; } = 1;

    /// <summary>A full bar, centred on its node.</summary>
    public static HealthBar Create(float width, Color color)
    {
        var inner = width - 2 * Border;
        var fill = new SpriteView("battle/marks/bar-fill") { Width = inner, Color = color };
        var loss = new SpriteView("battle/marks/bar-fill") { Width = inner, Color = Theme.Text };
        return new Node("HealthBar") { Order = DrawOrder.HealthBars }
            .Having(new SpriteView("battle/marks/bar-frame") { Width = width })
            .With(
                new Node("Fill") { LocalPosition = new(-inner / 2, 0) }
                    .Having(loss)
                    .Having(fill)
            )
            .Add(
                new HealthBar
                {
                    Fill = fill,
                    Loss = loss,
                    FullWidth = inner,
                }
            );
    }

    public void Show(float current, float full)
    {
        Share = full > 0 ? Math.Clamp(current / full, 0, 1) : 0;
        Fill.Width = FullWidth * Share;
    }

    protected override void Update()
    {
        lingering = MathF.Max(Share, float.Lerp(lingering, Share, MathF.Min(1, DrainSpeed * Time.Delta)));
        Loss.Width = FullWidth * lingering;
    }
}

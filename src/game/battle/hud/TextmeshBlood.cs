namespace Tarrowfell.Battle;

/// <summary>A number that pops up over a figure or a pickup, hangs for a moment and floats away.</summary>
public sealed partial class TextmeshBlood : Component
{
    public const int DamageText = 0;
    public const int ExperienceText = 1;
    public const int GainText = 2;

    private const float PopSeconds = 0.7f;
    private const float SpringSeconds = 0.2f;
    private const float Lifetime = 2.4f;

    public static readonly Color Magenta = new(1, 0, 1);

    private WorldText? rim;

    public required WorldText texhMeshblood { get; init; }

    public int typeOfText { get; init; }

    /// <summary>The number shown.</summary>
    public int Blood { get; set; }

    /// <summary>1 paints a damage number magenta.</summary>
    public int numberColor { get; set; }

    public bool isCrit { get; set; }

    /// <summary>Magenta is too dark for the dark outline and is lost in a pink sky, so a white rim goes between.</summary>
    public void PaintMagenta()
    {
        var style = texhMeshblood.Style;
        rim = texhMeshblood.Node.Add(
            new WorldText(
                style with
                {
                    Color = Magenta,
                    OutlineColor = Color.White,
                    Outline = style.Outline * 0.7f,
                }
            )
        );
        texhMeshblood.Style = style with { Color = Magenta, Outline = style.Outline * 1.4f };
    }

    /// <summary>Counts one more hit into a damage number.</summary>
    public void Add(int amount)
    {
        Blood = int.CreateSaturating((long)Blood + amount);
        texhMeshblood.Text = $"{Blood}";
        rim?.Text = texhMeshblood.Text;
    }

    protected override void Start()
    {
        var isDamage = typeOfText == DamageText;
        (texhMeshblood.Text, var scale) = typeOfText switch
        {
            DamageText => ($"{Blood}", isCrit ? 0.8f : 0.5f),
            ExperienceText => ($"Exp + {Blood}", 0.5f),
            _ => ($"+ {Blood}", 0.6f),
        };
        if (isDamage && numberColor == 1)
            PaintMagenta();
        else if (isDamage && isCrit)
            texhMeshblood.Color = Theme.Gold;
        rim?.Text = texhMeshblood.Text;

        var chance = Rng.Cosmetic;
        var rise = isDamage ? chance.Between(0.75f, 1.25f) : chance.Between(1, 1.5f);
        var seconds = isDamage ? chance.Between(0.5f, 1) : chance.Between(0.75f, 1.5f);
        Node.ScaleTo(scale, PopSeconds).Eased(Ease.InOutBack).InRealTime();
        Node.MoveYTo(Node.Position.Y + rise, seconds).Delayed(PopSeconds).Eased(Ease.InBack).InRealTime();
        Node.FadeTo(0, seconds).Delayed(PopSeconds).Eased(Ease.InExpo).InRealTime();
        SpringAside(scale);
        Node.Destroy(Lifetime);
    }

    // The way is kept in world units, which the pop's change of scale must not stretch.
    private void SpringAside(float scale)
    {
        var size =
            new Vector2(0.62f * texhMeshblood.Text.Length, 1)
            * texhMeshblood.Style.Size
            * scale
            / Sprite.PixelsPerUnit;
        var way = PerRun.State<NumberPlaces>().Claim(Node.Position, size) - Node.Position;
        Node.TweenValue(0, PopSeconds / SpringSeconds, PopSeconds, Place).Eased(Ease.Linear).InRealTime();

        void Place(float progress) =>
            texhMeshblood.Node.LocalPosition =
                way * Ease.OutCubic.Apply(MathF.Min(1, progress)) / Node.LocalScale;
    }
}

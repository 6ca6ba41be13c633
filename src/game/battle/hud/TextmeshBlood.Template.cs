/*
 * Builds the pop-up numbers of the fight, three templates that share one factory and differ only
 * in type, colour and size; the component's Start writes the digits later.
 */
namespace Tarrowfell.Battle;

public sealed partial class TextmeshBlood
{
    /// <summary>Damage that a foe takes.</summary>
    public const string DamagePath = "Battle/Damage";

    /// <summary>Damage that the hero takes.</summary>
    public const string WoundPath = "Battle/Wound";

    /// <summary>What a pickup was worth.</summary>
    public const string GainPath = "Battle/Gain";

    [Template(DamagePath)]
    private static TextmeshBlood Damage() => Number(DamageText, Theme.Text, 56);

    [Template(WoundPath)]
    private static TextmeshBlood Wound() => Number(DamageText, Theme.Danger, 56);

    [Template(GainPath)]
    private static TextmeshBlood Gain() => Number(GainText, Theme.Gold, 36);

    private static TextmeshBlood Number(int type, Color color, float size)
    {
        // The outline is a tenth of the size, 5.6 for damage and 3.6 for gains.
        var text = new Node("Text").Add(
            new WorldText(Theme.Banner with { Color = color, Size = size, Outline = size / 10 })
        );
        // The text sits on a child node, so SpringAside can shift it while Start scales and lifts
        // the outer node.
        return new Node("Number") { Order = DrawOrder.Numbers, LocalScale = new(0.65f) }
            .With(text.Node)
            .Add(new TextmeshBlood { texhMeshblood = text, typeOfText = type });
    }
}

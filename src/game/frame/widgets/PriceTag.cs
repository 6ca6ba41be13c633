namespace Tarrowfell.Frame;

/// <summary>A price on a button's plate. While the player has too little, it is red and the plate is unlit.</summary>
public sealed class PriceTag : Component
{
    private const float IconShare = 1.5f;

    private readonly RES_type currency;
    private readonly int cost;
    private readonly Label amount;
    private Sprite? litPlate;

    private PriceTag(RES_type currency, int cost, Label amount) =>
        (this.currency, this.cost, this.amount) = (currency, cost, amount);

    private Image Plate => Node.Parent!.Get<Image>();

    /// <summary>The currency's picture beside the label, to be made a child of the plate.</summary>
    public static PriceTag Create(RES_type currency, int cost, Label amount, Sprite? icon = null) =>
        Ui.Row(Ui.Icon(icon ?? Views.IconOf(currency), amount.Style.Size * IconShare), amount)
            .Gap(4)
            .As(new PriceTag(currency, cost, amount));

    protected override void Awake() => litPlate = Plate.Sprite;

    protected override void LateUpdate() =>
        (Plate.Sprite, amount.Color) =
            GameRes.getRes(currency) >= cost ? (litPlate, Theme.Text) : (Theme.Plates.Plain, Theme.Danger);
}

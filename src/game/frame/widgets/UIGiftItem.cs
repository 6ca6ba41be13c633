namespace Tarrowfell.Frame;

/// <summary>One reward: its icon and amount on a plate.</summary>
public sealed class UIGiftItem : Component
{
    public required Label amountText;
    public required Image iconImage;

    private static Sprite PlainPlate => Theme.Plates.Card;

    public static UIGiftItem Create(float size = Theme.CellSize) =>
        Ui.Image(
                PlainPlate,
                Ui.Image(null).Fill().Ref(out var icon),
                Ui.Label(size < 88 ? Theme.Small : Theme.Strong)
                    .Aligned(TextAlign.Right)
                    .Wide(size - 12)
                    .Floating()
                    .At(Anchor.BottomRight, 10, 5)
                    .Ref(out var amount)
            )
            .Sized(size)
            .Pad(size / 10)
            .Named("Reward")
            .As(new UIGiftItem { amountText = amount, iconImage = icon });

    /// <summary>Shows a reward. Packed items appear as their picture and count, on the plate of their grade.</summary>
    public void Initialized(RewardItem rewardItem, Sprite? bgItem = null)
    {
        var shown = ItemManager.ForDisplay(rewardItem);
        Node.Get<Image>().Sprite = bgItem ?? shown.IconBG ?? PlainPlate;
        amountText.SetValue(shown.itemAmount);
        iconImage.Sprite = shown.Icon;
    }
}

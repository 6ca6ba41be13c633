/*
 * Draws one reward as a square cell with a plate, an icon and an amount. Create builds the cell
 * blank; PackageUIListItem keeps it and calls Initialized again for each list, so all three are
 * set anew every time.
 */
namespace Tarrowfell.Meta;

/// <summary>One reward of a pack, on the plate of its kind.</summary>
public sealed class PackageItem : Component
{
    /// <summary>
    /// The order must match BackgroundOf: 0 to 3 are grades 0 to 3, 4 is CardLit and 5 is grade 4.
    /// A hero takes index 5 and so gets grade 4.
    /// </summary>
    public required Sprite[] packageItemBackgrounds;
    public required Image imgBackground;
    public required Image imgIcon;
    public required Label txtAmount;

    public static PackageItem Create(float size) =>
        Ui.Cell(
                Ui.Image(null).Fill().Ref(out var icon),
                Ui.Strong().Floating().At(Anchor.BottomRight, Theme.Gap, 4).Ref(out var amount)
            )
            .Sized(size)
            .Ref(out var plate)
            .As(
                new PackageItem
                {
                    packageItemBackgrounds =
                    [
                        .. Enumerable.Range(0, 4).Select(Theme.Plates.Grade),
                        Theme.Plates.CardLit,
                        Theme.Plates.Grade(4),
                    ],
                    imgBackground = plate,
                    imgIcon = icon,
                    txtAmount = amount,
                }
            );

    /// <summary>Takes a reward that is ready for display.</summary>
    public void Initialized(RewardItem rewardItem) =>
        SetUp(
            packageItemBackgrounds[BackgroundOf(rewardItem.itemType)],
            rewardItem.Icon,
            SdkUtil.convertMoneyToString(rewardItem.itemAmount)
        );

    public void SetUp(Sprite background, Sprite? icon, string amount)
    {
        (imgBackground.Sprite, imgIcon.Sprite) = (background, icon);
        // Compares the formatted text: "1" leaves the corner empty, while "250" becomes "x250".
        txtAmount.Text = amount == "1" ? "" : $"x{amount}";
    }

    private static int BackgroundOf(RES_type kind) =>
        kind switch
        {
            >= RES_type.Character_0 and <= RES_type.Character_11 => 5,
            RES_type.Item => 4,
            RES_type.CRYSTAL => 3,
            _ => 2,
        };
}

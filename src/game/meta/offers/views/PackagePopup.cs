/*
 * Shows a single pack as a dialog, with its pitch and its list of rewards. Build attaches a
 * PackView to the dialog's widget, and that view does the selling and the countdown, while the
 * popup only adds the pitch and the list. SetUpData must be called with a pack after the popup is
 * built, as the template leaves both blank.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The popup of a timed offer. It closes when the offer runs out.</summary>
public sealed class PackagePopup : SingletonPopup<PackagePopup>
{
    public const string TemplatePath = "Popup/PackagePopup";

    /// <summary>Shows, times and sells the pack.</summary>
    public required PackView pack;
    public required PackageUIListItem listItem;
    public required Label pitch;

    public void SetUpData(PackageData package)
    {
        pitch.SetText(package.PitchKey);
        // This list is for display; a purchase grants the pack's giftData instead.
        listItem.Initialized(ItemManager.ParseData(package.Contents));
        // May close the popup at once: if the pack hides once bought and its kind was bought
        // before, the view withdraws and hides the popup around it.
        pack.SetUpData(package);
    }

    /// <summary>
    /// The index picks both the product and the gift. The one button built here passes 0.
    /// </summary>
    public void OnClickBuy(int index) => pack.OnClickBuy(index);

    public void OnBuySuccess(RewardItem[]? gift) => pack.OnBuySuccess(gift);

    /// <summary>
    /// The price and button arrays hold one element each, so only the first product of sku gets a
    /// label.
    /// </summary>
    [Template(TemplatePath)]
    private static PackagePopup Build() =>
        OfferSheet
            .Create(
                Title().Ref(out var title),
                PackView
                    .Stage(1.85f, out var scene, out var tank, out var wing)
                    .With(
                        ShopWidgets.Seal(Title().Ref(out var sale), 120).At(Anchor.TopLeft, -20, -20),
                        Marks.Timer(Strong().Ref(out var time)).At(Anchor.TopRight, 12, 12)
                    ),
                out var close,
                Body().Ref(out var pitch),
                PackageUIListItem.Create(columns: 2).Ref(out var rewards),
                OfferSheet.PriceRow(out var oldPrice, out var price, out var buy)
            )
            .As(
                new PackView
                {
                    tile = title,
                    bgIcon = scene,
                    tankPreview = tank,
                    wingPreview = wing,
                    txtSalePercent = sale,
                    timeText = time,
                    txtPrice = [price],
                    txtOldPrice = [oldPrice],
                    buyButton = [buy],
                }
            )
            .Ref(out var pack)
            .AsDialog(
                new PackagePopup
                {
                    backBtn = close,
                    pack = pack,
                    listItem = rewards,
                    pitch = pitch,
                }
            );
}

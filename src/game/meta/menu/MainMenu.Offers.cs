using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class MainMenu
{
    /// <summary>A button for each kind of offer; <see cref="PromoManager"/> shows and times them.</summary>
    public required PromoData[] promoData;

    /// <summary>Makes the offer buttons, each in the column of its side.</summary>
    private static PromoData[] OfferButtons(Widget left, Widget right) =>
        [
            .. PromoManager.Instance.allPromoData.Select(row =>
            {
                var offer = OfferButton(row.type, row.icon);
                (row.position == PromoManager.PositionPack.LEFT ? left : right).With(offer.showButton);
                return offer;
            }),
        ];

    private static PromoData OfferButton(PromoType type, Sprite icon)
    {
        var button = MenuTiles
            .Icon(icon, $"Offer_{type}", isOffer: true)
            .With(MenuTiles.Tag(Small().Ref(out var time)))
            .Hidden()
            .Named($"Offer {type}");
        return new PromoData(type, button, time);
    }

    /// <summary>The button of an offer, and the label of the time that it has left.</summary>
    public sealed record PromoData(PromoType type, Button showButton, Label timeText);
}

/*
 * Builds the lucky spin popup and hands its widgets to a new UISpin. Build reads the wheel table,
 * then assembles the purse, the grand prize panel and the column of spin buttons, catching in out
 * variables the widgets that change later. The last statement sets the wheel beside the dialog and
 * fills the fields from those variables; SetupUI then hooks up the buttons and ChangeState decides
 * which of them show.
 */
namespace Tarrowfell.Meta;

public sealed partial class UISpin
{
    private const float PanelWidth = 424;

    [Template("Popup/UISpin")]
    private static UISpin Build()
    {
        // Its priceSpin goes both to the tag on the paid button and to the field that
        // GoldSpinClick charges, so the price shown and the price taken come from one number.
        var table = Assets.Table<WheelTable>("wheel");
        // The ticket icon is 52 wide and starts 12 outside the plate, so it reaches 40 into it,
        // which the left padding of 40 keeps free; of the 144, 92 remain for the count.
        var purse = Ui.Row(
                Views.Counter(RES_type.CRYSTAL),
                Ui.Image(
                        Theme.Plates.Plain,
                        Ui.Strong().Ref(out var tickets),
                        Ui.Icon(Views.IconOf(RES_type.SPIN_TICKET), 52).Floating().At(Anchor.Left, -12)
                    )
                    .Sized(144, 44)
                    .Pad(40, 0, 12, 0)
            )
            .Gap(Theme.Padding);
        var grandPrize = Ui.Well(
                Ui.Box(
                    Ui.Rays(Theme.Gold.Faded(0.6f), 220),
                    Ui.Icon(null, 128).Having(new Pulse()).Ref(out var showcase)
                ),
                Ui.Heading().Key("Spin_special").Tinted(Theme.Gold),
                Ui.Caption().Key("Spin_special_hint").Wrapping().FillX()
            )
            .AsColumn(4)
            .FillX()
            .High(224)
            .Clipping();
        // ChangeState shows the free button, the ticket button, or the last three together, never
        // a mix. The fixed height asks for the same room in each case.
        var ways = Ui.Column(
                Ui.MainButton(Ui.Title().Key("Spin_free"))
                    .Sized(328, 88)
                    .Named("Free spin")
                    .Ref(out var free),
                Ui.MainButton(
                        Ui.Title().Key("Spin"),
                        Ui.Icon(Views.IconOf(RES_type.SPIN_TICKET), 52),
                        Ui.Title("1")
                    )
                    .Sized(328, 88)
                    .Named("Ticket spin")
                    .Ref(out var ticket),
                Ui.MainButton(
                        Ui.Heading().Key("Spin"),
                        PriceTag.Create(RES_type.CRYSTAL, table.priceSpin, Ui.Heading().Ref(out var price))
                    )
                    .Wide(328)
                    .Named("Paid spin")
                    .Ref(out var paid),
                Ui.SecondButton(Ui.Icon("icons/menu/ad", 40), Ui.Heading().Ref(out var adsLeft))
                    .Wide(328)
                    .Named("Ad spin")
                    .Ref(out var ad),
                Marks.Timer(Ui.Strong().Ref(out var countdown)).Ref(out var countdownPlate)
            )
            .High(184);
        // The dialog is built before the arguments of AsDialog are evaluated, so wheel and close
        // are set when the initializer reads them. The order in ic_Button matters, as ChangeState
        // takes 0 without an ad spin and 1 with one.
        return Ui.Box(
                Ui.Row(
                        PickerWheel.Create(table.wheelPieces, table.spinDuration).Ref(out var wheel),
                        Views
                            .Dialog(
                                Ui.Title().Key("Menu_spin"),
                                PanelWidth,
                                out var close,
                                purse,
                                grandPrize,
                                ways
                            )
                            .Wide(PanelWidth)
                    )
                    .Gap(56)
            )
            .AsDialog(
                new UISpin
                {
                    backBtn = close,
                    isCache = true,
                    priceSpin = table.priceSpin,
                    pickerWheel = wheel,
                    ticketTxt = tickets,
                    priceTxt = price,
                    timeFree = countdown,
                    timeFreePlate = countdownPlate,
                    adsSpinFree = adsLeft,
                    freeSpinButton = free,
                    ticketSpinButton = ticket,
                    goldSpinButton = paid,
                    adsSpinButton = ad,
                    ic_Button = [Theme.Plates.Disabled, Theme.Plates.Second],
                    ic_SpecialGift =
                    [
                        Views.IconOf(RES_type.Item),
                        "menu/wheel/gift-1",
                        "menu/wheel/gift-2",
                        "menu/wheel/gift-3",
                    ],
                    showcase = showcase,
                    adsSpinButtonAnimator = Beckoning.Swell(ad, AdParameter),
                }
            );
    }

    private sealed record WheelTable(int priceSpin, int spinDuration, WheelPiece[] wheelPieces);
}

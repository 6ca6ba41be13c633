/*
 * Lays out the settings popup and the pause popup as one dialog that holds the parts of both.
 * SetupUI(bool) then shows those that fit the occasion, which is why some of them can share a
 * place. Toggle makes the three switches, whose sprites ShowToggles changes, and Command makes the
 * other action buttons apart from Resume.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class SettingUI
{
    private const float ActionWidth = 568;

    // The dialog's padding on both sides of the actions.
    private const float DialogWidth = ActionWidth + 88;

    [Template("Popup/SettingUI")]
    private static SettingUI Build()
    {
        // The other games start hidden; when ShowOtherGames brings them in, they share the row's
        // fixed width with the switches.
        var toggles = Row(
                Toggle("sound", "Sound", out var sound),
                Toggle("music", "Music", out var music),
                Toggle("vibration", "Vibration", out var vibrate),
                ListOtherGame.Template().Hidden().Ref(out var otherGames)
            )
            .Gap(12)
            .Wide(ActionWidth)
            .At(Anchor.Top);
        // Restore and Resume both lie at -156, which works because Resume is shown only in a pause
        // and Restore only outside one. Rate gets no position here: SetupUI(bool) puts it at -80,
        // or at -100 on Android, where Restore is hidden.
        var body = Box(
                toggles,
                Command(SecondButton, "rate", "Rate_us").Named("Rate").Ref(out var rate),
                Command(PlainButton, "restore", "Restore_purchases")
                    .At(Anchor.Center, 0, -156)
                    .Named("Restore")
                    .Ref(out var restore),
                Row(
                        Command(PlainButton, "home", "result_home").FillX().Named("Home").Ref(out var home),
                        Command(PlainButton, "restart", "result_restart")
                            .FillX()
                            .Named("Restart")
                            .Ref(out var restart)
                    )
                    .Gap(12)
                    .Wide(ActionWidth)
                    .At(Anchor.Center, 0, -80),
                MainButton(Icon("ui/glyphs/play", 28), Heading().Key("Resume"))
                    .Wide(ActionWidth)
                    .At(Anchor.Center, 0, -156)
                    .OnKeys(Key.Enter)
                    .Named("Resume")
                    .Ref(out var resume)
            )
            .High(376);
        // The order of iconSpr is fixed by ShowToggles, which reads sound at 0 or 1, music at 2 or
        // 3 and vibration at 4 or 5.
        return Views
            .Dialog(Title().Ref(out var title), DialogWidth, out var close, body)
            .AsDialog(
                new SettingUI
                {
                    backBtn = close,
                    iconSpr = [Off, On, Off, On, Off, On],
                    tileText = title,
                    btSound = sound,
                    btMusic = music,
                    btVibrate = vibrate,
                    btHome = home,
                    btRestart = restart,
                    btResume = resume,
                    btRestore = restore,
                    btRate = rate,
                    otherGames = otherGames,
                }
            );
    }

    private static Sprite Off => "menu/parts/switch-off";

    private static Sprite On => "menu/parts/switch-on";

    /// <summary>A card with a switch; the card is part of the switch, so all of it can be pressed.</summary>
    private static Image Toggle(string icon, string key, out Button button) =>
        Image(
                Theme.Plates.Card,
                Pressable(
                        Image(
                            On,
                            Column(Icon("icons/menu/" + icon, 80), Strong().Key(key)).At(Anchor.Top, 0, 20)
                        )
                    )
                    .Fill()
                    .Named(key)
                    .Ref(out button)
            )
            .FillX()
            .High(208);

    /// <summary>
    /// The plate function decides the look of the button. The full width is a starting value; Home
    /// and Restart call FillX afterwards to share one row.
    /// </summary>
    private static Button Command(Func<IEnumerable<Component>, Button> plate, string icon, string key) =>
        plate([Icon("icons/menu/" + icon, 40), Heading().Key(key)]).Wide(ActionWidth);
}

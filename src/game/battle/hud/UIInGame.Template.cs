/*
 * Builds the widget tree of the battle screen and hands its parts to a new UIInGame. Widgets made
 * deep inside the tree are caught in out variables, by Ref or by the helpers Gauge and Stick, and
 * the initializer at the end assigns them to the required properties. The round buttons come from
 * RoundControl, whose parts are split into one array per kind for the slots.
 */
namespace Tarrowfell.Battle;

public sealed partial class UIInGame
{
    /// <summary>
    /// The gap between the screen's sides and the plates at the top.
    /// </summary>
    private const float Rim = 20;
    private const float ComboLift = 36;

    // The top centre stays free for the banner ad.
    [Template("Screen/UIInGame")]
    private static UIInGame Build()
    {
        // The last pair is the centre's distance from the right and bottom edges. RoundControl
        // takes off half the size: 108 - 68 puts the right edge of this button 40 from the
        // screen's.
        var attack = new RoundControl("Attack", Key.J, Theme.Gold, 136, "battle/hud/attack", new(108, 100));
        // The order here is the slot number that OnClickSkill, SetSkills and the masks use, so the
        // dash must stay first. Skills get no picture because SetSkills puts in the hero's own.
        // Their centres lie about 134 to 140 from the attack's, beyond the 68 + 44 = 112 at which
        // the discs would touch; check this when moving one.
        RoundControl[] slots =
        [
            new("Dash", Key.Space, Theme.QuietText, 76, "battle/hud/dash", new(340, 60)),
            new("Skill 1", Key.U, Theme.Teal, 88, null, new(238, 68)),
            new("Skill 2", Key.I, Theme.Gold, 88, null, new(222, 180)),
            new("Skill 3", Key.O, Theme.Violet, 88, null, new(112, 240)),
        ];
        var stick = Stick(out var joystick, out var left, out var right, out var halo);

        // The tree is evaluated before the argument of AsPlainView, so the out variables are set
        // when the initializer reads them. Controls holds the stick and the buttons, so the boss
        // warning can hide them in one go, while systemJoytick is the stick alone and HideJoyStick
        // leaves the buttons up. Covering must list the single widgets: the Controls box fills the
        // screen, and OpenStretch would find no open width beside it. The entries of icon are
        // picked by index, 0 for normal play and 1 for boss mode.
        return Ui.Box(
                Herald.Create().Ref(out var herald),
                Ui.Image(
                        Theme.Plates.Plain,
                        Ui.Icon(null, 44).Ref(out var modeIcon),
                        Ui.Column(
                                Ui.Heading().Ref(out var stage),
                                Ui.Small().Tinted(Theme.QuietText).Ref(out var wave)
                            )
                            .Gap(-4)
                            .Align(Anchor.Left)
                            .FillX()
                    )
                    .AsRow(12)
                    .Sized(248, 68)
                    .Pad(12, 0, 12, 4)
                    .At(Anchor.TopLeft, Rim, Theme.WideGap),
                Ui.Row(
                        Gauge("icons/resources/gold", 144, out var coins).Ref(out var coinPlate),
                        Gauge("icons/menu/clock", 200, out var time).Ref(out var timePlate),
                        Ui.IconButton("ui/glyphs/pause")
                            .OnKeys(Key.Escape)
                            .Named("Pause")
                            .With(KeyCap.Under(Key.Escape, 22))
                            .Ref(out var pause)
                    )
                    .Gap(Theme.WideGap)
                    .At(Anchor.TopRight, Rim, Theme.WideGap),
                // Below the ground line, between the stick and the buttons, no figure or health bar ever stands.
                Ui.Box()
                    .Sized(260, 64)
                    .At(Anchor.Bottom, 0, ComboLift)
                    .Named("Combo point")
                    .Ref(out var comboPoint),
                Ui.Box(stick.At(Anchor.BottomLeft, 64, 32), attack.Root)
                    .With(slots.Select(slot => slot.Root))
                    .Fill()
                    .Named("Controls")
                    .Ref(out var controls),
                BossWarning.Create().At(Anchor.Bottom, 0, 4).Hidden().Ref(out var warning)
            )
            .AsPlainView(
                new UIInGame
                {
                    isCache = true,
                    isFixedCache = true,
                    textStage = stage,
                    textWave = wave,
                    textTime = time,
                    textCoinDrop = coins,
                    TimePlate = timePlate.Widget,
                    CoinPlate = coinPlate.Widget,
                    imgIcon = modeIcon,
                    icon = ["battle/hud/attack", "battle/hud/skull"],
                    joystick = joystick,
                    systemJoytick = stick.Node,
                    lightleft = left.Node,
                    lightright = right.Node,
                    lightThumb = halo.Node,
                    btnAttack = attack.Button,
                    btnPause = pause,
                    buttonSkill = [.. slots.Select(slot => slot.Button)],
                    iconSkill = [.. slots.Select(slot => slot.Icon)],
                    layerMaskBlack = [.. slots.Select(slot => slot.Mask)],
                    textNumberCountdown = [.. slots.Select(slot => slot.Seconds)],
                    lockSkill = [.. slots.Select(slot => slot.Lock.Node)],
                    pointIntanceCombo = comboPoint.Node,
                    Herald = herald,
                    WarningBoss = warning.Node,
                    ObjActive = [controls.Node, comboPoint.Node],
                    Covering = [stick, attack.Root, .. slots.Select(slot => slot.Root)],
                }
            );
    }

    /// <summary>
    /// The picture is 56 wide and hangs 14 out on the left, so it ends at 42, and the left padding
    /// of 44 starts the number just clear of it.
    /// </summary>
    private static Image Gauge(Sprite picture, float width, out Label value) =>
        Ui.Image(
                Theme.Plates.Plain,
                Ui.Heading().Ref(out value),
                Ui.Icon(picture, 56).Floating().At(Anchor.Left, -14)
            )
            .Sized(width, 48)
            .Pad(44, 0, 12, 4);

    /// <summary>
    /// Returns the outer box, key caps included, while the Joystick itself sits on the pad inside
    /// and comes out by parameter. The halo shares the knob's box and so travels with the thumb;
    /// the side lights belong to the pad and stay put. All three start hidden until Light shows
    /// them.
    /// </summary>
    private static Widget Stick(out Joystick joystick, out Image left, out Image right, out Image halo) =>
        Ui.Box(
                Ui.Image(
                        "battle/hud/pad",
                        Ui.Image("battle/hud/light-left").Hidden().Ref(out left),
                        Ui.Image("battle/hud/light-right").Hidden().Ref(out right),
                        Ui.Box(
                                Ui.Image("battle/hud/halo").Hidden().Ref(out halo),
                                Ui.Image("battle/hud/thumb")
                            )
                            .Ref(out var knob)
                    )
                    .Named("Joystick")
                    .As(
                        new Joystick
                        {
                            Knob = knob,
                            Travel = 28,
                            LeftKeys = [Key.A, Key.Left],
                            RightKeys = [Key.D, Key.Right],
                        }
                    )
                    .Ref(out joystick),
                KeyCap.For(Key.A).Floating().At(Anchor.BottomLeft, 4, 4),
                KeyCap.For(Key.D).Floating().At(Anchor.BottomRight, 4, 4)
            )
            .Named("Stick");
}

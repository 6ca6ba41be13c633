/*
 * Builds the level popup's widget tree: a strip of scenery, three difficulty cards, the rewards
 * and the fight button. The captured widgets go into a new LevelSltPopup, whose Initialized and
 * Select fill in the level, the locks and the amounts. SetupUI attaches the presses, so nothing
 * here acts on its own.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class LevelSltPopup
{
    [Template("Popup/LevelSltPopup")]
    private static LevelSltPopup Build()
    {
        // The order matters: SetupUI numbers the cards 1, 2, 3 by position, and Fight casts that
        // number to ELevelDiff. SetLocked also goes by position, so with one difficulty passed the
        // first two cards are open.
        BtnChooseDiff[] cards =
        [
            BtnChooseDiff.Create(ELevelDiff.EASY, "icons/menu/attack", grade: 1),
            BtnChooseDiff.Create(ELevelDiff.NORMAL, "icons/menu/mode", grade: 2),
            BtnChooseDiff.Create(ELevelDiff.HARD, "icons/menu/boss", grade: 3),
        ];
        // The scenery is 200 high in a strip of 112 and hangs 44 below it, so clipping cuts 44
        // from the top and the bottom and leaves the middle. In btSpr, Select takes index 0 for a
        // locked difficulty and 1 for an open one.
        return Views
            .Dialog(
                Title().Ref(out var header),
                672,
                out var close,
                Box(
                        Battle
                            .Backdrop.Picture("BG1")
                            .High(200)
                            .At(Anchor.Bottom, 0, -44)
                            .Floating()
                            .Ref(out var scenery),
                        Image("menu/parts/caption", Strong().Ref(out var place))
                            .High(28)
                            .Pad(48, 0)
                            .At(Anchor.Bottom, 0, 4),
                        Image("shop/parts/window").Fill()
                    )
                    .FillX()
                    .High(112)
                    .Clipping(),
                Row(cards).Gap(Theme.WideGap).FillX(),
                Views.Section("Rewards"),
                Row(
                        Reward("icons/resources/gold", out var gold, out var goldTick),
                        Reward("icons/resources/crystal", out var gems, out var gemTick),
                        Reward("icons/resources/star", out var star, out var starTick)
                    )
                    .Gap(Theme.WideGap)
                    .FillX(),
                MainButton(Icon("icons/menu/attack", 48), Title().Key("Fight"))
                    .Sized(320, 72)
                    .OnKeys(Key.Enter)
                    .Named("Fight")
                    .Ref(out var fight)
            )
            .AsDialog(
                new LevelSltPopup
                {
                    backBtn = close,
                    btSpr = [Theme.Plates.Disabled, Theme.Plates.Main],
                    chooseDiff = cards,
                    coinText = gold,
                    evolveText = star,
                    gemText = gems,
                    goldTickIcon = goldTick,
                    evolveTickIcon = starTick,
                    gemTickIcon = gemTick,
                    fightBtn = fight,
                    header = header,
                    scenery = scenery,
                    place = place,
                }
            );
    }

    /// <summary>
    /// The amount and the tick sit in one well, but ShowReward blanks the amount whenever it shows
    /// the tick.
    /// </summary>
    private static Image Reward(Sprite icon, out Label amount, out Image tick) =>
        Well(Icon(icon, 52), Heading().Ref(out amount), Marks.Tick().Ref(out tick)).AsRow().FillX().High(64);
}

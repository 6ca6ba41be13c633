/*
 * Builds the item dialog's widgets and hands them to a new DialogInformationItem. The portrait
 * column, the details column and the row of actions are made first, each passing out the labels,
 * images and buttons that change with the item; the dialog then wraps them and its members receive
 * them. Hardly any item data is set here: GetInfo fills the labels and pictures and chooses which
 * blocks and buttons are seen. That is why the alternatives, such as selling and reverting, are
 * all built side by side.
 */
namespace Tarrowfell.Hero;

public sealed partial class DialogInformationItem
{
    /// <summary>
    /// Sets the number of set lines, skill pictures and locks alike. ShowSetLines supplies three
    /// texts to match, and ShowSkills needs a picture and a lock for each skill icon.
    /// </summary>
    private const int Lines = 3;

    [Template("Popup/DialogInformationItem")]
    private static DialogInformationItem Build()
    {
        // These are arrays, not lazy queries, because each is read twice: once to lay the widgets
        // out and once to fill a member. A query would create a second set of widgets, and updates
        // would reach ones that are not on screen.
        Label[] setLines = [.. Enumerable.Range(0, Lines).Select(_ => Ui.Label(Theme.Body))];
        Component[] locks = [.. Enumerable.Range(0, Lines).Select(_ => SkillLock())];
        // Each lock is placed inside the picture of the same index, so hiding the lock uncovers
        // that skill alone.
        Image[] skills = [.. locks.Select(padlock => Ui.Icon(null, 88).With(padlock))];

        // The two lights come before the plate so that they lie behind it, and the burst comes
        // last, over it. SetImage shows the first light for grade 3 and the second for grade 4.
        var portrait = Ui.Column(
                Ui.Box(
                    Ui.Rays(Theme.Grades[3], 280).Ref(out var epicLight),
                    Ui.Rays(Theme.Grades[4], 280).Ref(out var legendaryLight),
                    Ui.Cell(
                            Ui.Image(null).Fill().Ref(out var icon),
                            ItemPicture.Badge(out var level).Ref(out var badge)
                        )
                        .Sized(152)
                        .Pad(14)
                        .Bumping(out var bump)
                        .Ref(out var plate),
                    GearWidgets.UpgradeBurst(out var burst)
                ),
                Ui.Heading().Ref(out var type),
                Ui.Strong().Ref(out var grade),
                Ui.Well(Ui.Caption().Key("Item_requires"), Ui.Strong().Ref(out var wearLevel)).AsRow().FillX()
            )
            .Wide(208);
        // The set lines and the skills share one well of fixed height under a common heading.
        // CheckTextSet shows the block that suits the item's slot, and the well keeps its height
        // when they change places.
        var details = Ui.Column(
                GearWidgets.StatTable(out var stats),
                Ui.Card(
                        Ui.Icon("icons/resources/star", 28),
                        Ui.Strong().Tinted(Theme.Gold).Ref(out var special)
                    )
                    .AsRow()
                    .FillX()
                    .High(52),
                Ui.Well(
                        Ui.Strong().Tinted(Theme.QuietText).Ref(out var heading),
                        Ui.Column(setLines.Select(SetLine)).Gap(4).FillX().Ref(out var setBlock),
                        Ui.Row(skills).Gap(Theme.Padding).Ref(out var skillBlock)
                    )
                    .AsColumn()
                    .FillX()
                    .High(152)
            )
            .FillX();
        // The equip button serves every item, its words changing to "Un_equip" for a worn one.
        // SetButtons switches the other four on or off, so the row never shows them all together.
        var actions = GearWidgets
            .Actions(
                Ui.DangerButton(GearWidgets.Priced("Sell", out var salePrice))
                    .Named("Sell")
                    .Ref(out var sell),
                Ui.SecondButton(GearWidgets.Priced("Revert", out var refund))
                    .Named("Revert")
                    .Ref(out var revert),
                Ui.MainButton(Ui.Heading().Ref(out var equipText), Ui.NoticeDot().Ref(out var equipNotice))
                    .Named("Equip")
                    .Ref(out var equip),
                GearWidgets.FreeGoldButton(out var freeAmount).Ref(out var freeGold),
                Ui.MainButton(
                        GearWidgets.Priced("Upgrade", out var upgradePrice),
                        GearWidgets.MaxCover(out var maxed)
                    )
                    .Named("Upgrade")
                    .Ref(out var upgrade)
            )
            .Gap(Theme.WideGap);

        // The arguments of Texts go by position and are all labels, so the compiler would not
        // notice two that were swapped; keep them in the record's order. The first four follow
        // GearWidgets.Stats: health, attack, armor, crit. Both clip players are given the focus
        // and rest names that SetButtonsAnimation plays.
        return Views
            .Dialog(
                Ui.Title().Ref(out var name),
                800,
                out var close,
                Ui.Row(portrait, details).Gap(Theme.Padding).FillX(),
                actions
            )
            .AsDialog(
                new DialogInformationItem
                {
                    backBtn = close,
                    isCache = true,
                    texts = new(
                        stats[0],
                        stats[1],
                        stats[2],
                        stats[3],
                        name,
                        wearLevel,
                        type,
                        level,
                        salePrice,
                        equipText,
                        special,
                        heading,
                        upgradePrice,
                        freeAmount,
                        grade,
                        refund
                    ),
                    btEquip = equip,
                    btnGetFreeGold = freeGold,
                    btUpgrade = upgrade,
                    btSell = sell,
                    btConstrue = revert,
                    Boxskill = skills,
                    LockSKill = locks,
                    animUpgrade = bump,
                    skelUpgrade = burst,
                    spriteItem = icon,
                    borderBox = plate,
                    bgUpgrade = badge,
                    maxUpgrade = maxed,
                    textMeshSet = setLines,
                    systemSet = setBlock,
                    systemSkill = skillBlock,
                    EffPurple = legendaryLight,
                    EffYellow = epicLight,
                    animationUpgradeButton = Beckoning.Swell(upgrade, UpgradeFocus, UpgradeRest),
                    animationGetFreeGoldButton = Beckoning.Swell(freeGold, FreeGoldFocus, FreeGoldRest),
                    equipButtonNotification = equipNotice,
                }
            );
    }

    private static Widget SetLine(Label bonus, int line) =>
        Ui.Row(
                Ui.Caption().Set(pieces => pieces.SetFormatted("Set_pieces_x", SetBonus.FewestPieces + line)),
                Ui.Spacer(),
                bonus
            )
            .FillX()
            .Pad(Theme.Padding, 0);

    /// <summary>
    /// Fills the picture that it is placed in with a partly transparent disc, so a locked skill can
    /// still be made out beneath it.
    /// </summary>
    private static Image SkillLock() =>
        Ui.Image("ui/shapes/disc", Ui.Icon("icons/menu/lock", 40)).Tinted(Theme.Ink.Faded(0.66f)).Fill();
}

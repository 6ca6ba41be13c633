/*
 * Shows the player the chance of each grade in one kind of chest. Build makes a row and a label
 * for each grade in Theme.Grades, and Initialized fills them from the same ChestRules that the
 * generator draws from, so a change to the rules shows here without further work. A grade's number
 * is the index into both arrays, which must therefore stay in step.
 */
namespace Tarrowfell.Hero;

/// <summary>The odds of each grade in a chest, read from the generator's own rules.</summary>
public sealed class InfoChestUI : SingletonPopup<InfoChestUI>
{
    /// <summary>A row for each grade, lowest first.</summary>
    public required Component[] infoItem;
    public required Label[] receiveInfoText;
    public required Image chestIcon;
    public required Component guaranteeNote;

    /// <param name="chestType">The chest's <see cref="ChestUI.EindexChest"/>.</param>
    public void Initialized(int chestType)
    {
        var kind = ChestUI.GettypeChest(chestType);
        // GettypeChest falls back to the common chest for an unknown slot, and each kind it can
        // return has rules, so the lookup finds an entry.
        var rules = ChestRules.Of(kind)!;
        var hasGuarantee = rules.Guarantee != ChestGuarantee.None;
        chestIcon.Sprite = Views.IconOf(kind);
        guaranteeNote.SetActive(hasGuarantee);
        foreach (var (grade, text) in receiveInfoText.Index())
        {
            // The guaranteed grade may have no chance in the ordinary rolls, as in the epic chest,
            // so its row is shown regardless and names the guarantee instead of a percentage.
            var isGuaranteed = hasGuarantee && grade == ChestSO.GuaranteedGrade;
            infoItem[grade].SetActive(isGuaranteed || rules.ChanceOf(grade) > 0);
            // One decimal at most: two rolls out of six read as 33.3%.
            if (isGuaranteed)
                text.SetText($"Chest_guarantee_{rules.Guarantee}");
            else
                text.SetValue(FormattableString.Invariant($"{rules.ChanceOf(grade):0.#}%"));
        }
    }

    [Template("Popup/InfoChestUI")]
    private static InfoChestUI Build()
    {
        Label[] chances = [.. Theme.Grades.Select(_ => Ui.Strong())];
        Component[] rows = [.. chances.Select(GradeRow)];
        // The rows are reversed for display only, which puts the highest grade on top while the
        // arrays stay lowest first.
        return Views
            .Dialog(
                Ui.Title().Key("Chest_odds"),
                680,
                out var close,
                Ui.Row(Ui.Icon(null, 168).Ref(out var icon), Ui.Column(Enumerable.Reverse(rows)).FillX())
                    .Gap(Theme.Padding)
                    .FillX(),
                Ui.Caption().Key("Chest_odds_note").Wrapping().Ref(out var note)
            )
            .AsDialog(
                new InfoChestUI
                {
                    backBtn = close,
                    infoItem = rows,
                    receiveInfoText = chances,
                    chestIcon = icon,
                    guaranteeNote = note,
                }
            );
    }

    private static Image GradeRow(Label chance, int grade) =>
        Ui.Well(
                Ui.Image(Theme.Plates.Grade(grade), Ui.Icon("icons/resources/item", 32)).Sized(44),
                Ui.Strong(ItemNames.OfGrade(grade)).Tinted(Theme.Grades[grade]),
                Ui.Spacer(),
                chance
            )
            .AsRow(12)
            .FillX()
            .High(60);
}

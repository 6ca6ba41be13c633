/*
 * Builds the milestone card: the points total, the gold bar with its chests, and a floating
 * preview bubble that starts hidden. ChestAt makes each chest as a pressable face with a light, a
 * taken mark and a shake. Create hands these widgets to the component, whose other methods fill
 * them and wire the presses.
 */
namespace Tarrowfell.Meta;

public sealed partial class QuestMilestoneUI
{
    private const float ChestSize = 76;

    /// <summary>
    /// Listed in chest order, and the length decides how many chests are drawn. It has to agree
    /// with MilestoneTrack.Chests and with the gifts in the daily and weekly tables, or pressing a
    /// chest could ask for a gift past the end.
    /// </summary>
    private static readonly RES_type[] ChestLooks =
    [
        RES_type.CHEST_COMMON,
        RES_type.CHEST_EPIC,
        RES_type.CHEST_SPECIAL,
        RES_type.CHEST_SUPPER,
    ];

    public static QuestMilestoneUI Create()
    {
        // Put into an array at once because it is used twice, for the buttons on the bar and for
        // the component. A lazy query would run twice and leave the component holding chests that
        // are not on screen.
        Chest[] chests = [.. ChestLooks.Select((look, index) => ChestAt(index + 1, Views.IconOf(look)))];
        return Ui.Card(
                Ui.Column(
                        Ui.Box(
                            Ui.Glow(Theme.Gold.Faded(0.45f), 128),
                            Ui.Icon("icons/resources/quest_point", 68)
                        ),
                        Ui.Heading().Tinted(Theme.Gold).Ref(out var points)
                    )
                    .Gap(0)
                    .Wide(88),
                Ui.Box(Ui.Bar(out var fill, Theme.Gold))
                    .With(chests.Select(chest => chest.claimButton))
                    .Fill()
                    .Margin(0, 0, 0, 12),
                Ui.Image(Theme.Plates.CardLit, UIListItem.Row(64).Ref(out var rewards))
                    .Pad(6)
                    .Floating()
                    .Hidden()
                    .Ref(out var preview)
            )
            .AsRow()
            .Pad(12, 4, 56, 4)
            .FillX()
            .High(124)
            .Named("Milestones")
            .As(
                new QuestMilestoneUI
                {
                    progressBar = fill,
                    points = points,
                    chests = chests,
                    preview = preview.Widget,
                    listItem = rewards,
                }
            );
    }

    private static Chest ChestAt(int number, Sprite look)
    {
        var share = 1f / MilestoneTrack.Chests;
        var face = Ui.Box(
                Ui.Box(Ui.Glow(Theme.Gold.Faded(0.7f), 150), Ui.Rays(Theme.Gold, 150))
                    .Floating()
                    .Ref(out var light),
                Ui.Icon(look, ChestSize).Ref(out var picture),
                Ui.Box(Ui.Icon(look, ChestSize).Tinted(Theme.Ink.Faded(0.65f)), Marks.Tick(48))
                    .Ref(out var mark),
                Ui.Strong($"{number * MilestoneTrack.PointsPerChest}").Floating().At(Anchor.Bottom, 0, -24)
            )
            .Sized(ChestSize)
            .Floating()
            .Named($"Chest {number}");
        // Places the chest at its share of the bar, so it sits where the fill arrives when it
        // opens: chest 2 is at 0.5, and 50 of 100 points fill half. Chest 4 is centred on the
        // right end.
        face.Area = Rect.Around(new Vector2(number * share, 0.5f), new Vector2(share, 1));
        // ShowChests sets the shake by this same parameter name, so both must use the one
        // constant.
        return new Chest(Ui.Pressable(face), light, mark, Beckoning.Shake(picture, ClaimableParameter));
    }
}

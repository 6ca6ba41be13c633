/*
 * Lays out the daily gift dialog from the table "daily-gifts", one card for each entry. Each card
 * comes back as a Day with its movable parts, and Build splits these into arrays that share one
 * index, which is the day less one. The rest of the class relies on that to show and claim the
 * right day.
 */
namespace Tarrowfell.Meta;

public sealed partial class UIDailyGift
{
    private const float DayWidth = 184;
    private const float DayHeight = 208;
    private const float DayGap = 12;

    [Template("Popup/UIDailyGift")]
    private static UIDailyGift Build()
    {
        var gifts = Assets.Table<DailyGiftReward[]>("daily-gifts");
        // Days count from 1 while the arrays count from 0, so the gift at index 0 makes the card
        // "Day 1".
        Day[] days = [.. gifts.Select((gift, index) => DayCard(index + 1, gift.reward))];
        // The last card is taken out of the grid and set beside it, so the table needs at least
        // one entry. Its height is 2 * 208 + 12 = 428, which matches two grid rows and the gap
        // between them; with seven gifts the other six fill those rows.
        Button[] cards = [.. days.Select(day => day.Card)];
        return Views
            .Dialog(
                Ui.Title().Key("Daily_gift"),
                936,
                out var close,
                Ui.Body().Key("Daily_gift_hint").Tinted(Theme.QuietText),
                Ui.Row(
                        Ui.Grid(DayWidth, DayHeight, columns: 3, cards[..^1]).Gap(DayGap),
                        cards[^1].Sized(280, 2 * DayHeight + DayGap)
                    )
                    .Gap(DayGap)
            )
            .AsDialog(
                new UIDailyGift
                {
                    backBtn = close,
                    listReward = gifts,
                    claimButton = cards,
                    dayBg = [.. days.Select(day => day.Highlight)],
                    doneObjects = [.. days.Select(day => day.Done)],
                    dayTexts = [.. days.Select(day => day.Title)],
                }
            );
    }

    private static Day DayCard(int day, RewardItem[] rewards)
    {
        // A day with more than one reward gets the gold look, the rays and a two-column list.
        var isGrand = rewards.Length > 1;
        // Only a picture of a button: the whole card takes the press. It sits inside the
        // highlight, so it appears only on the day that Refresh marks as claimable.
        var claim = Ui.Image(Theme.Plates.Main, Ui.Strong().Key("Claim"))
            .Sized(136, 44)
            .At(Anchor.Bottom, 0, 10)
            .Having(new Pulse());
        var card = Ui.Card(
            Ui.Image(Theme.Plates.CardLit, claim).Fill().Floating().Ref(out var highlight),
            Ui.Glow((isGrand ? Theme.Gold : Theme.Violet).Faded(0.35f), isGrand ? 300 : 180),
            Ui.Rays(Theme.Gold.Faded(0.5f), 300).Set(rays => rays.SetActive(isGrand)),
            Ui.Heading().Tinted(isGrand ? Theme.Gold : Theme.Text).At(Anchor.Top).Ref(out var title),
            UIListItem
                .Grid(columns: isGrand ? 2 : 1, isGrand ? 112 : 96)
                .Set(list => list.Initialized(rewards)),
            Ui.Image(Theme.Plates.Solid, Ui.Icon("ui/glyphs/check", 80).Tinted(Theme.Good))
                .Tinted(Theme.Ink.Faded(0.6f))
                .Fill()
                .Floating()
                .Ref(out var done)
        );
        return new Day(Ui.Pressable(card).Fill().Named($"Day {day}"), highlight, done, title);
    }

    /// <summary>
    /// Holds the parts of one card that Build needs after the card is made.
    /// </summary>
    private sealed record Day(Button Card, Image Highlight, Image Done, Label Title);
}

/*
 * Draws one player's row: medal, rank, flag, name and figures. Create builds the widgets once;
 * Initialized then fills them, and may do so again for another player because the ranking list
 * recycles its rows, so a part that it left unset would still show the player before. Shorten and
 * Convert turn names and numbers into short text, and the podium uses Shorten too. Parts that can
 * be null are skipped, which lets a row do without them.
 */
using System.Globalization;
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>One row of a ranking.</summary>
public sealed class RankObject : Component
{
    public const int Unranked = -1;
    public const float Height = 68;
    private const int PodiumPlaces = 3;
    private const int LongestName = 11;
    private const int ShortenedName = 9;

    /// <summary>A medal's disc hangs below its ribbon.</summary>
    private const float MedalDrop = -10;

    public required Image bgImage;
    public required Image topIcon;
    public required Label indexTxt;
    public required Label nameTxt;
    public Image? flag;
    public Label? levelTxt;
    public Label? powerTxt;
    public Label? highscoreBossModeTxt;
    public Label? highscoreSurvivalTxt;

    public static RankObject Create() =>
        Image(
                Theme.Plates.CardLit,
                Box(Icon(null, 64).Ref(out var medal), Heading().Ref(out var place)).Sized(64),
                Image(null).Sized(48, 33).Ref(out var flag),
                Heading().Literal().Aligned(TextAlign.Left).FillX().High(40).Ref(out var name),
                Strong().Aligned(TextAlign.Left).Wide(104).Ref(out var level),
                Icon("icons/resources/power", 36),
                Strong().Aligned(TextAlign.Left).Wide(88).Ref(out var power)
            )
            .AsRow(12)
            .Pad(Theme.WideGap, 0)
            .FillX()
            .High(Height)
            .Ref(out var plate)
            .As(
                new RankObject
                {
                    bgImage = plate,
                    topIcon = medal,
                    indexTxt = place,
                    nameTxt = name,
                    flag = flag,
                    levelTxt = level,
                    powerTxt = power,
                }
            );

    /// <summary>A short form such as 1.23k; a fraction below a tenth is dropped.</summary>
    public static string Convert(int num)
    {
        // For 1234 the unit is 1000, the remainder 234 gives 23 hundredths, and the result is
        // 1.23k. Below 1000, negatives included, the unit is 1 and the number stays as it is.
        var (unit, suffix) = num switch
        {
            < 1_000 => (1, ""),
            < 1_000_000 => (1_000, "k"),
            < 1_000_000_000 => (1_000_000, "m"),
            _ => (1_000_000_000, "b"),
        };
        // 100L makes the product a long, since a remainder near 999,999,999 times 100 would
        // overflow an int.
        var hundredths = num % unit * 100L / unit;
        // The hundredths are written without a leading zero: 1050 has 5 of them and would read
        // 1.5k, so it becomes 1k.
        return hundredths < 10 ? $"{num / unit}{suffix}" : $"{num / unit}.{hundredths}{suffix}";
    }

    public static string Shorten(string name)
    {
        // Counting text elements keeps an emoji or an accented letter whole where a cut by chars
        // could split it. A name of 11 stays whole; one of 12 becomes its first 9 and three dots.
        var letters = new StringInfo(name.ReplaceLineEndings(" "));
        return letters.LengthInTextElements > LongestName
            ? letters.SubstringByTextElements(0, ShortenedName) + "..."
            : letters.String;
    }

    /// <param name="index">The rank, counted from 1, or <see cref="Unranked"/>.</param>
    /// <param name="background">Null keeps the row's plate.</param>
    /// <param name="data">The player of this row.</param>
    /// <param name="iconTopSprite">The medals of the first ranks.</param>
    public void Initialized(int index, Sprite? background, Infor data, Sprite[] iconTopSprite)
    {
        // Rank 1 takes the first medal. Past the last medal, or at Unranked, where the position is
        // -2, the result is null.
        topIcon.Sprite = iconTopSprite.ElementAtOrDefault(index - 1);
        // Set in both cases, since a recycled row may have held a medal before.
        indexTxt.Margin(0).At(Anchor.Center, 0, topIcon.Sprite is null ? 0 : MedalDrop);
        setIndex(
            index switch
            {
                Unranked => "?",
                101 => "100+",
                _ => Convert(index),
            }
        );
        flag?.Sprite = FlagManager.Instance().getFlagSprite(data.country, "us");
        bgImage.Sprite = background ?? bgImage.Sprite;

        // Tinted rather than tagged, so that a name cannot bring tags of its own.
        var color = index is >= 1 and <= PodiumPlaces ? Theme.Gold : Theme.Text;
        nameTxt.Tinted(color).SetValue(Shorten(data.name));
        levelTxt?.Tinted(color).SetValue($"LV: {data.level}");
        powerTxt?.Tinted(color).SetValue(Convert(data.power));
        highscoreBossModeTxt?.Tinted(color).SetValue(Convert(data.highscore_boss));
        highscoreSurvivalTxt?.Tinted(color).SetValue(Convert(data.highscore_survival));
    }

    public void setIndex(string index) => indexTxt.SetValue(index);
}

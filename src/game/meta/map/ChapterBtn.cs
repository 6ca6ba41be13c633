/*
 * Shows one chapter in the chapter list: its number, name, land and progress in stars, and opens
 * it on the map when pressed. Build lays out the entry, Awake attaches the press, and Initialized
 * fills in everything that depends on the chapter. Initialized can be called again to refresh the
 * entry or give it another chapter, since the press reads thisChapter only when it happens.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>An entry in the list of chapters.</summary>
public sealed class ChapterBtn : Component
{
    public const string TemplatePath = "Map/ChapterEntry";
    public const float Width = 352;
    public const float Height = 84;

    /// <summary>
    /// Three chests of 8 stars each make 24.
    /// </summary>
    private const int AllStars = SelectMapUI.MaxClaimChest * SelectMapUI.StarRequireChest;

    public required Label chapterText;
    public required Label nameText;
    public required Image emblem;
    public required Image niche;

    /// <summary>The stars won, and those that the next chest needs.</summary>
    public required Label levelText;
    public required Image completeImg;

    /// <summary>Counted from 1.</summary>
    public int thisChapter { get; private set; }

    /// <summary>
    /// Expects a chapter from 1 up to the number of rows in the table; the lookups below use it
    /// less one.
    /// </summary>
    public void Initialized(int chapter)
    {
        thisChapter = chapter;
        Node.Name = $"Chapter {chapter}";
        var (index, campaignLevel) = (chapter - 1, GameRes.GetLevel(Level_type.Normal));
        // Clamped to the last chapter, so a level past the end of the campaign still lights the
        // last entry.
        var reached = Chapter.Current.IndexOf(campaignLevel);
        chapterText.SetFormatted("Chapter_x", chapter);
        nameText.SetText(Chapter.Current.chapterDatas[index].chapterName);
        nameText.Color = index > reached ? Theme.QuietText : Theme.Text;
        emblem.Sprite = index > reached ? "icons/menu/lock" : Region.OfChapter(index).Groves[0];
        niche.Color = index > reached ? Theme.Edge : Region.OfChapter(index).Road;
        Node.Get<Image>().Sprite = index == reached ? Theme.Plates.CardLit : Theme.Plates.Card;

        var stars = Chapter.StarsOf(index);
        // Stars alone are not enough: the campaign level must also have come to the chapter's last
        // level. At exactly that level IndexOf still gives this chapter, so an entry can be both
        // lit and complete.
        var isComplete = stars >= AllStars && campaignLevel / SelectMapUI.TotalLevelInChap >= chapter;
        // Rounds up to the next multiple of 8, and stops at 24: 0 stars give 8, 8 give 16, 13 give
        // 16, and 24 stay at 24.
        var nextChest = Math.Min(
            AllStars,
            (stars / SelectMapUI.StarRequireChest + 1) * SelectMapUI.StarRequireChest
        );
        // The tick and the star count take turns; one of them is hidden at any time.
        completeImg.SetActive(isComplete);
        levelText.SetActive(!isComplete);
        if (isComplete)
            levelText.SetText("Complete");
        else
            levelText.SetValue($"{stars}/{nextChest}");
    }

    protected override void Awake() =>
        Node.Get<Button>().Clicked += () => SelectMapUI.Instance?.SetupChap(thisChapter - 1);

    /// <summary>
    /// The outermost widget has to carry both the Button and the Image, because Awake and
    /// Initialized look for them on the entry's own node. The emblem starts without a sprite, which
    /// Initialized supplies.
    /// </summary>
    [Template(TemplatePath)]
    private static ChapterBtn Build() =>
        Pressable(
                Card(
                        ShopWidgets
                            .Niche(Image(null).Ref(out var emblem), Theme.Edge)
                            .Wide(60)
                            .Ref(out var niche),
                        Column(Caption().Ref(out var number), Strong().Ref(out var name))
                            .Gap(0)
                            .Align(Anchor.Left)
                            .FillX(),
                        Column(
                                Icon("icons/resources/star", 28),
                                Small().Ref(out var stars),
                                Marks.Tick(24).Ref(out var complete)
                            )
                            .Gap(0)
                    )
                    .AsRow()
                    .Pad(12, 12, Theme.WideGap, 12)
                    .Fill()
            )
            .As(
                new ChapterBtn
                {
                    chapterText = number,
                    nameText = name,
                    emblem = emblem,
                    niche = niche,
                    levelText = stars,
                    completeImg = complete,
                }
            );
}

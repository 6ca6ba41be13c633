/*
 * Shows one level as a button on the chapter map and opens its popup when it may be played.
 * SelectMapUI spawns stages from the template that Build makes, and calls Setup each time it shows
 * a chapter, so one stage stands for different levels over time. Setup stores the level in idMap
 * and derives the look from how that level compares with the campaign level; OnClick later reads
 * idMap back. NumberOf and TitleOf are independent of any stage and also serve the play buttons of
 * the map and the main menu.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>One level on the map.</summary>
public sealed class StageController : Component
{
    /// <summary>
    /// A constant because the Template attribute needs one; SelectMapUI loads the template by the
    /// same path.
    /// </summary>
    public const string TemplatePath = "Map/Stage";

    /// <summary>Locked, current and passed; then the same for a boss.</summary>
    public required Sprite[] iconSpr;

    /// <summary>Empty and full.</summary>
    public required Sprite[] starSprite;
    /// <summary>
    /// Setup fills these from index 0 on, so their order is the order in which stars light up.
    /// </summary>
    public required Image[] starImage;
    public required Label textMeshStage;
    public required Image icon;

    /// <summary>The light and the hero that mark the level that the campaign has reached.</summary>
    public required Widget bg;

    /// <summary>The level.</summary>
    public int idMap { get; private set; }

    /// <summary>
    /// Read anew at each use. A stage that is already set up keeps its look until the next Setup,
    /// while OnClick compares with the level of that moment.
    /// </summary>
    private static int CampaignLevel => GameRes.GetLevel(Level_type.Normal);

    /// <summary>A level as its chapter and its place there: "2-3".</summary>
    public static string NumberOf(int level)
    {
        // Levels count from 1, hence the - 1 before dividing by 8. Level 11 gives 10 = 1 * 8 + 2,
        // so "2-3"; level 8 gives 0 and 7, so "1-8" and not the start of chapter 2.
        var (numberMap, numberStage) = Math.DivRem(level - 1, SelectMapUI.TotalLevelInChap);
        return $"{numberMap + 1}-{numberStage + 1}";
    }

    /// <summary>The same in words, as a play button shows it.</summary>
    public static string TitleOf(int level) =>
        MutilLanguage.getStringWithKey(
            "stage_x",
            StateCapText.None,
            FormatText.F_Array,
            new object[] { NumberOf(level) }
        );

    /// <summary>
    /// Must set everything that depends on the level, in both directions, because the stage may
    /// still carry the look of another one.
    /// </summary>
    public void Setup(int lvl)
    {
        idMap = lvl;
        Node.Name = $"Stage {lvl}";
        var isBoss = lvl % LevelManager.RangeBoss == 0;
        if (isBoss)
            textMeshStage.SetText("Boss");
        else
            textMeshStage.SetValue(NumberOf(lvl));
        // Sign gives -1 for a level still ahead, 0 for the current one and 1 for a passed one;
        // adding 1 turns that into 0 to 2, and a boss moves on by 3. A passed boss is 3 + 1 + 1 =
        // 5, the last sprite.
        icon.Sprite = iconSpr[(isBoss ? 3 : 0) + 1 + Math.Sign(CampaignLevel - lvl)];
        bg.SetActive(lvl == CampaignLevel);
        Node.Get<Button>().ShowsFeedback = lvl <= CampaignLevel;

        // A result of 2 gives two full stars and an empty one. Levels ahead of the campaign show
        // no stars at all, not even empty ones.
        var stars = LevelManager.Instance.DiffPassedLevel(lvl);
        for (var i = 0; i < starImage.Length; i++)
        {
            starImage[i].SetActive(lvl <= CampaignLevel);
            starImage[i].Sprite = starSprite[i < stars ? 1 : 0];
        }
    }

    /// <summary>
    /// Bound here and not in Setup, which runs again for each chapter and would add another handler
    /// every time.
    /// </summary>
    protected override void Awake() => Node.Get<Button>().Clicked += OnClick;

    private void OnClick()
    {
        // The same limit as for ShowsFeedback in Setup: a locked level neither reacts to the press
        // nor opens.
        if (idMap <= CampaignLevel)
            LevelSltPopup.Open(idMap);
    }

    [Template(TemplatePath)]
    private static StageController Build()
    {
        // The array goes both into the tree and into starImage, so Setup changes the very stars
        // that are on view.
        Image[] stars = [Star(-29, 44), Star(0, 53), Star(29, 44)];
        // Icon and stars start without a sprite and get one in Setup. The order of the iconSpr
        // paths must match the index that Setup works out.
        return Pressable(
                Box(
                        Box(
                                Rays(Theme.Gold.Faded(0.9f), 230),
                                Glow(Theme.Gold.Faded(0.7f), 190).Having(new Pulse(0.2f)),
                                Figure(
                                        new Node("Hero").Having(
                                            new SkeletonView($"heroes/{PrefsUtil.idWeapon}", "Idle")
                                        ),
                                        0.6f
                                    )
                                    .At(Anchor.Center, -74, -44)
                            )
                            .Floating()
                            .Ref(out var light),
                        Image(null).Floating().Ref(out var icon),
                        Image(Theme.Plates.Plain, Strong().Ref(out var label))
                            .Sized(76, 32)
                            .Pad(6, 0)
                            .Floating()
                            .At(Anchor.Bottom, 0, -12)
                    )
                    .With(stars)
            )
            .Sized(92)
            .Floating()
            .As(
                new StageController
                {
                    iconSpr =
                    [
                        "map/stages/locked",
                        "map/stages/current",
                        "map/stages/passed",
                        "map/stages/boss-locked",
                        "map/stages/boss-current",
                        "map/stages/boss-passed",
                    ],
                    starSprite = ["icons/resources/star_empty", "icons/resources/star"],
                    starImage = stars,
                    textMeshStage = label,
                    icon = icon,
                    bg = light,
                }
            );
    }

    private static Image Star(float x, float y) => Icon(null, 32).Floating().At(Anchor.Center, x, y);
}

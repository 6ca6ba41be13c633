namespace Tarrowfell.Meta;

/// <summary>The map of a chapter: its levels along a road, its star chest, and the way to the other chapters.</summary>
public sealed partial class SelectMapUI : SingletonPopup<SelectMapUI>
{
    public const int TotalLevelInChap = 8;

    public required Chapter chapter;
    public required Template stage;
    public required Template chapterBtn;

    /// <summary>The list of all chapters, and the grid in it that holds their entries.</summary>
    public required Widget scrollViewChapter;
    public required Node chapterGrid;

    /// <summary>The layouts; each child of one is the place of a level.</summary>
    public required Node[] allChap;
    public required Polyline lineRenderer;
    public required MapPainting painting;
    public required Button btPlay;
    public required Button btChapInf;
    public required Button btNextChap;
    public required Button btBackChap;
    public required Label chapterName;
    public required Label chapterNumber;

    private readonly List<StageController> allStage = [];
    private readonly List<ChapterBtn> allChapterBtn = [];
    private Node? curChap;

    public int curChapIdx { get; private set; }

    private static int CampaignLevel => GameRes.GetLevel(Level_type.Normal);

    /// <summary>The layout of a chapter, which is the same in every run and on every machine.</summary>
    /// <remarks>A seeded <see cref="Random"/> is Knuth's subtractive generator, and the runtime keeps it so.</remarks>
    public static int LayoutOf(int chapIdx, int layouts) => new Random(chapIdx).Next(0, layouts);

    public override void SetupUI()
    {
        base.SetupUI();
        btPlay.Clicked += PlayCurrentLevel;
        btChest.Clicked += ClaimChest;
        btChapInf.Clicked += ToggleChapterList;
        btNextChap.Clicked += () => SetupChap(curChapIdx + 1);
        btBackChap.Clicked += () => SetupChap(curChapIdx - 1);
        SetupChap(chapter.IndexOf(CampaignLevel));
    }

    /// <summary>Shows a chapter, counted from 0.</summary>
    public void SetupChap(int chapIdx)
    {
        curChapIdx = chapIdx;
        curChap?.SetActive(false);
        curChap = allChap[LayoutOf(chapIdx, allChap.Length)];
        curChap.SetActive(true);
        PlaceStages(curChap.Children);
        lineRenderer.Points = [.. curChap.Children.Select(anchor => anchor.LocalPosition)];
        painting.Show(chapIdx, lineRenderer.Points);
        ShowChest();

        scrollViewChapter.SetActive(false);
        chapterName.SetText(chapter.chapterDatas[chapIdx].chapterName, StateCapText.AllCap);
        chapterNumber.SetFormatted("Chapter_x", chapIdx + 1);
        btBackChap.SetActive(chapIdx > 0);
        btNextChap.SetActive(chapIdx < chapter.chapterDatas.Length - 1);
    }

    private void PlaceStages(IReadOnlyList<Node> anchors)
    {
        for (var k = 0; k < anchors.Count; k++)
        {
            if (k < allStage.Count)
                allStage[k].Node.SetParent(anchors[k]);
            else
                allStage.Add(stage.Spawn(anchors[k]).Get<StageController>());
            allStage[k].SetActive(true);
            allStage[k].Setup(Chapter.FirstLevelOf(curChapIdx) + k);
        }
        foreach (var spare in allStage.Skip(anchors.Count))
            spare.SetActive(false);
    }

    private void ToggleChapterList()
    {
        while (allChapterBtn.Count < chapter.chapterDatas.Length)
            allChapterBtn.Add(chapterBtn.Spawn(chapterGrid).Get<ChapterBtn>());
        for (var i = 0; i < allChapterBtn.Count; i++)
            allChapterBtn[i].Initialized(i + 1);
        scrollViewChapter.SetActive(!scrollViewChapter.Node.Active);
        if (!scrollViewChapter.Node.Active)
            return;
        Scene.Layout();
        chapterGrid.FindInParents<ScrollView>()!.CenterOn(allChapterBtn[curChapIdx]);
    }

    private static void PlayCurrentLevel()
    {
        LevelManager.Instance.stage = CampaignLevel;
        LevelSltPopup.Open(CampaignLevel);
        FIRhelper.logEvent($"level_{CampaignLevel:000}_campain_play");
        FIRhelper.logEvent("play_game");
    }
}

/*
 * Drives the chapter map, its level and chest popups and its chapter list through a GameDriver, as
 * a player would. xUnit builds a new instance of the class for each test case, so the driver in
 * the field starts fresh and Dispose ends it. A test sets progress through AsVeteran, LevelManager
 * or GameRes, opens SelectMapUI, presses buttons by label, and then reads the fields of the live
 * view. Progress set while the map is already open shows after another SetupChap.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class MapTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(8, 0, "DUSKWOOD ROAD")]
    [InlineData(9, 1, "HOLLOW GRAVES")]
    [InlineData(700, 74, "CROWN OF TARROWFELL")]
    public void The_map_opens_on_the_chapter_that_the_campaign_has_reached(int level, int index, string name)
    {
        // The veteran's level is capped at MaxLevel, but SetLevel below receives the raw number.
        // The row with 700 therefore covers a campaign level for which eight levels to a chapter
        // would give index (700 - 1) / 8 = 87, while the map has to stop at 74.
        game.AsVeteran(Math.Min(level, LevelManager.MaxLevel));
        GameRes.SetLevel(Level_type.Normal, level);
        var map = game.Open<SelectMapUI>();
        Assert.Equal((index, name), (map.curChapIdx, map.chapterName.Text));
        // Back is off on the first chapter and Next is off on index 74, the last one.
        Assert.Equal((index > 0, index < 74), (map.btBackChap.IsLive, map.btNextChap.IsLive));
    }

    [Theory]
    [InlineData(1900, 600)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    [InlineData(3200, 600)]
    public void The_land_and_its_sky_fill_a_window_of_any_shape(int width, int height)
    {
        // The window size is fixed when a driver is built, so each shape needs its own driver
        // instead of the one in the field.
        using var wide = new GameDriver(new DriverOptions { Width = width, Height = height });
        var painting = wide.AsVeteran().Open<SelectMapUI>().painting;
        wide.Frame();

        var (page, land, sky) = (
            painting.Node.Widget!.WorldBounds,
            painting.map.Widget.WorldBounds,
            painting.sky.Node.Widget!.WorldBounds
        );
        // The land has to cover the page sideways and at the bottom, not at the top: Y grows
        // upwards and the sky fills the rest.
        Assert.True(land.Min.X <= page.Min.X && land.Max.X >= page.Max.X, $"{land} spans {page}");
        Assert.True(land.Min.Y <= page.Min.Y, $"{land} reaches the foot of {page}");
        Assert.True(sky.Min.X <= page.Min.X && sky.Max.X >= page.Max.X, $"{sky} spans {page}");
        // The sky must begin no higher than the top edge of the land. Otherwise a bare strip would
        // show between them.
        Assert.True(
            sky.Min.Y <= land.Max.Y && sky.Max.Y >= page.Max.Y,
            $"{sky} meets {land} and tops {page}"
        );
    }

    /// <summary>
    /// The literals pin the layout numbers of the first four chapters. A change to the formula
    /// inside LayoutOf fails here even if its results are still valid layouts, because players
    /// would find known chapters rearranged.
    /// </summary>
    [Fact]
    public void A_chapter_keeps_its_layout_for_ever() =>
        Assert.Equal(
            [726, 248, 771, 293],
            Enumerable.Range(0, 4).Select(index => SelectMapUI.LayoutOf(index, 1000))
        );

    [Fact]
    public void Every_chapter_shows_its_eight_levels_where_they_can_be_pressed()
    {
        var map = game.AsVeteran().Open<SelectMapUI>();
        for (var index = 0; index < LevelManager.MaxLevel / 8; index++)
        {
            // One open map is switched from chapter to chapter, so nodes left over from the
            // previous chapter would also fail the comparison below.
            map.SetupChap(index);
            game.Frame();
            var stages = game.Live<StageController>().Where(stage => stage.Node.Get<Button>().IsReachable);
            // Sequence equality checks order as well as number. For index 2 the nodes must carry
            // levels 17 to 24 from first to last.
            Assert.Equal(Enumerable.Range(index * 8 + 1, 8), stages.Select(stage => stage.idMap));
        }
    }

    [Fact]
    public void Nodes_are_labelled_and_only_those_reached_open()
    {
        // Level 11 lies in the second chapter, which holds levels 9 to 16, so its node is the
        // third one, "2-3". The fourth and eighth nodes say "Boss" in place of a number.
        game.AsVeteran(11).Open<SelectMapUI>();
        Assert.Equal(
            ["2-1", "2-2", "2-3", "Boss", "2-5", "2-6", "2-7", "Boss"],
            game.Live<StageController>().Select(stage => stage.textMeshStage.Text)
        );
        Assert.Equal(11, game.Live<StageController>().Single(stage => stage.bg.IsLive).idMap);
        // The closed node is pressed first. After Stage 11 has opened its popup, the absence of a
        // popup could no longer be shown.
        game.Press("Stage 12");
        Assert.False(PopupManager.HasPopup<LevelSltPopup>());
        game.Press("Stage 11");
        Assert.Equal(11, game.WaitFor<LevelSltPopup>().thisLevel);
    }

    /// <summary>
    /// The offered difficulty is one above the highest passed, held at 3: 0 gives 1, 1 gives 2 and
    /// 3 stays 3. With all three passed, the gold text is empty and a tick stands in its place.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "500")]
    [InlineData(1, 2, "500")]
    [InlineData(3, 3, "")]
    public void A_level_opens_at_its_next_difficulty_and_none_above_can_be_chosen(
        int passed,
        int diff,
        string gold
    )
    {
        game.AsVeteran(10);
        LevelManager.Instance.SetDiffPassedLevel(10, passed);
        game.Open<SelectMapUI>();
        game.Press("Stage 10");
        var popup = game.WaitFor<LevelSltPopup>();
        // HARD is pressed before diff is read, so the first two rows also prove that a choice
        // above the offered difficulty is ignored.
        game.Press("HARD");
        Assert.Equal((diff, gold, gold == ""), (popup.diff, popup.coinText.Text, popup.goldTickIcon.IsLive));

        // A lower difficulty may still be chosen when a higher one is offered, and the battle must
        // start with that choice.
        game.Press("EASY");
        game.Press("Fight");
        game.Play(0.3f);
        Assert.Equal((10, ELevelDiff.EASY), (LevelManager.Instance.stage, LevelManager.Instance.diff));
        Assert.False(PopupManager.HasPopup());
    }

    [Fact]
    public void A_chapter_gives_one_chest_for_every_eight_stars()
    {
        var map = game.AsVeteran(8).Open<SelectMapUI>();
        game.Press("Star chest");
        // Seven stars are one short of the first chest, so the press above must open nothing.
        Assert.Equal(("7/8", false), (map.starChestTxt.Text, map.lightChest.IsLive));
        Assert.False(PopupManager.HasPopup<ChestOpenUI>());

        // Eight levels with three stars each make 24 stars, exactly enough for three chests.
        for (var level = 1; level <= 8; level++)
            LevelManager.Instance.SetDiffPassedLevel(level, 3);
        // The map is already open, so the chapter is set up again to pick up the new stars.
        map.SetupChap(0);
        // The star total stays at 24 while the target rises by eight with each chest taken. A
        // chest must be seen through before the button can be pressed for the next.
        foreach (var needed in new[] { 8, 16, 24 })
        {
            Assert.Equal(($"24/{needed}", true), (map.starChestTxt.Text, map.lightChest.IsLive));
            game.Press("Star chest");
            game.SeeChestThrough();
        }
        Assert.False(map.btChest.IsLive);
        Assert.Equal(3, Prefs.GetInt("chapter_chest_claim_key_0"));
        // Three chests of 15 to 49 crystals each give 45 to 147 in all.
        Assert.InRange(GameRes.getRes(RES_type.CRYSTAL), 3 * 15, 3 * 49);
    }

    [Fact]
    public void About_one_chest_in_six_holds_items()
    {
        var chests = Enumerable.Range(0, 2000).Select(_ => SelectMapUI.GetChestReward()).ToList();
        // Two rewards are the plain chest; a third or fourth means that it holds items.
        Assert.All(chests, chest => Assert.InRange(chest.Count, 2, 4));
        // One in six of 2000 draws is about 333. The range leaves room for chance, yet a rate of
        // one in five (400) or one in ten (200) would fall outside it.
        Assert.InRange(chests.Count(chest => chest.Count > 2), 260, 380);
    }

    [Fact]
    public void The_chapter_list_shows_progress_and_leads_to_any_chapter()
    {
        // Levels 1 to 8 complete the first chapter. Levels 9 to 11 give the second one 3 * 3 = 9
        // stars, and the third has none.
        for (var level = 1; level <= 11; level++)
            LevelManager.Instance.SetDiffPassedLevel(level, 3);
        var map = game.AsVeteran(12).Open<SelectMapUI>();
        game.Press("Chapters");
        var entries = game.Live<ChapterBtn>().ToList();
        Assert.Equal(["Complete", "9/16", "0/8"], entries.Take(3).Select(entry => entry.levelText.Text));
        // The number in thisChapter counts from 1, whereas curChapIdx below counts from 0 and
        // matches the position in the list.
        Assert.Equal(1, entries.Single(entry => entry.completeImg.IsLive).thisChapter);

        game.Press(entries[60].Node.Get<Button>());
        Assert.Equal((60, false), (map.curChapIdx, map.scrollViewChapter.IsLive));
        // Play goes to the campaign's own level, 12, although the map now shows the chapter at
        // index 60.
        game.Press("Play");
        Assert.Equal(12, game.WaitFor<LevelSltPopup>().thisLevel);
    }
}

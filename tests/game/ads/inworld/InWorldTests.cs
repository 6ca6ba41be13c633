/*
 * Exercises the ad boards that stand inside the battle world. GenAd takes a board from a
 * provider's pool or returns null, and FreeAd gives it back with its picture, ready for the next
 * placement. Place wraps GenAd with a spot in view; StartOn limits the rotation to one provider,
 * and BoardInBattle builds on both to give the pixel to tap. Remote values and preferences have to
 * be set before the launch that is to obey them.
 */
namespace Tarrowfell.Tests.Ads;

public sealed class InWorldTests : AdTest
{
    private static readonly Vector2 InView = new(0, 1.5f);

    /// <summary>
    /// Read anew on each use, because a restart or the test helper puts another instance in place.
    /// </summary>
    private static AdCanvasHelper Core => AdCanvasHelper.Instance!;

    private List<BaseAdCanvasObject> Standing => [.. Game.Live<BaseAdCanvasObject>()];

    [Fact]
    public void Battles_share_one_pool_of_boards_that_keep_their_pictures()
    {
        Start();
        Core.isDeviceStrong = false;
        Game.StartEmptyBattle();
        var first = Standing;
        Assert.Equal([-10.2f, 10.2f, 21], first.Select(board => board.Node.Position.X).Order());
        Assert.DoesNotContain(first, IsSeen);
        Pass(1);
        Assert.All(first, board => Assert.True(IsSeen(board)));

        GameManager.Instance.UnLoadGame();
        Game.Frame();
        Assert.Empty(Standing);
        Requests.Clear();
        Game.StartEmptyBattle();

        // A restart takes the old battle down in the frame that brings the new one.
        GameManager.Instance.UnLoadGame();
        // No frame runs between taking down the old battle and starting this one, so the boards
        // must be back in the pool at once. The same boards in the same order and no new request
        // show that they were.
        Game.StartEmptyBattle();
        Pass(1);
        Assert.Equal(first, Standing);
        Assert.All(first, board => Assert.True(IsSeen(board)));
        Assert.Empty(Requests);
    }

    /// <summary>
    /// Letters are the first of the board's type name, a star marks a video, and a dash means no
    /// board. Providers cycle through the list while videos fall on every second placement, counted
    /// separately. Unknown entries are skipped, so "1,x,7" leaves provider 1; with nothing usable
    /// in "x,,7" no board comes, yet a list of blanks alternates both providers.
    /// </summary>
    [Theory]
    [InlineData("0,1,0", true, "G A* G G* A G*")]
    [InlineData("0,1,0", false, "G A G G A G")]
    [InlineData("1,x,7", false, "A A A A A A")]
    [InlineData(",,", false, "G A G A G A")]
    [InlineData("x,,7", false, "- - - - - -")]
    public void Providers_and_videos_follow_their_rotations(string rotation, bool strong, string expected)
    {
        Remote = new { adcanvas_cf_list_show_and = rotation };
        Start();
        Core.isDeviceStrong = strong;
        var placed = Enumerable
            .Range(0, 6)
            .Select(_ => Place())
            .Select(board =>
                board is null
                    ? "-"
                    : board.GetType().Name[0] + (board.adType == AdCanvasSize.Size4x3Video ? "*" : "")
            );
        // The query is lazy, so the six placements happen here, one after another, and each is
        // described before the next is made.
        Assert.Equal(expected, string.Join(' ', placed));
    }

    [Fact]
    public void A_provider_holds_fifteen_of_a_size_and_deals_out_its_ids_in_turn()
    {
        Units["test-board-1"] = UnitBehaviour.NoFill;
        StartOn("0");
        var boards = Enumerable.Range(0, 15).Select(_ => Place()!).ToList();
        Assert.Null(Place());
        // The last fifteen requests are those of the fifteen boards; the first three show the two
        // ids alternating.
        Assert.Equal(["test-board-1", "test-board-2", "test-board-1"], Requests.TakeLast(15).Take(3));

        // Of two free boards, the one with a picture is taken first.
        Pass(1);
        AdCanvasHelper.FreeAd(boards[0]);
        AdCanvasHelper.FreeAd(boards[1]);
        // boards[0] had the unit without fill and boards[1] has its picture. The second comes out
        // first although it was freed last.
        Assert.Equal([boards[1], boards[0]], [Place()!, Place()!]);
    }

    /// <summary>
    /// Ten pixels of slip still count as a tap and eleven do not; a press held for 2.1 seconds is
    /// too long.
    /// </summary>
    [Theory]
    [InlineData("0", 10, 0, 1)]
    [InlineData("0", 11, 0, 0)]
    [InlineData("0", 0, 2.1f, 0)]
    [InlineData("1", 0, 0, 1)]
    public void A_short_still_press_on_a_board_opens_the_advertisers_page(
        string provider,
        float slip,
        float held,
        int pages
    )
    {
        var pixel = BoardInBattle(provider);
        Game.Send(new InputEvent.PointerDown(pixel));
        Pass(held);
        Game.Send(new InputEvent.PointerUp(pixel + new Vector2(slip, 0)));
        Assert.Equal(pages, Game.OpenedLinks.Count);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void A_press_that_a_widget_takes_does_not_reach_the_board_behind_it(string provider)
    {
        var pixel = BoardInBattle(provider);
        var cover = Scene.Game.Add(Ui.Canvas("Cover", 1000, Ui.Pressable(Ui.Backdrop()).Ref(out var button)));
        // The cover destroys itself during the click. A board that looked for a covering widget
        // only afterwards would find none and wrongly take the press.
        button.Clicked += cover.Node.DestroyNow;
        Game.Frame();
        Game.Click(pixel);
        Assert.True(cover.IsDestroyed);
        Assert.Empty(Game.OpenedLinks);
    }

    /// <summary>
    /// Leaving right after the tap is taken as the visit to the advertiser and brings no ad,
    /// whereas four seconds later it is an ordinary absence. The last return shows that the
    /// exemption does not linger.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void Coming_back_from_a_tapped_ad_brings_no_app_open_ad(float secondsBeforeLeaving, bool shows)
    {
        var pixel = BoardInBattle("0");
        Game.Click(pixel);
        Pass(secondsBeforeLeaving);
        Game.LeaveAndReturn();
        Assert.Equal(shows, Game.DismissAd());
        Pass(6);
        Game.LeaveAndReturn(60);
        Assert.True(Game.DismissAd());
    }

    [Fact]
    public void House_ads_show_at_once_and_take_turns_across_a_restart()
    {
        using var server = new LoopbackServer().On("/a", Reply.Picture(6, 5)).On("/b", Reply.Picture(12, 10));
        // The entry whose img is a number is dropped. The third stays, but its link "short" is not
        // accepted and becomes empty.
        object[] entries =
        [
            new { img = $"{server.Url}/a,{server.Url}/b", link = "https://makers.example" },
            new { img = 5 },
            new { img = "second", link = "short" },
        ];
        Remote = new { adcanvas_df_v1_android = new Dictionary<string, object> { ["6x5"] = entries } };
        StartOn("1");
        var board = Place()!;
        Assert.True(IsSeen(board));
        board.setTextDefault();
        Assert.Equal("https://makers.example", board.obTTDefault!.urlStore);
        var house = board.listAdInfo[0].defaultMesh!;
        // The two pictures differ in width, so 6, 12, 6 proves that they alternate and come round
        // again.
        foreach (var width in (int[])[6, 12, 6])
            Game.PlayUntil(() => house.Texture!.Size.X == width);

        Restart();
        var next = Core.getTTDefault(AdCanvasSize.Size6x5, null)!;
        // The turn is remembered: after the restart the next entry is due, not the first one
        // again.
        Assert.Equal(("second", ""), (next.urlImgs.Single(), next.urlStore));
    }

    [Theory]
    [InlineData("cf_adcanvas_enable", "no board")]
    [InlineData("cf_adcanvas_alshow", "hidden, takes taps, asks consent")]
    [InlineData("cf_adcanvas_click", "seen, takes no taps, asks consent")]
    [InlineData("cf_adcanvas_CMP", "seen, takes taps, asks nothing")]
    public void Each_remote_switch_turns_off_its_own_feature(string key, string expected)
    {
        Remote = new Dictionary<string, int> { [key] = 0 };
        Start((InWorldKeys.HouseAds, "house.png"));
        // The mark is removed between two launches, so that the second one is free to ask for
        // consent.
        Prefs.DeleteKey(InWorldKeys.ConsentFormShown);
        Restart();
        Game.StartEmptyBattle();

        Assert.Equal(
            expected,
            Place() is { } board
                ? string.Join(
                    ", ",
                    IsSeen(board) ? "seen" : "hidden",
                    Core.isEnableClick ? "takes taps" : "takes no taps",
                    GameHelper.isShowCMP ? "asks consent" : "asks nothing"
                )
                : "no board"
        );
    }

    [Fact]
    public void A_test_surface_is_seen_at_once_and_follows_a_target_that_moves_far_enough()
    {
        Start();
        // The regular helper has to go before its replacement is added, and the frame after that
        // lets the new one start up.
        Core.Node.DestroyNow();
        Scene.Game.Add(AdCanvasHelper.Template(new AdTestHelper(AdCanvasType.AdVerty)));
        Game.Frame();
        var target = Scene.Game.Add(new Node("Target") { Position = Vector2.UnitX });
        var board = AdCanvasHelper.GenAd(AdCanvasSize.Size6x5, new Vector2(7, 0), default, target, 2, true)!;
        Assert.True(IsSeen(board));

        target.Position += Vector2.UnitY;
        Game.Play(0.2f);
        // The target moved by 1 and the board stays put. After the larger move to (7, 3) it covers
        // half the height in 0.2 seconds and then settles.
        Assert.Equal(0, board.Node.Position.Y);
        target.Position = new Vector2(7, 3);
        Game.Play(0.2f);
        Assert.Equal(1.5f, board.Node.Position.Y, 0.01f);
        Game.Play(1);
        Assert.Equal(3, board.Node.Position.Y, 0.1f);

        // It turned once, to where the target stood at first.
        Assert.Equal(0.8f, board.Node.LocalScale.X, 0.01f);
    }

    private static bool IsSeen(BaseAdCanvasObject board) => board.listAdInfo[0].mesh.IsLive;

    private static BaseAdCanvasObject? Place(AdCanvasSize size = AdCanvasSize.Size6x5) =>
        AdCanvasHelper.GenAd(size, InView, Vector2.Zero, null, 0, false);

    /// <summary>
    /// A single provider and no videos make each placed board the same kind, so a test can rely on
    /// which one it gets.
    /// </summary>
    private void StartOn(string provider) =>
        StartEligible((InWorldKeys.Rotation, provider), (InWorldKeys.Video, "0"));

    private Vector2 BoardInBattle(string provider)
    {
        StartOn(provider);
        Game.StartEmptyBattle();
        Place();
        Pass(1);
        // Worked out last, against the camera as it stands once the battle is running and the
        // board has had a second to get its picture.
        return Camera.Main!.WorldToPixels.Apply(InView);
    }
}

/*
 * Checks that the tutorial resumes after a quit, passes over steps that cannot be done, and lifts
 * and releases the button its hand points at. PressNextHand is the stepping stone of the quitting
 * test: it wins whatever battle stands in the way, presses what the hand shows and returns its
 * label. The other tests set the saved step before the splash is passed, or call
 * TutorialUI.PointAt directly in a veteran's game. After such a call a frame has to run before the
 * effect is checked.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class TutorialTests : IDisposable
{
    /// <summary>The presses on the hand that take a player who never quits through the tutorial.</summary>
    private const int HandPresses = 13;

    private readonly GameDriver game = new(new DriverOptions { PlaysTutorial = true });

    /// <summary>
    /// Runs from 0 to 13, fourteen cases: quitting before the first press, after each one, and
    /// after the last. The thirteen are Play, six on the gear, three back to the second battle and
    /// three to the spin.
    /// </summary>
    public static TheoryData<int> QuitPoints => [.. Enumerable.Range(0, HandPresses + 1)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(QuitPoints))]
    public void The_hand_leads_to_the_end_wherever_the_game_was_quit(int pressesBeforeQuitting)
    {
        game.PastSplash();
        // Unlike the loop after the restart, this one does not wait for the spin to finish, so the
        // case of 13 quits right after "Free spin" was pressed.
        for (var i = 0; i < pressesBeforeQuitting; i++)
            PressNextHand();
        game.Restart();
        game.PastSplash();

        for (var i = 0; i < HandPresses && PrefsUtil.TutorialStep != TutorialSteps.Done; i++)
            if (PressNextHand() == "Free spin")
                game.PlayUntil(() => PrefsUtil.TutorialStep == TutorialSteps.Done, within: 20);

        Assert.Equal(TutorialSteps.Done, PrefsUtil.TutorialStep);
        Assert.False(TutorialUI.IsPointing);
        // Exact values catch both kinds of error: a step lost by quitting would leave a number too
        // low, and one paid out again after the restart would make it too high.
        Assert.Equal(2, InfoPlayerData.Instance.LvPlayer);
        Assert.Equal(1, InfoPlayerData.Instance.Equipped(ItemSlot.Legs)?.Information.levelUpgrade);
    }

    [Fact]
    public void The_start_gold_comes_once_however_often_the_first_launch_is_repeated()
    {
        // Two launches without a single press between them; a second grant would make the gold
        // 1000.
        game.PastSplash().Restart();
        game.PastSplash();
        Assert.Equal(500, GameRes.getRes(RES_type.GOLD));
    }

    [Theory]
    [InlineData(TutorialSteps.Equip, false)]
    [InlineData(TutorialSteps.Upgrade, false)]
    [InlineData(TutorialSteps.Upgrade, true)]
    [InlineData(TutorialSteps.LastAmongGear, true)]
    public void A_step_without_the_item_or_the_gold_for_it_is_passed_over(int step, bool wearsItem)
    {
        PrefsUtil.TutorialStep = step;
        if (wearsItem)
            game.Give(ItemSlot.Legs, 0, 1).Worn();
        // The hand goes in, straight back out and on to Play. No press on an item comes between,
        // which shows that the step was passed over and the next battle is due.
        Assert.Equal("Equipment", game.PastSplash().FollowHand());
        Assert.Equal("Back", game.FollowHand());
        Assert.Equal("Play", game.FollowHand());
        Assert.Equal(TutorialSteps.WinAgain, PrefsUtil.TutorialStep);
    }

    [Fact]
    public void A_lifted_button_is_all_that_can_be_pressed_and_keeps_its_place_in_any_window()
    {
        var shop = game.AsVeteran(1).WaitFor<MainMenu>().btnShop;
        // Both are noted before the button is lifted, because pointing takes it out of its parent
        // while the neighbour must not shift to fill the gap.
        var (parent, neighbour) = (shop.Node.Parent, MainMenu.Instance!.btnBag.CenterInPixels);
        TutorialUI.PointAt(shop);
        game.Frame();
        Assert.Equal([shop], game.Run.Input.LiveControls().Where(control => control.IsReachable));
        Assert.Equal(neighbour, MainMenu.Instance.btnBag.CenterInPixels);

        game.Run.Viewport.Resize(2560, 1080);
        game.Play(0.1f);
        // Measured while lifted and already in the new window, so the comparison after the release
        // is between two positions at the same size.
        var lifted = shop.CenterInPixels;
        Assert.Same(shop, game.UnderHand());

        TutorialUI.StopPointing();
        game.Frame();
        // Index 0 shows that the button returns to its old place among its siblings and is not
        // merely appended.
        Assert.Equal((parent, 0), (shop.Node.Parent, shop.Node.SiblingIndex));
        Assert.True(Vector2.Distance(lifted, shop.CenterInPixels) < 1);
    }

    [Fact]
    public void The_hand_lets_go_when_its_button_is_disabled_or_its_view_goes()
    {
        var shop = game.AsVeteran(1).WaitFor<MainMenu>().btnShop;
        TutorialUI.PointAt(shop);
        shop.Interactable = false;
        game.Frame();
        Assert.False(PopupManager.HasPopup());

        shop.Interactable = true;
        // Disabling the button ended the pointing, so the hand has to be set on it again for the
        // second half.
        TutorialUI.PointAt(shop);
        ScreenManager.Instance.currentScreen!.Hide();
        game.Frame();
        Assert.False(PopupManager.HasPopup());
        // The lifted button must go together with the screen it came from, and not survive outside
        // it.
        Assert.True(shop.IsDestroyed);
    }

    /// <summary>
    /// All that the player does unaided is to win the battles, and to go on from a first level that was won again
    /// after quitting, where the hand waits for the second.
    /// </summary>
    private string PressNextHand()
    {
        // The order matters: winning the battle can bring up the victory view, which is looked at
        // only afterwards. The short waits let the hand arrive, so that its absence means the
        // player is on their own.
        game.Play(0.3f);
        if (GameManager.Instance.curGame is not null && !TutorialUI.IsPointing)
            game.WinBattle();
        game.Play(0.3f);
        if (SystemWin.Instance is { isShowed: true } victory && !TutorialUI.IsPointing)
        {
            game.Press(victory.btNext);
            game.WinBattle();
        }
        return game.FollowHand();
    }
}

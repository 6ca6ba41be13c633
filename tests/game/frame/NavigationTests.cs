/*
 * Checks how popups, screens, toasts and the backdrop follow one another, using small views made
 * for these tests. The constructor registers their templates, moves to an empty screen and clears
 * waiting popups, so each test starts from a quiet state. Tests then show and hide views through
 * the managers and let time pass with Play. Several freeze the global time scale, because
 * transitions that depend on it would otherwise never finish.
 */
namespace Tarrowfell.Tests.Frame;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the game is already past the
    /// splash when the templates are registered.
    /// </summary>
    private readonly GameDriver game = new GameDriver().PastSplash();

    public NavigationTests()
    {
        // Cached is kept for reuse after hiding, while Passing is destroyed; the tests rely on
        // this difference.
        RegisterPopup(() => new Cached { isCache = true });
        RegisterPopup(() => new Passing());
        Templates.Register(
            new Template(
                "Test/Screen",
                () => Ui.Box().AsPlainView(new Fading()).Having(new ClipPlayer()).Node,
                typeof(Fading)
            )
        );
        Templates.Register(
            new Template("Test/Next", () => Ui.Box().AsPlainView(new Next()).Node, typeof(Next))
        );
        ScreenManager.ShowScreen<Next>();
        // Hides the waiting popups one after another. The limit of 100 turns a queue that never
        // empties into an end instead of an endless loop.
        Bounded.While(PopupManager.Instance.SequenceHidePopup, most: 100);
        game.Play(0.3f);
    }

    private static Node Backdrop => PopupManager.Instance.transparent;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_popup_shown_alone_waits_for_the_others_to_go_unless_time_is_frozen(
        float timeScale,
        bool atOnce
    )
    {
        game.Open<Cached>();
        Time.Scale = timeScale;
        var shown = false;
        var popup = PopupManager.ShowPopup<Passing>(() => shown = true);
        // At normal speed the new popup waits until Cached has gone, so its callback hasn't run
        // yet. With time frozen Cached couldn't finish its hiding, so the new popup has to appear
        // within the call.
        Assert.Equal(atOnce, shown);

        game.Press(popup.backBtn!);
        Assert.True(shown);
        game.PlayUntil(() => Passing.Instance is null && !Backdrop.Active);
        // Cached was only put away, so it must be found in the cache although it is no longer
        // shown.
        Assert.Contains(Cached.Instance, PopupManager.Instance.cachePopup);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    public void A_popup_shown_again_refills_after_its_clip_or_at_once_while_time_is_frozen(
        float timeScale,
        int fillsAtOnce
    )
    {
        var fills = 0;
        var popup = PopupManager.ShowPopup<Passing>(() => fills++);
        game.Play(0.4f);
        Time.Scale = timeScale;
        // The second call passes no callback, yet the first one is run again to refill the same
        // popup. At normal speed this waits for the clip, so the count is still 1 here; frozen, it
        // is already 2.
        Assert.Same(popup, PopupManager.ShowPopup<Passing>());
        Assert.Equal(fillsAtOnce, fills);

        Time.Scale = 1;
        game.Play(0.4f);
        // Both rows end at 2, so the refill done while frozen must not be repeated once time runs
        // again.
        Assert.Equal(2, fills);
    }

    [Fact]
    public void A_popup_hidden_before_it_appeared_goes_at_once_without_showing()
    {
        game.Open<Cached>();
        var popup = PopupManager.ShowPopup<Passing>();
        game.Frame();
        popup.Hide();
        // Passing was still waiting behind Cached, so there is nothing to animate: it has to leave
        // the list and be destroyed within the call to Hide.
        Assert.False(PopupManager.HasPopup());
        Assert.True(popup.IsDestroyed);
        game.PlayUntil(() => !Backdrop.Active);
    }

    [Fact]
    public void The_backdrop_lies_under_the_top_popup_and_escape_closes_only_that_one()
    {
        var lower = game.Open<Cached>();
        var upper = game.Open<Passing>(overlay: true);
        // One place below the top popup, the backdrop covers the lower popup and keeps it from
        // being pressed. After escape it has to move down, or the lower one would stay
        // unreachable.
        Assert.Equal(upper.Node.SiblingIndex - 1, Backdrop.SiblingIndex);

        game.Tap(Key.Escape);
        game.Play(0.3f);
        Assert.Equal([lower], BasePopup.refStacks);
        Assert.Equal(lower.Node.SiblingIndex - 1, Backdrop.SiblingIndex);
        Assert.True(lower.backBtn!.IsReachable);
    }

    [Fact]
    public void A_popup_takes_no_presses_while_it_hides_and_showing_it_again_saves_it()
    {
        var popup = game.Open<Passing>();
        popup.Hide();
        // During hiding the popup still counts as present but takes no presses, so a second press
        // can't act on it.
        Assert.True(PopupManager.HasPopup<Passing>() && !popup.backBtn!.IsReachable);

        Assert.Same(popup, game.Open<Passing>());
        // Showing it again must cancel the hiding completely; a leftover fade would leave it
        // partly transparent.
        Assert.True(popup.backBtn!.IsReachable && popup.Node.Alpha == 1);
    }

    [Fact]
    public void A_screen_that_goes_late_leaves_its_successor_current()
    {
        var hidden = false;
        // The hide clip of half a second keeps this screen alive after its successor has been
        // shown.
        ScreenManager.ShowScreen<Fading>(null, () => hidden = true).hideAnimationClip = new ViewClip(
            "Hide",
            0.5f,
            _ => { }
        );
        var next = ScreenManager.ShowScreen<Next>();
        Assert.False(hidden);
        game.Play(0.6f);
        Assert.True(hidden && !ScreenManager.HasScreen<Fading>());
        // The late end of the first screen must not clear or replace the current screen, which
        // already belongs to its successor.
        Assert.Same(next, ScreenManager.Instance.currentScreen);
    }

    [Fact]
    public void Toasts_overlap_end_even_while_time_is_frozen_and_are_reused()
    {
        Time.Scale = 0;
        foreach (var text in new[] { "one", "two", "three" })
            PopupManager.Instance.ShowToast(text);
        Assert.Equal(3, game.Live<HoldToast>().Count());
        // The toasts end although the time scale is 0, so their lifetime can't depend on scaled
        // time.
        game.Play(1.5f);
        PopupManager.Instance.ShowToast("four");
        // Three ended toasts wait in the list. The fourth message takes one of them, leaving two,
        // instead of creating a new one.
        Assert.Equal(
            ("four", 2),
            (game.Live<HoldToast>().Single().txtContentNoti.Text, PopupManager.Instance.listToast.Count)
        );
    }

    [Fact]
    public void The_loading_panel_closes_by_its_latest_time()
    {
        var panel = game.Open<LoadingPanel>(overlay: true);
        panel.Initialized(1);
        // The second time replaces the first: the panel is still open at 1.9 seconds, past the
        // first limit, and closed by 2.3.
        panel.Initialized(2);
        game.Play(1.9f);
        Assert.True(panel.isShowed);
        Assert.StartsWith("Loading", panel.loadingText.Text);
        game.Play(0.4f);
        Assert.False(PopupManager.HasPopup());
    }

    /// <summary>
    /// Takes a factory and not a finished popup, so each spawn gets its own component. The dialog's
    /// close button becomes backBtn, which the tests press.
    /// </summary>
    private static void RegisterPopup<T>(Func<T> create)
        where T : BasePopup =>
        Templates.Register(
            new Template(
                $"Test/{typeof(T).Name}",
                () =>
                    Views
                        .Dialog(Ui.Title(), 480, out var close)
                        .AsDialog(create())
                        .Set(popup => popup.backBtn = close)
                        .Node,
                typeof(T)
            )
        );

    /// <summary>
    /// Each view has its own type, since the managers find templates and open views by type.
    /// </summary>
    private sealed class Cached : SingletonPopup<Cached>;

    private sealed class Passing : SingletonPopup<Passing>;

    private sealed class Fading : SingletonScreen<Fading>;

    private sealed class Next : SingletonScreen<Next>;
}

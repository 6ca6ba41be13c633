using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>
/// One sitting in a real window of a given size: the menu and its views, a full bag, a boss level, and the
/// screens that a player looks at longest, each against the bare drawing loop at the same size.
/// </summary>
internal sealed class WindowTrial(BenchWindow window, GameDriver game, Scorecard card)
{
    private const int BagItems = 1000;
    private const int BossStage = 4;
    private const int Storms = 5;

    /// <summary>Each screen is watched this many times, with as many bare frames after each time.</summary>
    private const int Rounds = 4;
    private const float RoundSeconds = 1.5f;

    private static readonly string[] MenuButtons = ["Shop", "Quests", "Pass", "Spin", "Daily gift", "Play"];

    private readonly double goal = FrameRateGoal.For(
        window.GraphicsDevice.Viewport.Width,
        window.GraphicsDevice.Viewport.Height
    );
    private BareLoop? bareLoop;

    public static void Run(Scorecard card, (int Width, int Height) size)
    {
        // The game has these done while its splash is up.
        var warmUp = Task.WhenAll(WarmUp.ReadContent(), WarmUp.CompileGame());
        using var sound = new SoundOutput((_, line) => Console.Error.WriteLine(line));
        using var window = new BenchWindow(size.Width, size.Height);
        using var game = new GameDriver(
            new DriverOptions
            {
                Mixer = sound.Mixer,
                Width = size.Width,
                Height = size.Height,
            }
        );
        warmUp.Wait();
        window.Show(new WindowTrial(window, game, card).Play);
    }

    private BareLoop Bare => bareLoop ??= new BareLoop(window.GraphicsDevice);

    private void Play()
    {
        Timed(() => game.AsVeteran(level: 44));
        card.Add("menu_frame_ms", Timed(() => game.Play(2)).Median);
        WatchScreens();
        OpenBag();
        OpenViews();
        FightBossLevel();
        card.Add("rss_mb", CompareWithBareLoop() / 1048576.0, atMost: 350);
        bareLoop?.Dispose();
    }

    /// <summary>The screens that stay up for long, each watched as the player would watch it.</summary>
    private void WatchScreens()
    {
        game.Play(1);
        Watch("menu", Showing(() => game.Play(RoundSeconds)));
        game.Press("Settings");
        game.Play(1);
        Watch("menu_popup", Showing(() => game.Play(RoundSeconds)));
        game.DismissPopups();
        game.Press("Play");
        game.WaitFor<SelectMapUI>();
        game.Play(1);
        Watch("map", Showing(() => game.Play(RoundSeconds)));
        game.DismissPopups();
        game.Press("Equipment");
        game.WaitFor<UIEquipment>();
        game.Play(1);
        Watch("equipment", Showing(() => game.Play(RoundSeconds)));
        game.DismissPopups();
    }

    /// <summary>From the click to the end of the frame that shows the bag, the first time that it is opened.</summary>
    private void OpenBag()
    {
        game.GiveAssorted(BagItems - InventoryData.ItemBags.Count);
        game.Play(0.5f);
        var opening = Timed(() =>
        {
            game.Press("Equipment");
            game.WaitFor<InfoItemController>();
        });
        card.Add("bag_open_ms", opening.Mean * opening.Count, atMost: 100);
        game.Play(0.5f);
        var scroll = game.WaitFor<UIEquipment>().grid.scroll;
        var scrolling = Timed(() =>
        {
            for (var step = 0; step < 120; step++)
            {
                scroll.JumpTo(step / 600f);
                game.Frame();
            }
        });
        card.Add("bag_scroll_frame_ms", scrolling.Median);
        game.DismissPopups();
    }

    private void OpenViews()
    {
        var views = MenuButtons.Select(Visit).ToList();
        card.Add("busiest_view_frame_ms", views.Max(view => view.Median));
        card.Add("slowest_view_open_ms", views.Max(view => view.Worst));

        Timings Visit(string button)
        {
            var times = Timed(() =>
            {
                game.Press(button);
                game.Play(1);
            });
            game.DismissPopups();
            return times;
        }
    }

    /// <summary>The run's first battle, where each wave, skill and boss is met for the first time.</summary>
    private void FightBossLevel()
    {
        card.Add("battle_load_ms", Timed(() => game.StartBattle(BossStage)).Worst);
        var pilot = new Autopilot(game);
        var frames = Timed(() =>
        {
            while (!game.Live<BossController>().Any() && !Autopilot.IsOver)
            {
                game.SlayFoes();
                Fight(seconds: 3);
            }
            Fight(seconds: 10);
        });
        card.Add("first_battle_frame_ms", frames.Median);
        card.Add("first_battle_worst_frame_ms", frames.Worst);

        void Fight(float seconds)
        {
            var until = Time.Now + seconds;
            pilot.FightUntil(() => Time.Now > until);
        }
    }

    /// <returns>The process's peak resident memory in bytes.</returns>
    private long CompareWithBareLoop()
    {
        var scene = new HeaviestScene(game);
        Bare.Frame();
        window.MostDrawCalls = 0;
        var (storm, bare) = Watch("battle", scene.Storm, Storms);
        card.Add("draw_calls", window.MostDrawCalls, atMost: 40);
        card.Add("window_frame_ms", storm.Mean);
        card.Add("bare_frame_ms", bare.Mean);
        card.Add("window_ratio", storm.Mean / bare.Mean, atMost: 1.5);
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <summary>
    /// The frames that reach the screen while some play is shown, in rounds that take turns with as many bare
    /// frames, so that a change in the machine's load falls on both.
    /// </summary>
    private (Timings Screen, Timings Bare) Watch(string name, Action<FramePlayer> play, int rounds = Rounds)
    {
        var (screen, bare) = (new Timings(), new Timings());
        for (var round = 0; round < rounds; round++)
        {
            play(window.Timing(screen));
            window.PresentHeld(screen);
            while (bare.Count < screen.Count)
            {
                var start = Stopwatch.GetTimestamp();
                Bare.Frame();
                bare.AddSince(start);
            }
        }
        card.Add($"{name}_fps", 1000 / screen.Mean, atLeast: goal);
        card.Add($"{name}_p99_ms", screen.Percentile(99));
        card.Add($"{name}_ratio", screen.Mean / bare.Mean);
        card.Add($"{name}_scenery_scale", window.SceneryScale);
        return (screen, bare);
    }

    /// <summary>Shows the frames of some play in the window; all others pass unseen.</summary>
    private Timings Timed(Action play)
    {
        var times = new Timings();
        Showing(play)(window.Timing(times));
        window.PresentHeld(times);
        return times;
    }

    /// <summary>Some play whose frames go to a player of frames.</summary>
    private Action<FramePlayer> Showing(Action play) =>
        player =>
        {
            var usual = game.FramePlayer;
            game.FramePlayer = player;
            play();
            game.FramePlayer = usual;
        };
}

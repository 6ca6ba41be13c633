using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>One sitting in a real window: the menu and its views, a full bag, a boss level and the heaviest scene.</summary>
internal sealed class WindowTrial(BenchWindow window, GameDriver game, Scorecard card)
{
    private const int BagItems = 1000;
    private const int BossStage = 4;
    private const int Storms = 5;

    private static readonly string[] MenuButtons = ["Shop", "Quests", "Pass", "Spin", "Daily gift", "Play"];

    public static void Run(Scorecard card)
    {
        // The game has these done while its splash is up.
        var warmUp = Task.WhenAll(WarmUp.ReadContent(), WarmUp.CompileGame());
        using var sound = new SoundOutput((_, line) => Console.Error.WriteLine(line));
        using var window = new BenchWindow();
        using var game = new GameDriver(new DriverOptions { Mixer = sound.Mixer });
        warmUp.Wait();
        window.Show(new WindowTrial(window, game, card).Play);
    }

    private void Play()
    {
        Timed(() => game.AsVeteran(level: 44));
        card.Add("menu_frame_ms", Timed(() => game.Play(2)).Median);
        OpenBag();
        OpenViews();
        FightBossLevel();
        card.Add("rss_mb", CompareWithBareLoop() / 1048576.0, atMost: 350);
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

    /// <summary>Storms and bare frames take turns, so that a change in the machine's load falls on both.</summary>
    /// <returns>The process's peak resident memory in bytes.</returns>
    private long CompareWithBareLoop()
    {
        var scene = new HeaviestScene(game);
        using var bareLoop = new BareLoop(window.GraphicsDevice);
        var (storm, bare) = (new Timings(), new Timings());
        bareLoop.Frame();
        window.MostDrawCalls = 0;
        for (var i = 0; i < Storms; i++)
        {
            scene.Storm(window.Timing(storm));
            window.PresentUnseen(storm);
            while (bare.Count < storm.Count)
            {
                var start = Stopwatch.GetTimestamp();
                bareLoop.Frame();
                bare.AddSince(start);
            }
        }
        card.Add("draw_calls", window.MostDrawCalls, atMost: 40);
        card.Add("window_frame_ms", storm.Mean);
        card.Add("bare_frame_ms", bare.Mean);
        card.Add("window_ratio", storm.Mean / bare.Mean, atMost: 1.5);
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <summary>Shows the frames of some play in the window; all others pass unseen.</summary>
    private Timings Timed(Action play)
    {
        var (times, usual) = (new Timings(), game.FramePlayer);
        game.FramePlayer = window.Timing(times);
        play();
        window.PresentUnseen(times);
        game.FramePlayer = usual;
        return times;
    }
}

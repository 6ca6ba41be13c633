/*
 * Checks the engine's scene life through Probe components and the driver: the order of lifecycle
 * calls, fixed and frame updates, delayed work, suspension, separate runs and drawing order. Most
 * tests gather what happens in the shared list of calls and compare it whole, so an extra, missing
 * or misplaced call fails. The driver's frames are what move time on and carry out pending work
 * such as destruction.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly GameDriver game = new(DriverOptions.EngineOnly);
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tree_wakes_when_first_active_and_all_of_it_wakes_before_any_starts()
    {
        var hidden = new Node("C").Having(new Probe(calls, "c "));
        // Inactive before it joins the tree, this node never wakes, so it gets no destroy call
        // either.
        hidden.SetActive(false);
        var tree = new Node("A")
            .Having(new Probe(calls, "a "))
            .With(new Node("B").Having(new Probe(calls, "b ")), hidden);
        Assert.Empty(calls);

        Scene.Game.Add(tree);
        game.Frame();
        Assert.Equal(["a awake", "a enable", "b awake", "b enable", "a start", "b start"], calls);

        calls.Clear();
        tree.Destroy();
        // Destroy only marks the tree; the calls come in the next frame, with disabling from the
        // parent down and destruction from the child up.
        Assert.Empty(calls);
        game.Frame();
        Assert.Equal(["a disable", "b disable", "b destroy", "a destroy"], calls);
    }

    [Fact]
    public void Fixed_steps_follow_game_time_and_a_long_frame_is_capped()
    {
        var (steps, updates) = (0, 0);
        Scene.Game.Add(
            new Node("P").Having(
                new Probe(calls) { OnFixedUpdate = () => steps++, OnUpdate = () => updates++ }
            )
        );
        game.Play(1);
        game.Frame(5);
        // One second gives 50 steps and 60 updates. The 5 s frame adds one update but only 5
        // steps, as it is capped at 0.1 s.
        Assert.Equal((55, 61), (steps, updates));

        Time.Scale = 0;
        game.Play(1);
        // At scale 0 the 60 frames still update, but no game time passes for fixed steps.
        Assert.Equal((55, 121), (steps, updates));
    }

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_at_an_even_pace()
    {
        // No body is involved: the flag on the node alone makes drawing blend between steps.
        var node = new Node("Walker") { Interpolated = true };
        Scene.Game.Add(
            node.Having(
                new Probe(calls)
                {
                    OnFixedUpdate = () => node.LocalPosition += new Vector2(6 * Time.Delta, 0),
                }
            )
        );
        game.Play(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = node.DrawnMatrix.Translation.X;
            game.Frame();
            Assert.Equal(0.1f, node.DrawnMatrix.Translation.X - before, 3);
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var reached = false;
        Scene.Game.Add(
            new Node("Bad").Having(new Probe(calls) { OnUpdate = () => throw new TimeoutException("boom") })
        );
        Scene.Game.Add(new Node("Good").Having(new Probe(calls) { OnUpdate = () => reached = true }));
        // The driver turns the logged error into an exception only after the frame, so the later
        // node has been updated by then.
        Assert.Contains("boom", Assert.Throws<DriverException>(() => game.Frame()).Message);
        Assert.True(reached);
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_delayed_calls_and_destroying_ends_everything()
    {
        var (paused, destroyed) = (Probe.In(Scene.Game), Probe.In(Scene.Game));
        foreach (var (probe, name) in new[] { (paused, "paused"), (destroyed, "destroyed") })
        {
            // Runs at once up to its first wait: "paused began" is recorded although no frame
            // passes before the deactivation.
            probe.StartRoutine(Steps(name));
            probe.After(1, () => calls.Add(name + " call"));
            probe.After(1, () => calls.Add(name + " cancelled"), "Cancelled");
            probe.CancelCalls("Cancelled");
            probe.Node.MoveTo(Vector2.One, 1.5f).OnComplete(() => calls.Add(name + " tween"));
            // Both probes are set under the same type, so the second replaces the first; once it
            // is destroyed, Find gives null although "paused" lives on.
            PerRun.Set(probe);
        }

        paused.SetActive(false);
        paused.SetActive(true);
        destroyed.Node.Destroy();
        game.Play(2);
        // The "went on" due at 0.5 s is missing, as reactivating does not revive a routine, while
        // the call at 1 s and the tween at 1.5 s still arrive.
        Assert.Equal(["paused began", "destroyed began", "paused call", "paused tween"], calls);
        Assert.Null(PerRun.Find<Probe>());

        IEnumerable<Wait> Steps(string name)
        {
            calls.Add(name + " began");
            yield return Wait.Seconds(0.5f);
            calls.Add(name + " went on");
        }
    }

    [Fact]
    public void A_suspended_game_is_told_and_saved_and_gets_no_time_while_the_system_scene_runs()
    {
        var probe = Scene.Game.Add(new Node("P").Add(new Probe(calls)));
        game.Frame();
        probe.After(1, () => calls.Add("countdown"));
        Probe.In(game.Run.SystemScene).After(1, () => calls.Add("ad timer"));
        Prefs.SetInt("kept", 1);
        // Drops the waking calls, so that the list starts with the suspension.
        calls.Clear();

        using (game.Run.Suspend())
        {
            game.Frame();
            Assert.Contains("kept", File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")));
            game.Play(3);
        }
        game.Play(1.1f);
        game.Quit();
        // "ad timer" falls between "pause" and "resume" because the system scene keeps its time.
        // "countdown" needs its whole second after the resumption; had the suspended 3 s counted,
        // it would come earlier.
        Assert.Equal(["pause", "ad timer", "resume", "countdown", "quit", "disable", "destroy"], calls);
    }

    [Fact]
    public void Two_runs_in_one_process_share_nothing()
    {
        Prefs.SetInt("gold", 5);
        PerRun.State<List<int>>().Add(1);
        Time.Scale = 0;
        var firstDraw = Rng.Value;

        using (new GameDriver(DriverOptions.EngineOnly))
        {
            // The inner run sees defaults, not the outer run's values, and its first random number
            // equals the outer one's, so both start from the same seed.
            Assert.Equal((0, 0, 1f), (Prefs.GetInt("gold"), PerRun.State<List<int>>().Count, Time.Scale));
            Assert.Equal(firstDraw, Rng.Value);
        }
        // The outer run gets a frame before its values are read through the same static members.
        game.Frame();
        Assert.Equal((5, 1), (Prefs.GetInt("gold"), PerRun.State<List<int>>().Count));
    }

    [Fact]
    public void The_world_is_drawn_by_inherited_order_then_by_tree_order()
    {
        Scene.Game.Add(new Node("Camera").Having(new Camera()));
        // A child's order adds to its parent's: 5 - 1 = 4 for mark 2, and 5 + 0 = 5 for mark 4,
        // which ties with its parent and follows it in the tree. Mark 1 comes first at -9 although
        // it was added last.
        Scene.Game.Add(Mark(3, order: 5).With(Mark(2, order: -1), Mark(4, order: 0)));
        Scene.Game.Add(Mark(1, order: -9));
        game.Frame();
        Assert.Equal([1, 2, 3, 4], game.Draw().Quads.ToArray().Select(quad => quad.A.Color.R));

        // The id travels in the red channel, so the drawn quads can be told apart.
        static Node Mark(int id, int order) =>
            new Node("Mark") { Order = order }.Having(
                new SpriteView(Sprite.White) { Color = new Color(id, 0, 0) }
            );
    }
}

/*
 * Checks the action queue that AdsProcessCB runs from a scene node: delays, nesting, null entries,
 * failures and other threads. Queued work runs when the driver plays a frame, so the tests read
 * their results after `Frame` or `Play`.
 */
namespace Tarrowfell.Tests.Ads;

public sealed class QueueTests : IDisposable
{
    private readonly GameDriver game = new(DriverOptions.EngineOnly);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Entries_run_in_order_once_they_are_due()
    {
        Assert.Throws<InvalidOperationException>(AdsProcessCB.Instance);
        var queue = Scene.Game.Add(new Node("Queue").Add(new AdsProcessCB()));
        var ran = "";
        // A queues D and E while the queue is already running. D's 0.0004 seconds still fall in
        // this frame, after C, while E's 0.001 wait for a later one.
        queue.Enqueue(() =>
        {
            ran += "A";
            queue.Enqueue(() => ran += "E", 0.001f);
            queue.Enqueue(() => ran += "D", 0.0004f);
        });
        queue.Enqueue(() => ran += "B", 2);
        queue.Enqueue(null);
        queue.Enqueue(() => ran += "C");

        game.Frame();
        Assert.Equal("ACD", ran);
        game.Play(1.9f);
        Assert.Equal("ACDE", ran);
        game.Play(0.1f);
        Assert.Equal("ACDEB", ran);
    }

    [Fact]
    public void Entries_from_other_threads_all_run_on_the_main_thread_even_after_one_throws()
    {
        var queue = Scene.Game.Add(new Node("Queue").Add(new AdsProcessCB()));
        List<int> threads = [];
        queue.Enqueue(() => throw new InvalidOperationException());
        Parallel.For(0, 500, _ => queue.Enqueue(() => threads.Add(Environment.CurrentManagedThreadId)));

        // The throwing entry spoils this frame, so the next must still deliver the other 500.
        Assert.Throws<DriverException>(() => game.Frame());
        game.Frame();
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 500), threads);
    }
}

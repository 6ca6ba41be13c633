/*
 * Measures the time and the allocations of a game step plus its draw list, with nothing put on a
 * screen. HeaviestScene calls Measure back for its frames until enough are timed, and the results
 * go to the scorecard.
 */
using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>The game's own share of a frame, without a window: its step and its draw list.</summary>
internal static class FrameTrial
{
    private const int Frames = 3000;

    public static void Run(Scorecard card)
    {
        using var game = new GameDriver();
        var scene = new HeaviestScene(game);
        var (list, times, allocated) = (new DrawList(), new Timings(), 0L);
        // Checked between storms, so the last one may take the count past 3000.
        while (times.Count < Frames)
            scene.Storm(Measure);
        card.Add("frame_p99_ms", times.Percentile(99), atMost: 2);
        card.Add("frame_median_ms", times.Median);
        card.Add("frame_allocated_kb", allocated / 1024.0 / times.Count);

        void Measure(GameRun run, float seconds)
        {
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            run.Frame(seconds);
            run.Draw(list);
            // Read before the time is recorded, so growth of the timings' own storage stays out of
            // the sum.
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times.AddSince(start);
        }
    }
}

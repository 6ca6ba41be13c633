using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>
/// Works the one mouse of the display for any number of games. A click is a single command, so the clicks of games
/// played at once never fall between another game's move and press.
/// </summary>
internal sealed class Hand : IDisposable
{
    private readonly Process xdotool;
    private readonly Lock writing = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly List<Thread> players = [];

    public Hand()
    {
        xdotool =
            Process.Start(
                new ProcessStartInfo("xdotool", "-")
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                }
            ) ?? throw new DriverException("xdotool did not start.");
        xdotool.StandardInput.AutoFlush = true;
    }

    /// <summary>Gives a window the keyboard's focus, as a window manager does when it is clicked.</summary>
    public void Focus(ulong window)
    {
        lock (writing)
            xdotool.StandardInput.WriteLine($"windowfocus {window}");
    }

    /// <summary>Returns once every click written so far has been made, so a window that is to close gets no more.</summary>
    public void Settle()
    {
        lock (writing)
        {
            xdotool.StandardInput.WriteLine("getmouselocation");
            if (xdotool.StandardOutput.ReadLine() is null)
                throw new DriverException("xdotool ended.");
        }
    }

    /// <summary>Clicks through the list on a thread of its own, from a moment on, until told to stop.</summary>
    /// <param name="window">Focused before each click, when there are several; on its own a window has the focus.</param>
    /// <param name="origin">Where the window's top left corner is on the screen.</param>
    /// <param name="until">Stops the clicks for this window; disposing the hand stops them all.</param>
    public void Play(
        IReadOnlyList<Click> clicks,
        ulong? window,
        (int X, int Y) origin,
        TimeSpan after,
        CancellationToken until
    )
    {
        var focus = window is { } id ? $"windowfocus {id} " : "";
        var player = new Thread(() =>
        {
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token, until);
            if (stop.Token.WaitHandle.WaitOne(after))
                return;
            foreach (var (x, y, pause) in clicks)
            {
                lock (writing)
                {
                    if (stop.IsCancellationRequested || xdotool.HasExited)
                        return;
                    xdotool.StandardInput.WriteLine(
                        $"{focus}mousemove {origin.X + x} {origin.Y + y} click 1"
                    );
                }
                if (stop.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(pause)))
                    return;
            }
        })
        {
            IsBackground = true,
            Name = "Hand",
        };
        lock (writing)
            players.Add(player);
        player.Start();
    }

    public void Dispose()
    {
        stopping.Cancel();
        List<Thread> all;
        lock (writing)
            all = [.. players];
        all.ForEach(player => player.Join());
        lock (writing)
            xdotool.Kill();
        xdotool.WaitForExit();
        xdotool.Dispose();
        stopping.Dispose();
    }
}

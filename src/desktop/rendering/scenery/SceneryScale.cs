namespace Tarrowfell.Desktop;

/// <summary>
/// How much finer than the window the scenery is drawn. Without a graphics card a frame can fill only so many
/// pixels in time: while frames come late, the world and its backdrops are drawn smaller, a step at a time, and
/// stretched over the window, while the interface and all text stay sharp at the window's own size. After a
/// stretch of frames on time it tries the finer step again, waiting twice as long each time that the try fails.
/// </summary>
/// <remarks>
/// Drawing the scenery apart has a cost of its own: the driver must clear its picture, and stretch it over the
/// window. So the first step down is a large one, and a step coarser is taken only for frames that stay late, not
/// for one slow moment such as a view that opens: for a group of late frames and the first few after it, and once a
/// step has been taken, for the first few at the new step. Where even the coarsest step is late, the scenery is
/// tried at full size again: apart, it may cost more than it saves. If full size is quicker, it is kept
/// for a while even though late. Only the scenery's share of a frame shrinks as it is drawn smaller: once two
/// steps in a row have been late, the next goes straight to where what is left of the frame should fit. A try
/// whose first few frames are far slower than those before it is given up at once, so that it is not seen; so is a
/// try at full size from late frames whose first few are no quicker, as only being quicker would keep it.
/// </remarks>
public sealed class SceneryScale
{
    /// <summary>The time that a frame has at the frame rate that the window aims at; a screen of 60 Hz at first.</summary>
    public double Budget { get; set; } = 1 / 60.0;

    /// <summary>The linear scales that the scenery is drawn at, finest first; a window uses those down to its floor.</summary>
    public static readonly float[] Steps = [1, 0.7f, 0.6f, 0.5f, 0.4f, 0.33f, 0.25f];

    /// <summary>Frames are judged in groups of this many, by the middle one of each.</summary>
    public const int Judged = 20;

    /// <summary>A frame that takes longer than this is a pause, a load or a window in the background: not judged.</summary>
    private const double LongestJudged = 0.25;

    /// <summary>A frame later than this much of its budget counts as late: the screen's own pace wavers a little.</summary>
    private const double Late = 1.03;

    /// <summary>The frames on time before a finer step is tried, at first.</summary>
    private const int FirstWait = 9 * Judged;

    /// <summary>The longest wait between tries, about a minute.</summary>
    private const int LongestWait = 180 * Judged;

    /// <summary>
    /// Each group is first looked at after this many frames: frames late after late ones take a step then, and a
    /// try is given up...
    /// </summary>
    private const int FirstLook = 5;

    /// <summary>...if they take this much longer than those before the try.</summary>
    private const double FarSlower = 1.5;

    private readonly double[] times = new double[Judged];
    private int count;
    private int step;
    private int onTime;
    private int wait = FirstWait;
    private bool wasLate;

    /// <summary>The step that the current try started from, and how long its frames took, while there is one.</summary>
    private (int Step, double Typical)? tried;

    /// <summary>
    /// The scale of the step before the last step down, and how long its frames took, while every group since has
    /// been late: the same scene, measured at two scales.
    /// </summary>
    private (float Scale, double Typical)? above;

    /// <summary>The frames for which full size is kept though late, having been found quicker than the coarsest step.</summary>
    private int keptSharp;
    private (int Width, int Height) window;

    /// <summary>The linear scale that the scenery is drawn at now.</summary>
    public float Current => Steps[step];

    /// <summary>The size to draw the scenery at, in a window of the given size.</summary>
    public (int Width, int Height) SizeFor(int width, int height)
    {
        var scale = Steps[Math.Min(step, CoarsestStep(width, height))];
        return scale >= 1
            ? (width, height)
            : ((int)Math.Ceiling(width * scale), (int)Math.Ceiling(height * scale));
    }

    /// <summary>The least share of the size that the interface is laid out for that the scenery is drawn at.</summary>
    private const float LeastOfDesign = 0.75f;

    /// <summary>
    /// The coarsest step for a window: never below three quarters of the size that the interface is laid out for,
    /// so that the world keeps as many pixels in any window as it has at the coarsest in one of 1920x1080. A
    /// window of the layout's size or smaller always has its scenery sharp.
    /// </summary>
    public static int CoarsestStep(int width, int height)
    {
        if (width <= Viewport.DesignWidth && height <= Viewport.DesignHeight)
            return 0;
        var least =
            LeastOfDesign
            * Math.Max(Viewport.DesignWidth / (float)width, Viewport.DesignHeight / (float)height);
        var coarsest = 0;
        while (coarsest + 1 < Steps.Length && Steps[coarsest + 1] >= least - 1e-4f)
            coarsest++;
        return coarsest;
    }

    /// <summary>Notes how long the frame before took, drawn in a window of the given size.</summary>
    public void Measure(int width, int height, double seconds)
    {
        if ((width, height) != window)
        {
            window = (width, height);
            step = Math.Min(step, CoarsestStep(width, height));
            (count, onTime, tried, wasLate, keptSharp, above) = (0, 0, null, false, 0, null);
        }
        if (seconds > LongestJudged || seconds < 0)
            return;
        times[count++] = seconds;
        if (count == FirstLook)
        {
            Array.Sort(times, 0, FirstLook);
            var typical = times[FirstLook / 2];
            var isLate = typical > Budget * Late;
            var coarsest = CoarsestStep(width, height);
            // A try that is far slower is given up now, or one from late frames that is slower at all, and frames
            // that go on being late take the next step now.
            var isDecided = tried is (_, var before)
                ? isLate && typical > before * (before > Budget * Late ? 1 : FarSlower)
                : isLate && wasLate && step < coarsest;
            if (isDecided)
            {
                count = 0;
                Judge(typical, FirstLook, coarsest);
                return;
            }
        }
        if (count < Judged)
            return;
        count = 0;
        Array.Sort(times);
        Judge(times[Judged / 2], Judged, CoarsestStep(width, height));
    }

    /// <summary>Takes the next step, if any, for the given number of frames whose middle one took so long.</summary>
    private void Judge(double typical, int frames, int coarsest)
    {
        var isLate = typical > Budget * Late;
        keptSharp = Math.Max(keptSharp - frames, 0);
        if (tried is var (from, before))
        {
            tried = null;
            // A try fails when late, unless it went to full size and is still quicker than where it came from.
            if (isLate && (step > 0 || typical >= before))
            {
                (step, wait, onTime, wasLate) = (from, Math.Min(wait * 2, LongestWait), 0, false);
                return;
            }
            wait = isLate ? Math.Min(wait * 2, LongestWait) : FirstWait;
            keptSharp = isLate ? wait : 0;
        }
        var staysLate = isLate && wasLate && keptSharp == 0;
        wasLate = isLate;
        if (!isLate)
            above = null;
        if (staysLate && step < coarsest)
        {
            var fits = ScaleThatFits(typical);
            var next = step + 1;
            while (next < coarsest && Steps[next] > fits)
                next++;
            // The frames were late where the step was taken: a few more late ones call for the next.
            (above, step, onTime, wasLate) = ((Current, typical), next, 0, true);
            return;
        }
        if (isLate && step < coarsest)
            return;
        // On time, or late at the coarsest step: either way, a stretch of these leads to a try.
        onTime += frames;
        if (onTime < wait || step == 0)
            return;
        (tried, onTime, above) = ((step, typical), 0, null);
        step = isLate ? 0 : step - 1;
    }

    /// <summary>The scale at which frames that take this long now should keep time.</summary>
    private double ScaleThatFits(double typical)
    {
        // Time spent filling pixels goes with the square of the scale. Measured at two scales, a frame is known as
        // a part that stays and a part that shrinks; otherwise the whole frame is taken to shrink.
        if (above is not var (scale, before) || before <= typical)
            return Current * Math.Sqrt(Budget / typical);
        var perArea = (before - typical) / (scale * scale - Current * Current);
        var stays = typical - perArea * Current * Current;
        return stays >= Budget ? 0 : Math.Sqrt((Budget - stays) / perArea);
    }
}

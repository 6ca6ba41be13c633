/*
 * Gathers the record of a monkey run. Moves go through Did, which keeps the last few to print
 * under an error and folds each into a fingerprint; presses are counted for the monkey's aim, and
 * sights are collected by kind. Found prints an error at once, and PrintSummary closes the run.
 */
namespace Tarrowfell.Workbench;

/// <summary>What a monkey run has done, seen and found.</summary>
internal sealed class Journal(TextWriter output, bool printsMoves)
{
    private const int MovesRecalled = 10;

    private readonly Queue<string> lastMoves = new();
    private readonly HashSet<string> reported = [];
    private readonly Dictionary<string, int> presses = [];
    private readonly SortedDictionary<string, SortedSet<string>> seen = [];
    /// <summary>
    /// Depends on each move's text, its frame and the order, so two runs that print different
    /// values did not play alike.
    /// </summary>
    private int fingerprint;

    public int Frame { get; set; }

    /// <summary>Different errors; one that comes again is not counted again.</summary>
    public int Errors => reported.Count;

    public void Did(string move)
    {
        var line = $"{Frame}: {move}";
        if (printsMoves)
            output.WriteLine(line);
        // The eleventh move pushes out the first, which leaves the latest ten, oldest first.
        lastMoves.Enqueue(line);
        if (lastMoves.Count > MovesRecalled)
            lastMoves.Dequeue();
        fingerprint = line.Aggregate(fingerprint, (hash, character) => hash * 31 + character);
    }

    public void Pressed(string control) => presses[control] = PressesOf(control) + 1;

    /// <summary>
    /// Zero for a control never pressed, which gives it the greatest weight in the monkey's aim.
    /// </summary>
    public int PressesOf(string control) => presses.GetValueOrDefault(control);

    public void Saw(string kind, string name)
    {
        seen.TryAdd(kind, []);
        seen[kind].Add(name);
    }

    /// <summary>
    /// The first two lines of an exception's text are its message and the innermost stack frame;
    /// the same two lines again are dropped without printing.
    /// </summary>
    public void Found(string error)
    {
        // An exception is known by where it was thrown, whoever the callers were.
        if (!reported.Add(string.Concat(error.Split('\n').Take(2))))
            return;
        output.WriteLine($"ERROR at frame {Frame}: {error}");
        foreach (var move in lastMoves)
            output.WriteLine($"    after {move}");
    }

    public void PrintSummary()
    {
        foreach (var (kind, names) in seen)
            output.WriteLine($"{kind} seen ({names.Count}): {string.Join(", ", names)}");
        // Compares by bare type name, so the inspector must go on recording views under "views"
        // with GetType().Name.
        var missed = typeof(BaseView)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(BaseView)) && !type.IsAbstract)
            .Select(type => type.Name)
            .Except(seen.GetValueOrDefault("views") ?? []);
        output.WriteLine($"views not seen: {string.Join(", ", missed.Order())}");
        output.WriteLine($"{Frame} frames, {presses.Count} different controls, fingerprint {fingerprint:x8}");
        output.WriteLine($"{Errors} errors");
    }
}

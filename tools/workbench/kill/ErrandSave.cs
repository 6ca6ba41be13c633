namespace Tarrowfell.Workbench;

/// <summary>
/// A rich player's save, on which an errand has been rehearsed without a window to learn where its controls are.
/// The real game then plays it, and the save that it leaves is read back here.
/// </summary>
internal sealed class ErrandSave : IDisposable
{
    private const int Rounds = 600;

    private readonly GameDriver game;
    private readonly Holdings before;

    public ErrandSave(Errand errand)
    {
        Errand = errand;
        game = new GameDriver(new DriverOptions { StartTime = DateTimeOffset.UtcNow.AddMinutes(-1) });
        try
        {
            before = Prepare(game);
            Clicks = Rehearse(game, errand);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public Errand Errand { get; }

    public string DataFolder => game.DataFolder;

    /// <summary>The way to the errand, then its round over and over.</summary>
    public IReadOnlyList<Click> Clicks { get; }

    /// <summary>Loads the save that the real game left, and counts the deeds in it.</summary>
    /// <param name="logged">How many deeds the game logged: the save can hold no more.</param>
    /// <exception cref="DriverException">The save is damaged or holds half a purchase.</exception>
    public int SavedDeeds(int logged)
    {
        game.Launch();
        if (game.Run.Store.TryTakeProblem(out var problem))
            throw new DriverException($"The save did not load: {problem}.");
        if (Invariants.Broken().FirstOrDefault() is { } fault)
            throw new DriverException(fault);
        var change = Holdings.Current.Since(before);
        return Errand.DeedsIn(change) is { } saved && (saved <= logged || !Errand.IsCounted)
            ? saved
            : throw new DriverException($"The save holds half a purchase: {change}.");
    }

    public void Dispose() => game.Dispose();

    /// <summary>Makes a rich player whom no ad or daily popup will meet at the next launch.</summary>
    private static Holdings Prepare(GameDriver game)
    {
        StartingSave.Advance(game, 30);
        GameRes.AddRes(RES_type.CRYSTAL, 1_000_000, "errand");
        AdsHelper.setRemoveAds();
        game.Restart();
        game.PastSplash().DismissPopups();
        return Holdings.Current;
    }

    /// <summary>Runs the errand without a window, to learn where its controls are, and puts the save back.</summary>
    private static List<Click> Rehearse(GameDriver game, Errand errand)
    {
        game.Restart();
        game.Run.Store.Flush();
        var save = File.ReadAllBytes(game.SavePath);
        game.PastSplash();
        var way = errand.Way.Select(name => Press(name, pause: 1)).ToList();
        var round = errand.Round.Select(name => Press(name, pause: 0.1)).ToList();
        game.Quit();
        File.WriteAllBytes(game.SavePath, save);
        return [.. way, .. Enumerable.Repeat(round, Rounds).SelectMany(clicks => clicks)];

        Click Press(string name, double pause)
        {
            game.Play(1);
            var control =
                game.Run.Input.LiveControls()
                    .LastOrDefault(control => control.Node.Name == name && control.IsReachable)
                ?? throw new DriverException($"The errand has no \"{name}\" to press.");
            var pixel = control.CenterInPixels;
            game.Click(pixel);
            return new Click(Pixel(pixel.X), Pixel(pixel.Y), pause);
        }

        static int Pixel(float at) => (int)MathF.Round(at, MidpointRounding.AwayFromZero);
    }
}

namespace Tarrowfell;

/// <summary>Starts a run of the game and builds its one scene.</summary>
public static class TarrowfellGame
{
    /// <param name="options">Data folder, clock, seed and log.</param>
    /// <param name="choosePlatform">Makes the outside services; the new run is current when it is called.</param>
    /// <exception cref="ContentException">The settings or a table are broken.</exception>
    /// <exception cref="DataFolderInUseException">Another copy of the game runs on the folder.</exception>
    public static GameRun Start(RunOptions options, Func<GameSettings, PlatformServices> choosePlatform)
    {
        var settings = GameSettings.Load(options.DataFolder);
        var run = new GameRun(options);
        try
        {
            PerRun.Set(settings);
            PerRun.Set(choosePlatform(settings));
            Templates.RegisterAll(typeof(TarrowfellGame).Assembly);
            Physics.Layers = Layers.Matrix;
            run.GameScene.Add(MainScene());
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    // The managers wake in this order, and all of them before any starts.
    private static Node MainScene() =>
        new Node("Main").With(
            // Services
            ServicesScene.Create(),
            // Advertising
            AdsHelper.Template(),
            // Frame
            AudioController.Create(),
            new Node("GameManager").Having(new GameManager()),
            new Node("SaveNotice").Having(new SaveNotice()),
            new Node("QuestManager").Having(new QuestManager()),
            // Battle and hero
            new Node("LevelManager").Having(new LevelManager()),
            InventoryData.Create(),
            ItemManager.Create(),
            // Menus and live features
            PromoManager.Create(),
            BattlePassManager.Create(),
            new Node("MailManager").Having(new MailManager())
        );
}

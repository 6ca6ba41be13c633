namespace Tarrowfell.Frame;

/// <summary>Shows the first screen, and makes and destroys the battle root.</summary>
public sealed class GameManager : Component
{
    private const int FirstLevelWithPlayAd = 3;

    public static GameManager Instance => PerRun.Get<GameManager>();

    /// <summary>The live battle root; null between battles.</summary>
    public Node? curGame { get; private set; }

    /// <summary>The parent of everything that a battle spawns.</summary>
    public Node gameRoot => curGame ?? throw new InvalidOperationException("No battle is loaded.");

    private static Template gameTemplate => Templates.Load("Battle/Root");

    /// <summary>Starts the battle that <see cref="LevelManager"/> and <see cref="ConfigManager"/> describe.</summary>
    public void LoadGame()
    {
        BattleBanner.Show();
        ScreenManager.ShowScreen<UIInGame>();
        UnLoadGame();

        // Known before it wakes, because waking components spawn under it.
        curGame = gameTemplate.Build();
        Scene.Add(curGame);
        LevelManager.Instance.SetGameState(GameState.PLAYING);
        if (
            ConfigManager.Instance.isShowAdsPlay
            && GameRes.GetLevel(Level_type.Normal) >= FirstLevelWithPlayAd
        )
            Interstitial.Request("play_game");
    }

    /// <summary>Ends the battle root at once, so that it never overlaps the next. The caller shows the menu.</summary>
    public void UnLoadGame()
    {
        curGame?.DestroyNow();
        curGame = null;
    }

    protected override void Awake() => PerRun.Set(this);

    protected override void Start() => StartRoutine(ShowFirstScreen());

    private IEnumerable<Wait> ShowFirstScreen()
    {
        yield return Wait.Seconds(0.1f);
        Scene.Run.TargetFrameRate = 60;
        ScreenManager.ShowScreen<MainMenu>();
    }
}

namespace Tarrowfell.Battle;

/// <summary>The state of the battle and of the campaign. It outlives battles, so the menus choose the next one here.</summary>
public sealed partial class LevelManager : Component
{
    public const int MaxLevel = 600;

    /// <summary>Every stage divisible by this ends with a boss.</summary>
    public const int RangeBoss = 4;

    public ELevelDiff diff;

    public static LevelManager Instance => PerRun.Get<LevelManager>();

    /// <summary>The level being played or about to start; survival raises it as it goes.</summary>
    public int stage { get; set; }

    public GameState gameState { get; set; }

    private static int CampaignLevel => GameRes.GetLevel(Level_type.Normal);

    public bool IsPlaying() => gameState == GameState.PLAYING;

    public bool IsPause() => gameState == GameState.PAUSE;

    /// <summary>The battle is over, won or lost.</summary>
    public bool IsWin() => gameState == GameState.GAMEOVER;

    public void SetGameState(GameState state) => gameState = state;

    protected override void Awake() => PerRun.Set(this);
}

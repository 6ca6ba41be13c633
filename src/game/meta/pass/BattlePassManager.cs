namespace Tarrowfell.Meta;

/// <summary>Keeps the season of each kind of pass, and which premium passes have been bought.</summary>
public sealed class BattlePassManager : Component
{
    public const string keyActive = "battle_pass_active_";
    private const string ShowTimeKey = "battle_pass_show_time_";

    public required BattlePassData[] battlePassData;

    public static BattlePassManager Instance => PerRun.Get<BattlePassManager>();

    public static Node Create() =>
        new Node("BattlePassManager").Having(
            new BattlePassManager { battlePassData = Assets.Table<BattlePassData[]>("battle-passes") }
        );

    /// <summary>The key of a kind's premium pass in the product table.</summary>
    public static string ProductOf(BattlePassType type) => "battle_pass_" + NameOf(type);

    /// <summary>A season without a date of its own begins when it is first asked for, and anew once it is over.</summary>
    public BattlePassData? GetBattlePassData(BattlePassType type)
    {
        var season = battlePassData.SingleOrDefault(season => season.battleType == type);
        if (season is not { showTime: 0 })
            return season;
        var key = ShowTimeKey + NameOf(type);
        if ((season with { showTime = Prefs.GetLong(key) }).GetPassState() == BattlePassState.None)
            Prefs.SetLong(key, SdkUtil.NowSeconds);
        return season with { showTime = Prefs.GetLong(key) };
    }

    /// <summary>Every kind of pass counts the campaign's stars.</summary>
    public int GetBattlePassProgress(BattlePassType type) =>
        LevelManager.Instance.SumStar(0, LevelManager.MaxLevel);

    public bool IsActive(BattlePassType type) => Prefs.GetInt(keyActive + NameOf(type)) == 1;

    public void ActivePass(BattlePassType type) => Prefs.SetInt(keyActive + NameOf(type), 1);

    public bool HasRewardWaiting() =>
        battlePassData
            .SelectMany(season => season.battlePassStage)
            .Any(stage => stage.CanClaim(false) || stage.CanClaim(true));

    protected override void Awake()
    {
        PerRun.Set(this);
        foreach (var season in battlePassData)
            season.Initialized();
    }

    private static string NameOf(BattlePassType type) => type.ToString().ToLowerInvariant();
}

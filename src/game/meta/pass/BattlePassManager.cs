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

    /// <summary>The season of a kind while it can be seen, or null.</summary>
    /// <remarks>
    /// A season without a date of its own is counted from the first time it is asked for, and comes only once:
    /// the claim flags and the premium pass belong to the kind, not to a season, so a second one would open
    /// with every reward already taken.
    /// </remarks>
    public BattlePassData? GetBattlePassData(BattlePassType type)
    {
        var season = battlePassData.SingleOrDefault(season => season.battleType == type);
        if (season is not { showTime: 0 })
            return season;
        var key = ShowTimeKey + NameOf(type);
        // A start after now means that the clock went back: this season starts again from now, still the only one.
        if (!Prefs.HasKey(key) || Prefs.GetLong(key) > SdkUtil.NowSeconds)
            Prefs.SetLong(key, SdkUtil.NowSeconds);
        var dated = season with { showTime = Prefs.GetLong(key) };
        return dated.GetPassState() == BattlePassState.None ? null : dated;
    }

    /// <summary>Every kind of pass counts the campaign's stars.</summary>
    public int GetBattlePassProgress(BattlePassType type) =>
        LevelManager.Instance.SumStar(0, LevelManager.MaxLevel);

    public bool IsActive(BattlePassType type) => Prefs.GetInt(keyActive + NameOf(type)) == 1;

    public void ActivePass(BattlePassType type) => Prefs.SetInt(keyActive + NameOf(type), 1);

    /// <summary>A season that can be opened has a reward to claim.</summary>
    public bool HasRewardWaiting() =>
        Enum.GetValues<BattlePassType>()
            .Select(GetBattlePassData)
            .OfType<BattlePassData>()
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

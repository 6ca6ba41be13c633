using System.Text.Json.Serialization;

namespace Tarrowfell.Frame;

/// <summary>The configuration in "SaveGameData", the remote switches, and the scratch state of the battle.</summary>
public sealed class ConfigManager
{
    /// <summary>The base gold price of the hero's level-up.</summary>
    public int coinCost = 200;

    /// <summary>The experience needed for each hero level.</summary>
    public int[] ExpMaxlvPlayer = [];

    /// <summary>The colour of each item grade.</summary>
    public Color[] colorLight =
    [
        new(1, 1, 1),
        new(0.3f, 1, 0),
        new(0, 0.8f, 1),
        new(1, 0, 1),
        new(1, 0.6f, 0.2f),
    ];

    public string[] nameWpShop = [];
    public string[] nameSetPos1 = [];
    public string[] nameSetPos2 = [];
    public string[] nameSetPos3 = [];

    /// <summary>The wave table.</summary>
    public int[][][] DataInstace = [];

    /// <summary>The enemies alive in the battle.</summary>
    [JsonIgnore]
    public List<Node> AllEnemy = [];

    /// <summary>The battle's own music is playing.</summary>
    public bool isMSGamePlay;
    public bool isSurvival;
    public bool isModeBoss;

    /// <summary>The battle is halted: enemies and bosses stop acting.</summary>
    public bool Stop;

    /// <summary>Raises the critical chance for the whole battle.</summary>
    public bool isCrit;

    /// <summary>The gold picked up in this battle.</summary>
    public int coinDropfollowStage;

    /// <summary>The crystals picked up in this battle.</summary>
    public int gemDropfollowStage;
    public int numberCombo;

    /// <summary>How many items the battle plans to drop.</summary>
    public int CountItemDrop;
    public int currentCountItemDrop;

    public static ConfigManager Instance =>
        PerRun.State(static () => Assets.Read<ConfigManager>("text/SaveGameData.json"));

    /// <summary>An interstitial is asked for when a battle starts.</summary>
    [JsonIgnore]
    public bool isShowAdsPlay
    {
        get => PrefsBase.Instance.getInt("cf_show_ads_play", 0) == 1;
        set => PrefsBase.Instance.setInt("cf_show_ads_play", value ? 1 : 0);
    }

    /// <summary>The item drop switch.</summary>
    [JsonIgnore]
    public int cfDropItem => PrefsBase.Instance.getInt("cf_game_drop_item", 1);

    /// <summary>Free rewards are marked with a notice dot.</summary>
    [JsonIgnore]
    public bool cfFreeNotify => PrefsBase.Instance.getInt("cf_free_notify", 1) == 1;
}

/*
 * Ranks the player among rows from the server, one kind of ranking to a tab. OnChangePage stores
 * stateRank and fills the tab from rankData; TruthRanking puts the player's local row among those
 * rows and draws the list, the own row and the podium. With no rows held it calls AskServer, whose
 * reply passes through GetDataRank into the cache and then to OnReply, which fills the open tab
 * again. lastTimeRefresh and isLoading, both kept by kind, stop that circle from sending request
 * after request.
 */
namespace Tarrowfell.Meta;

/// <summary>The server's leaderboards by campaign level and by power, with the player placed among them.</summary>
public sealed partial class UIRank : SingletonPopup<UIRank>
{
    public const int WaitRefreshTime = 300;
    private const int LowestRank = 1000;
    private const float TokenWait = 1.5f;

    public required Tab[] listButtons;
    public required RecyclingList<RankObject> rankScrollView;

    /// <summary>The player's own row, below the list.</summary>
    public required RankObject user;
    public required Widget notConnect;
    public required Sprite[] iconTopSprite;
    public required PodiumStep[] podium;

    private readonly Dictionary<EClickRankType, float> lastTimeRefresh = [];
    private readonly HashSet<EClickRankType> isLoading = [];
    private readonly Dictionary<EClickRankType, PlayerDataRank> rankData = [];
    private bool initialized;

    /// <summary>A kind of ranking, and the index of its tab. Only the first two have one.</summary>
    public enum EClickRankType
    {
        NONE = -1,
        RANK_LEVEL,
        RANK_POWER,
        RANK_SURVIVAL,
        RANK_BOSSMODE,
    }

    public EClickRankType stateRank { get; private set; } = EClickRankType.NONE;

    public static Infor GetPlayerInf() =>
        new(
            GameRes.PlayerId,
            GameRes.PlayerName,
            GameHelper.Instance.countryCode,
            InfoPlayerData.Instance.GetPower(),
            GameRes.GetLevel(Level_type.Normal),
            0,
            0,
            0
        );

    /// <summary>The rank to show while a tab has no rows; 0 when it is unknown.</summary>
    public static int GetCacheRankIndex(EClickRankType rankType) => Prefs.GetInt($"cache_rank_{rankType}");

    public static void SetCacheRankIndex(EClickRankType rankType, int value) =>
        Prefs.SetInt($"cache_rank_{rankType}", value);

    /// <summary>
    /// A kind without data gives an empty ranking, which TruthRanking takes as the sign to ask the
    /// server.
    /// </summary>
    public PlayerDataRank GetCacheRankData(EClickRankType rankType) =>
        rankData.GetValueOrDefault(rankType) ?? new();

    public void SetCacheRankData(EClickRankType rankType, PlayerDataRank data) => rankData[rankType] = data;

    public override void SetupUI()
    {
        base.SetupUI();
        foreach (var (index, tab) in listButtons.Index())
            tab.Clicked += () => OnChangePage((EClickRankType)index);
        initialized = true;
        OnChangePage(EClickRankType.RANK_LEVEL);
    }

    public override void OnShowFinish()
    {
        // Reopening leads back to the level tab; if that is still the selected one, OnChangePage
        // returns at once and nothing is redrawn.
        base.OnShowFinish();
        if (initialized)
            OnChangePage(EClickRankType.RANK_LEVEL);
    }

    public void OnChangePage(EClickRankType rankType)
    {
        if (rankType == stateRank)
            return;
        // Set first, because FillTab and SetButtonRank both read it.
        stateRank = rankType;
        FillTab();
        SetButtonRank();
    }

    public void SetButtonRank() => Tab.Select(listButtons, (int)stateRank);

    /// <summary>Shows a ranking with the player's own, local, row in its place; asks the server if it is empty.</summary>
    public void TruthRanking(PlayerDataRank playerData, int defaultTop)
    {
        var (rows, me, rank) = (playerData.data, GetPlayerInf(), defaultTop);
        // The cached list itself is changed, so the row inserted last time, or the server's row
        // for this player, has to go first; otherwise the player would appear twice.
        rows.RemoveAll(row => row.userId == me.userId);
        notConnect.SetActive(rows.Count == 0);
        if (rows.Count == 0)
            AskServer();
        else
        {
            // Counts on rows that stand best first. With levels 50, 40, 40, 30 and a player at 40,
            // the first beaten row is at 3, so the player comes fourth, below equals. If no row is
            // beaten, the player comes last.
            var position = GetIndexByRank(playerData) is >= 0 and var found ? found : rows.Count;
            rows.Insert(position, me);
            rank = position + 1;
        }
        rankScrollView.Scroll.Offset = 0;
        rankScrollView.Show(rows.Count, OnProvideData);
        // Without rows the rank is the remembered one, and 0 shows as a question mark. A rank past
        // 1000 is held at 1000 and reads 1k.
        user.Initialized(
            rank < 1 ? RankObject.Unranked : Math.Min(rank, LowestRank),
            null,
            me,
            iconTopSprite
        );
        // The player can stand here too. A place without a row gets null, which empties its step.
        foreach (var (index, step) in podium.Index())
            step.Show(rows.ElementAtOrDefault(index));

        void OnProvideData(RankObject cell, int index) =>
            cell.Named($"{index}")
                .Initialized(
                    index + 1,
                    rows[index] == me ? Theme.Plates.CardLit : Theme.Plates.Card,
                    rows[index],
                    iconTopSprite
                );
    }

    /// <summary>The position of the first row that the player beats, or -1.</summary>
    public int GetIndexByRank(PlayerDataRank playerData)
    {
        var me = GetPlayerInf();
        return stateRank switch
        {
            EClickRankType.RANK_LEVEL => playerData.data.FindIndex(row => row.level < me.level),
            EClickRankType.RANK_POWER => playerData.data.FindIndex(row => row.power < me.power),
            _ => 1,
        };
    }

    /// <summary>
    /// A null reply leaves the cache as it was, but callBack still runs, so that OnReply can end
    /// the loading. For a kind other than level and power nothing is asked and callBack does not
    /// run.
    /// </summary>
    public void GetDataRank(EClickRankType rankType, Action<EClickRankType> callBack)
    {
        if (rankType == EClickRankType.RANK_LEVEL)
            GetPlayerInfo.Instance.GetRankLevel(0, 0, Keep);
        else if (rankType == EClickRankType.RANK_POWER)
            GetPlayerInfo.Instance.GetRankPower(0, 0, Keep);

        void Keep(PlayerDataRank? reply)
        {
            if (reply is not null)
                SetCacheRankData(rankType, reply);
            callBack(rankType);
        }
    }

    private void FillTab() => TruthRanking(GetCacheRankData(stateRank), GetCacheRankIndex(stateRank));

    private void AskServer()
    {
        if (!GameSettings.Current.HasServer || !PlatformServices.Current.Device.IsOnline)
            return;
        var loading = PopupManager.ShowPopup<LoadingPanel>(overlay: true);
        var askedLately =
            lastTimeRefresh.TryGetValue(stateRank, out var last) && Time.Now - last <= WaitRefreshTime;
        // Add marks the kind as under way, so it must come second: after a recent request it would
        // leave a mark with no reply to clear it.
        if (askedLately || !isLoading.Add(stateRank))
        {
            loading.Initialized(TokenWait);
            return;
        }
        loading.Init();
        // Noted before the request, so that an empty reply, which leads back here through FillTab,
        // does not set off another one.
        lastTimeRefresh[stateRank] = Time.Now;
        GetDataRank(stateRank, OnReply);
    }

    private void OnReply(EClickRankType rankType)
    {
        isLoading.Remove(rankType);
        LoadingPanel.Instance?.Hide();
        // The popup may be closed or destroyed by now. If the tab has changed, the open one is
        // redrawn and the reply waits in the cache.
        if (isShowed && !IsDestroyed)
            FillTab();
    }
}

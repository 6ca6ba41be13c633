namespace Tarrowfell.Services;

/// <summary>Fetches a page of a ranking: the world's with state 0, else that of the player's country.</summary>
public sealed class GetPlayerInfo : SingleTonApi<GetPlayerInfo, PlayerDataRank>
{
    // A panel blocks the screen until the answer comes.
    private const int TimeoutSeconds = 15;

    public void GetRankLevel(int page, int state, Action<PlayerDataRank?>? cb) =>
        GetRank("rankbylevel", 0, page, state, cb);

    public void GetRankPower(int page, int state, Action<PlayerDataRank?>? cb) =>
        GetRank("rankbypower", 1000, page, state, cb);

    public void GetRankBossMode(int page, int state, Action<PlayerDataRank?>? cb) =>
        GetRank("rankbyhighscore/rankbossmode", 2000, page, state, cb);

    public void GetRankSurvival(int page, int state, Action<PlayerDataRank?>? cb) =>
        GetRank("rankbyhighscore/ranksurvival", 3000, page, state, cb);

    private void GetRank(string path, int idOffset, int page, int state, Action<PlayerDataRank?>? cb)
    {
        var query =
            state == 0
                ? $"page={page}&userid={UserId}&country={Country}"
                : $"country={Country}&page={page}&userid={UserId}";
        Post($"{Server}/{path}?{query}", TimeoutSeconds, cb, idOffset);
    }
}

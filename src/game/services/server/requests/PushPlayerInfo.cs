namespace Tarrowfell.Services;

/// <summary>Uploads the player's level and power for the rankings.</summary>
public sealed class PushPlayerInfo : SingleTonApi<PushPlayerInfo, PlayerDataRank>
{
    /// <summary>A player without a name is not ranked: nothing is sent and nobody is called back.</summary>
    public void PushData(int level, int power, Action<PlayerDataRank?>? cb)
    {
        if (string.IsNullOrEmpty(GameRes.PlayerName))
            return;
        var name = Uri.EscapeDataString(GameRes.PlayerName);
        Post(
            $"{Server}/savedata?level={level}&power={power}&platform={platform}&name={name}&userid={UserId}&country={Country}",
            timeout: 0,
            cb
        );
    }
}

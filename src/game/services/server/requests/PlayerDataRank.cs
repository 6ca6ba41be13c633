namespace Tarrowfell.Services;

/// <summary>The game server's reply to a ranking request or a player upload.</summary>
public sealed class PlayerDataRank
{
    public int top_global { get; set; }
    public int top_country { get; set; }
    public int status { get; set; }

    /// <summary>The rows of the requested page, best first.</summary>
    public List<Infor> data
    {
        get;
        set => field = value?.FindAll(row => row is not null) ?? [];
    } = [];
}

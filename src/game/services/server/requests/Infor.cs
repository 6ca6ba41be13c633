namespace Tarrowfell.Services;

/// <summary>One row of a ranking. Its texts come from other players; a null in the reply reads as empty.</summary>
public sealed class Infor
{
    public Infor() { }

    /// <summary>A row's place is the server's to give, so <paramref name="top"/> is not kept.</summary>
    public Infor(
        string userId,
        string name,
        string country,
        int power,
        int level,
        int top,
        int highscore_survival,
        int highscore_boss
    )
    {
        this.userId = userId;
        this.name = name;
        this.country = country;
        this.power = power;
        this.level = level;
        this.highscore_survival = highscore_survival;
        this.highscore_boss = highscore_boss;
    }

    public string userId
    {
        get;
        set => field = value ?? "";
    } = "";
    public string name
    {
        get;
        set => field = value ?? "";
    } = "";
    public string country
    {
        get;
        set => field = value ?? "";
    } = "";
    public int power { get; set; }
    public int level { get; set; }
    public int top { get; set; }
    public int highscore_survival { get; set; }
    public int highscore_boss { get; set; }
}

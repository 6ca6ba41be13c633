/*
 * Carries an update offer from remote configuration through the preferences to the prompt. From
 * reads the announcement, Save stores it, and Load rebuilds it for a later check, possibly in
 * another run.
 */
namespace Tarrowfell.Services;

/// <summary>A newer build that remote configuration announces; it is offered from <paramref name="Days"/> after the install.</summary>
public sealed record UpdateOffer(
    int Status,
    int Version,
    int Days,
    string GameId,
    string Title,
    string Text,
    string Link
)
{
    /// <summary>
    /// These numbers arrive from configuration and are kept in preferences, so changing one would
    /// alter the meaning of offers already stored.
    /// </summary>
    public const int None = 0;
    public const int Optional = 1;
    public const int Required = 2;

    /// <summary>There is a store page or a link to send the player to.</summary>
    public bool HasTarget => GameId.Length > 3 || Link.Length >= 11;

    /// <summary>
    /// Without a "gameid" the game's own package is used, so an announcement need not name a
    /// target.
    /// </summary>
    public static UpdateOffer From(Dictionary<string, object?> json) =>
        new(
            json.Int("status"),
            json.Int("version"),
            json.Int("day", 0),
            json.Text("gameid", AppConfig.PackageId),
            json.Text("title", ""),
            json.Text("des", ""),
            json.Text("link", "")
        );

    /// <summary>
    /// With no version stored, the running build's own version stands in.
    /// </summary>
    public static UpdateOffer Load() =>
        new(
            Prefs.GetInt("update_status"),
            Prefs.GetInt("update_ver", AppConfig.Version),
            Prefs.GetInt("update_day_cf"),
            Prefs.GetString("update_gameid", AppConfig.PackageId),
            Prefs.GetString("update_title"),
            Prefs.GetString("update_des"),
            Prefs.GetString("update_link")
        );

    /// <summary>
    /// Every member is written, so nothing of an earlier offer survives. The keys must stay the
    /// same as those in Load.
    /// </summary>
    public void Save()
    {
        Prefs.SetInt("update_status", Status);
        Prefs.SetInt("update_ver", Version);
        Prefs.SetInt("update_day_cf", Days);
        Prefs.SetString("update_gameid", GameId);
        Prefs.SetString("update_title", Title);
        Prefs.SetString("update_des", Text);
        Prefs.SetString("update_link", Link);
    }
}

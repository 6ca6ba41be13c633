/*
 * Stores the update offer from remote configuration and decides when the player sees it. Parsing
 * saves the offer and then runs the check, which works from preferences alone and so needs no
 * fresh configuration. An optional offer is spent once shown and then held back for a while,
 * whereas a required one returns at each check.
 */
namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    /// <summary>
    /// 1800 minutes are 30 hours.
    /// </summary>
    private const int MinutesBetweenOptionalPrompts = 1800;

    public void parserUpdateGame() =>
        Remote.WithObject(
            "cf_game_update_android",
            json =>
            {
                // Must be saved first, because checkUpdate reads the offer back from the
                // preferences.
                UpdateOffer.From(json).Save();
                checkUpdate();
            }
        );

    /// <summary>Shows the update prompt when the stored offer is due.</summary>
    public void checkUpdate()
    {
        var offer = UpdateOffer.Load();
        var days = DaysSinceFirstCheck();
        if (
            offer.Version < AppConfig.Version
            || days < offer.Days
            || !offer.HasTarget
            || offer.Status == UpdateOffer.None
        )
            return;
        var isOptional = offer.Status == UpdateOffer.Optional;
        if (isOptional && OptionalPromptShowedLately())
            return;

        SDKManager.Instance.showUpdate(
            offer.Version,
            offer.Status,
            offer.GameId,
            offer.Link,
            offer.Title,
            offer.Text
        );
        if (!isOptional)
            return;
        (offer with { Status = UpdateOffer.None }).Save();
        // Saving the offer as None lasts only until configuration is parsed again; these two
        // values then keep an optional prompt from returning too soon.
        Prefs.SetInt("update_ver_show", AppConfig.Version);
        Prefs.SetInt("update_memtime_show", SdkUtil.NowMinutes);
    }

    /// <summary>
    /// A gap of exactly 1800 minutes still counts as lately. Once a higher version is running, the
    /// remembered one is lower and the wait no longer applies.
    /// </summary>
    private static bool OptionalPromptShowedLately() =>
        Prefs.GetInt("update_ver_show") >= AppConfig.Version
        && SdkUtil.NowMinutes - Prefs.GetInt("update_memtime_show") <= MinutesBetweenOptionalPrompts;

    /// <summary>
    /// Counts from the first check, not from the install itself. That check stores today and gives
    /// 0; if it fell on day 100, an offer with Days 3 is due from day 103.
    /// </summary>
    private static int DaysSinceFirstCheck()
    {
        const string FirstCheckKey = "update_day_install";
        var today = SdkUtil.DayNumber(Time.LocalNow.DateTime);
        if (Prefs.GetInt(FirstCheckKey, -1) < 0)
            Prefs.SetInt(FirstCheckKey, today);
        return today - Prefs.GetInt(FirstCheckKey);
    }
}

/*
 * Copies the fetched configuration into the preferences and passes it to the parsers.
 * `parserConfig` is the activation callback that `OnFetched` hands over, and it runs the parsers
 * in a fixed order inside one try. `CBGetconfig` listeners are called after that try, so what they
 * throw is not caught here.
 */
namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    /// <summary>Applies the fetched configuration. A malformed value ends it there; what came before stays.</summary>
    public void parserConfig()
    {
        Log.Info("mysdk: parserConfig0");
        try
        {
            RemoteAdKeys.Read();
            AdsHelper.Existing?.configWithRegion();
            parserPromo();
            parserUpdateGame();
            parserOpenAds();
            parserMoregame();
            parserCfGame();
            FIRParserOtherConfig.parserInGameConfig();
        }
        catch (Exception error)
        {
            SdkUtil.LogCaught(error);
            return;
        }
        Shared.ConfigApplied?.Invoke();
        Log.Info("mysdk: parserConfig1");
    }

    public void parserCfGame()
    {
        // Unset counts as 2, so the remote value is taken then; once the preference is 0 or less,
        // this line leaves it alone.
        if (Prefs.GetInt(GameHelper.TrackingRequestKey, 2) >= 1)
            Remote.StoreInt("level_show_request_IDFA_iOS", GameHelper.TrackingRequestKey);
        Remote.StoreInt("cf_ver_os_show_idfa");
        Remote.StoreInt("cf_ver_game_show_idfa");
        Remote.StoreText("LvShowRate", "mem_lv_showrate");
        Remote.StoreInt("cf_count_open_checkcon");
        Remote.StoreInt("cf_lv_checkcon");
        ParseInWorldSwitches();
        Remote.StoreInt("cf_flag_mylog", "mem_flag_log");
        Remote.StoreText("cf_url_mylog", "mem_url_log");
        Remote.StoreInt("is_unload_when_lowmem");
        ParseInWorldLists();
    }
}

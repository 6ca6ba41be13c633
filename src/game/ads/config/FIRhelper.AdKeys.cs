/*
 * Takes advertising's remote values into the preferences and passes them on to the running ad
 * objects. parserOpenAds replaces the stored in-house list when a higher version arrives, then
 * starts a load from it. The in-world parsers store switches, house ads, rotation and videos, and
 * tell AdCanvasHelper after each list is written. The list parsers need their running object:
 * without it they return before storing anything.
 */
namespace Tarrowfell.Services;

// The parsers of advertising's remote keys, which parserConfig calls.
public sealed partial class FIRhelper
{
    private const int ShortestStoreLink = 6;

    /// <summary>Takes the list of in-house app-open ads, if it is newer than the stored one.</summary>
    public void parserOpenAds() =>
        Remote.WithText(
            "cf_my_open_ads_android",
            text =>
            {
                var json = JsonValues.DecodeObject(text);
                if (MyAdsOpen.Instance is not { } inHouse)
                    return;
                var (vercf, memver) = (json.Int("ver"), Prefs.GetInt(MyAdsOpen.VersionKey));
                Log.Info($"mysdk: parserOpenAds vercf={vercf}, memver={memver}");
                // An equal version is ignored too: with 3 stored, 3 changes nothing and 4 is
                // taken. A text without games leaves before its version is stored, so it cannot
                // block a later list of the same number.
                if (vercf <= memver || !json.ContainsKey("games"))
                    return;
                Prefs.SetString(MyAdsOpen.ListKey, text);
                Prefs.SetInt(MyAdsOpen.VersionKey, vercf);
                inHouse.loadMyOpenAds();
                AdsHelper.Existing?.loadOpenAd();
            }
        );

    private static void ParseInWorldSwitches()
    {
        foreach (
            var key in (string[])
                [InWorldKeys.AsksConsent, InWorldKeys.Enabled, InWorldKeys.AlwaysShows, InWorldKeys.Taps]
        )
            Remote.StoreInt(key);
    }

    private static void ParseInWorldLists()
    {
        if (AdCanvasHelper.Instance is not { } boards)
            return;
        Remote.WithObject(
            "adcanvas_df_v1_android",
            json =>
            {
                // Without this member the house ads stored earlier stay, and configDefault runs
                // all the same.
                if (json.TryGetValue("6x5", out var entries))
                    StoreHouseAds(JsonValues.AsList(entries));
                boards.configDefault();
            }
        );
        Remote.WithText(
            "adcanvas_cf_list_show_and",
            text =>
            {
                Prefs.SetString(InWorldKeys.Rotation, text);
                boards.initListAdcanvas(text);
            }
        );
        Remote.WithText(
            "adcanvas_cf_listvideo_and",
            text =>
            {
                Prefs.SetString(InWorldKeys.Video, text);
                boards.ReadVideoList();
            }
        );
    }

    private static void StoreHouseAds(List<object?> entries)
    {
        // The pairs ("a.png", "market") and ("b.png", "none") become "a.png;market#b.png": a link
        // of fewer than six characters is dropped and its image kept.
        var stored = string.Join(
            '#',
            JsonValues
                .TextPairs(entries, "img", "link")
                .Select(entry =>
                    entry.Second.Length >= ShortestStoreLink ? $"{entry.First};{entry.Second}" : entry.First
                )
        );
        Log.Info($"mysdk: fir adcanvas get cf5={stored}");
        Prefs.SetString(InWorldKeys.HouseAds, stored);
    }
}

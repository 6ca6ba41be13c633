/*
 * Rebuilds the table of regions in AdsHelper from four remote objects: the regions, their second
 * interstitial tier, the networks' unit ids and the price floors. Read runs them in that order,
 * since the later steps add to regions made by the first. A new region starts as a copy of the
 * default region, or from the preferences when there is none yet, and the remote members are laid
 * over it. The changes go straight into the shared table, not into a draft.
 */
namespace Tarrowfell.Ads;

/// <summary>Builds the regions' configurations and the default unit ids from remote configuration.</summary>
public static class RemoteAdKeys
{
    /// <summary>The first row whose text occurs in a member's name takes its id.</summary>
    private static readonly (string Kind, Action<AdsBase, string> Set)[] UnitSetters =
    [
        ("cf_banner", (adapter, id) => adapter.setBannerId(id)),
        ("cf_open", (adapter, id) => Prefs.SetString(AdsBase.UnitKey(adapter.adsType, "open"), id)),
        ("cf_full_img", (adapter, id) => adapter.setSplashId(id)),
        ("cf_full", (adapter, id) => adapter.setFullId(id)),
        ("cf_gift", (adapter, id) => adapter.setGiftId(id)),
    ];

    private static Dictionary<string, ObjectAdsCf> Regions => AdsHelper.Instance.adsConfigAllRegion;

    /// <exception cref="FormatException">A value is malformed; what was read before it stays.</exception>
    public static void Read()
    {
        // Regions build on "default" only once the remote list has given one.
        ObjectAdsCf? basis = null;
        Remote.WithObject("ads_region_android", regions => basis = ReadRegions(regions));
        // Must follow the regions, because a second tier is given to regions that exist and is
        // skipped for the rest.
        Remote.WithObject("ads_region2_android", ReadSecondTiers);
        Remote.WithObject("admob_defaultid_android", ReadUnitIds);
        // The basis is the default region's own object, so a region created here also copies the
        // second tier that was read into it above.
        Remote.WithObject("admob_floor_cpm_android", regions => ReadFloors(regions, basis));
    }

    private static ObjectAdsCf? ReadRegions(Dictionary<string, object?> regions)
    {
        Regions.Clear();
        foreach (var (code, json) in ByCountry(regions, "parserConfig ads"))
        {
            // Looked up anew for each country, so position matters: in the order "vn", "default",
            // "us", the first two load from the preferences and "us" copies the default.
            var config = NewRegion(code, Regions.GetValueOrDefault(ObjectAdsCf.DefaultRegion));
            config.ReadRegion(json);
            // The revenue switches are global, not regional, so they are taken from the default
            // region alone.
            if (code == ObjectAdsCf.DefaultRegion)
                ReadRevenueSwitches(json);
            if (!Regions.TryAdd(code, config))
                throw new FormatException($"The country \"{code}\" is listed twice.");
        }
        return Regions.GetValueOrDefault(ObjectAdsCf.DefaultRegion);
    }

    private static void ReadRevenueSwitches(Dictionary<string, object?> json)
    {
        if (json.TryGetValue("is_log_admob_va2af", out var logsRevenue))
            FIRhelper.isLogAdmobRevenueAppsFlyer = JsonValues.AsInt(logsRevenue);
        if (json.TryGetValue("ad_va_divide", out var divisor))
            FIRhelper.AdmobRevenewDivide = JsonValues.AsInt(divisor);
    }

    private static void ReadSecondTiers(Dictionary<string, object?> regions)
    {
        // A code without a region is passed over here, while ReadFloors creates one for it.
        foreach (var (code, json) in ByCountry(regions, "parserfull2"))
            Regions.GetValueOrDefault(code)?.ReadSecondTier(json);
    }

    private static void ReadUnitIds(Dictionary<string, object?> networks)
    {
        foreach (var (network, units) in networks)
        {
            if (AdapterNamed(network) is not { } adapter)
                continue;
            // A name containing "cf_full_img" also contains "cf_full", so the longer row has to
            // come first in the table, or the id would go to setFullId. When no row matches, Find
            // gives an empty row whose Set is null, and the id is skipped.
            foreach (var (name, id) in JsonValues.AsObject(units))
                Array
                    .Find(UnitSetters, row => name.Contains(row.Kind))
                    .Set?.Invoke(adapter, JsonValues.AsText(id));
        }
    }

    private static void ReadFloors(Dictionary<string, object?> regions, ObjectAdsCf? basis)
    {
        foreach (var (code, json) in ByCountry(regions, "parserConfig ecpm floor"))
        {
            // A country that has floors but no region of its own gets a full configuration, so
            // that the floors have somewhere to go.
            if (!Regions.ContainsKey(code))
                Regions[code] = NewRegion(code, basis);
            Regions[code].ReadFloors(json);
        }
    }

    private static AdsBase? AdapterNamed(string network) =>
        network switch
        {
            "admob" => AdsHelper.Instance.adsAdmobMy,
            "applovin" => AdsHelper.Instance.adsApplovinMax,
            "iron" => AdsHelper.Instance.adsIron,
            _ => null,
        };

    /// <summary>
    /// Either way the step lists are filled before remote values are read over them.
    /// </summary>
    private static ObjectAdsCf NewRegion(string code, ObjectAdsCf? basis)
    {
        var config = new ObjectAdsCf(code);
        if (basis is null)
            config.loadFromPrefs();
        else
            config.coppyFromOther(basis);
        return config;
    }

    /// <summary>A member's name lists the countries that share its object.</summary>
    private static IEnumerable<(string Code, Dictionary<string, object?> Json)> ByCountry(
        Dictionary<string, object?> members,
        string parser
    )
    {
        foreach (var (codes, value) in members)
        {
            // "us,gb" yields two entries with the same content. Codes are used as written, without
            // trimming.
            foreach (var code in codes.Split(','))
            {
                Log.Info($"mysdk: {parser} country={code}");
                // The pairs are produced one at a time as the caller's loop asks for them, so
                // regions handled before a malformed value are already in the table when it
                // throws.
                yield return (code, JsonValues.AsObject(value));
            }
        }
    }
}

/*
 * Turns the network codes of the current configuration into the adapter lists that loading and
 * showing walk through. reinit rebuilds them together, while the preload and native methods call a
 * single builder when they find its list empty. Usable maps codes to registered adapters, and
 * CircleOf adds a default for when that yields nothing. IsHeldBack is asked during the walks
 * instead of here, because its answer depends on the player's level.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private readonly Waterfall banners = new();
    private readonly Waterfall fulls = new();
    private readonly Waterfall secondFulls = new();
    private readonly Waterfall gifts = new();
    private readonly Queue<AdsBase> listStepShowNative = [];

    /// <summary>Rebuilds every list of networks from the configuration in force.</summary>
    public void reinit()
    {
        initListBN();
        initListNative();
        initListFull();
        initListFull2();
        initListGift();
    }

    private void initListBN()
    {
        banners.Refill(CircleOf(currConfig.bnStepShowCircle), Usable(currConfig.bnStepShowRe));
        Log.Info($"mysdk: adshelper listbn={banners}");
        initMyBanner();
    }

    private void initListNative()
    {
        listStepShowNative.Clear();
        if (listAds.TryGetValue(NetworkCode.Plugin, out var plugin))
            listStepShowNative.Enqueue(plugin);
    }

    private void initListFull()
    {
        var circle = CircleOf(currConfig.fullStepShowCircle);
        var fallback = Usable(currConfig.fullStepShowRe);
        // With static ads on, the plugin becomes the whole circle, and the first other usable
        // network of the configured circle moves to the head of the fallback. A circle of A,
        // plugin, B thus becomes [plugin] with A first in the fallback; B is left out unless the
        // fallback lists it.
        if (isChangeToStaticAds && listAds.GetValueOrDefault(NetworkCode.Plugin) is { isEnable: true } plugin)
        {
            Log.Info("mysdk: ads helper add static Ads");
            circle = [plugin];
            fallback.InsertRange(
                0,
                Usable(currConfig.fullStepShowCircle).Where(adapter => adapter != plugin).Take(1)
            );
        }
        // The low plugin is looked up in listAds directly, so it can join even while it is not
        // enabled.
        if (
            currConfig.fullLoadAdsMobStatic == 1
            && LowPluginMissingFrom(fallback) is { } low
            && PluginAdapter.IsUnitId(low.android_full_id)
        )
            fallback.Add(low);
        fulls.Refill(circle, fallback);
        Log.Info($"mysdk: adshelper listfull={fulls}");
    }

    private void initListFull2()
    {
        // Taken from Usable and not CircleOf, so a region that lists nothing usable gets no second
        // tier instead of one made of the enabled networks.
        secondFulls.Refill(Usable(currConfig.full2StepShowCircle), []);
        var listed = $"{secondFulls}";
        // The low plugin only extends a tier that has a network already. The log text was built
        // before it joined, hence the code appended by hand.
        if (!secondFulls.IsEmpty && LowPluginMissingFrom(secondFulls.Circle) is { } low)
        {
            secondFulls.Circle.Add(low);
            listed += $"_{low.adsType}";
        }
        Log.Info($"mysdk: adshelper init ListFull2={listed}");
    }

    private void initListGift()
    {
        gifts.Refill(CircleOf(currConfig.giftStepShowCircle), Usable(currConfig.giftStepShowRe));
        Log.Info($"mysdk: adshelper listgift={gifts}");
    }

    /// <summary>The registered adapters of the codes; while any adapter is enabled, only enabled ones.</summary>
    private List<AdsBase> Usable(List<int> codes)
    {
        // Codes [2, 9, 1] with 9 unregistered give [1] when only 1 is enabled, and [2, 1] when no
        // adapter is. The configured order is kept.
        var anyEnabled = listAds.Values.Any(adapter => adapter.isEnable);
        return
        [
            .. codes
                .Where(listAds.ContainsKey)
                .Select(code => listAds[code])
                .Where(adapter => adapter.isEnable || !anyEnabled),
        ];
    }

    private List<AdsBase> CircleOf(List<int> codes) =>
        Usable(codes) is { Count: > 0 } listed
            ? listed
            : [.. listAds.Values.Where(adapter => adapter.isEnable)];

    private AdsBase? LowPluginMissingFrom(List<AdsBase> list) =>
        listAds.GetValueOrDefault(NetworkCode.PluginLow) is { } low && !list.Contains(low) ? low : null;

    /// <summary>A region may keep the mediation network from early levels, as long as another can be asked.</summary>
    private bool IsHeldBack(AdsBase adapter, int level, bool hasChoice) =>
        hasChoice
        && adapter.adsType == NetworkCode.Mediation
        && currConfig.stateShowAppLlovin == HoldBack.Skip
        && currConfig.levelShowAppLovin >= level;
}

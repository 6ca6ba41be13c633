namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    /// <summary>A delay that is just long enough to push an action to a later frame.</summary>
    private const float NextFrame = 0.001f;

    private AdCallBack? _cbFullLoad;
    private AdCallBack? _cbGiftLoad;
    private int idxFull2Load;

    /// <summary>The level of the latest step of an interstitial load walk.</summary>
    public int level4ApplovinFull { get; private set; }

    /// <summary>The level of the latest step of a rewarded load walk.</summary>
    public int level4ApplovinGift { get; private set; }

    /// <summary>Asks the networks in turn for an interstitial, until one has loaded.</summary>
    public void loadFull4ThisTurn(bool isSplash, int level, bool ischecknumover, AdCallBack? cb)
    {
        _cbFullLoad = null;
        if (!MayPreloadFull(isSplash, level, ischecknumover))
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        _cbFullLoad = cb;
        if (fulls.IsEmpty)
            initListFull();
        fulls.BeginWalk();
        Listed(fulls, adsAdmobMy)?.loadFull(isSplash, null);
        if (isSplash)
            Listed(fulls, adsAdmobLower)?.loadFull(true, null);
        if (LoadsMaxLow(adsApplovinMaxLow?.fullId))
            Listed(fulls, adsApplovinMaxLow)?.loadFull(isSplash, null);
        loadFullCircle(isSplash, level);
        if (level > currConfig.full2LevelStart)
            loadFull2(level, null);
    }

    /// <summary>Asks the second tier's networks for an interstitial, round and round until one has loaded.</summary>
    public void loadFull2(int level, AdCallBack? cb)
    {
        if (IsOff(AdKind.Interstitial) || level <= currConfig.full2LevelStart || countFullShowOfDay <= 0)
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }
        if (secondFulls.IsEmpty)
            initListFull2();
        loadFull2Circle(level, cb);
    }

    /// <summary>Asks the networks in turn for a rewarded ad. When none could be shown anyway, there is no answer.</summary>
    public void loadGift4ThisTurn(int lv, AdCallBack? cb)
    {
        if (isDisableAds(AdKind.Rewarded))
            return;
        _cbGiftLoad = null;
        if (countGiftShowOfDay <= 0)
            return;

        _cbGiftLoad = cb;
        if (gifts.IsEmpty)
            initListGift();
        gifts.BeginWalk();
        Listed(gifts, adsAdmobMy)?.loadGift(null);
        if (LoadsMaxLow(adsApplovinMaxLow?.giftId))
            Listed(gifts, adsApplovinMaxLow)?.loadGift(null);
        loadGiftCircle(lv);
    }

    private static AdsBase? Listed(Waterfall waterfall, AdsBase? adapter) =>
        adapter is not null && waterfall.Holds(adapter) ? adapter : null;

    private bool LoadsMaxLow(string? unitId) => unitId is { Length: > 3 } && currConfig.isLoadMaxLow == 1;

    private bool MayPreloadFull(bool isSplash, int level, bool ischecknumover)
    {
        if (IsOff(AdKind.Interstitial))
            return false;
        checkStaticAdsFull(level);

        // Loading may begin half way to the time from which interstitials show.
        var hasStarted =
            level >= currConfig.fullLevelStart && 2 * (Now - timeOpenGame) >= currConfig.fullTimeStart;
        return !NextRequestIsEarly(isSplash, level, ischecknumover)
            && (hasStarted || isSplash)
            && countFullShowOfDay > 0;
    }

    private void loadFullCircle(bool isSplash, int lv)
    {
        if (fulls.NextStep() is not { } adapter)
        {
            Callbacks.Answer(ref _cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }
        level4ApplovinFull = lv;
        if (IsHeldBack(adapter, lv, fulls.HasChoice))
            AdsProcessCB.Instance().Enqueue(() => loadFullCircle(isSplash, lv));
        else
            adapter.loadFull(isSplash, OnAnswer);

        void OnAnswer(AD_State state)
        {
            if (state == AD_State.AD_LOAD_OK)
                Callbacks.Answer(ref _cbFullLoad, state);
            else
                loadFullCircle(isSplash, lv);
        }
    }

    private void loadFull2Circle(int lv, AdCallBack? cb)
    {
        var circle = secondFulls.Circle;
        var load = idxFull2Load;
        level4ApplovinFull = lv;
        idxFull2Load = load + 1 < circle.Count ? load + 1 : 0;
        if (load >= circle.Count || circle.All(IsPassedOver))
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        else if (IsPassedOver(circle[load]))
            AdsProcessCB.Instance().Enqueue(() => loadFull2Circle(lv, cb));
        else
            circle[load].loadFull(false, OnAnswer);

        bool IsPassedOver(AdsBase adapter) => IsHeldBack(adapter, lv, secondFulls.HasChoice);

        // This walk has no end, so networks that refuse at once must not be asked again within the frame.
        void OnAnswer(AD_State state)
        {
            if (state == AD_State.AD_LOAD_OK)
                cb?.Invoke(state);
            else
                AdsProcessCB.Instance().Enqueue(() => loadFull2Circle(lv, cb), NextFrame);
        }
    }

    private void loadGiftCircle(int lv)
    {
        if (gifts.NextStep() is not { } adapter)
        {
            Callbacks.Answer(ref _cbGiftLoad, AD_State.AD_LOAD_FAIL);
            return;
        }
        level4ApplovinGift = lv;
        if (IsHeldBack(adapter, lv, gifts.HasChoice))
            AdsProcessCB.Instance().Enqueue(() => loadGiftCircle(lv));
        else
            adapter.loadGift(OnAnswer);

        void OnAnswer(AD_State state)
        {
            if (state is AD_State.AD_LOAD_FAIL or AD_State.AD_LOAD_OK_WAIT)
                loadGiftCircle(lv);
            else
                Callbacks.Answer(ref _cbGiftLoad, AD_State.AD_LOAD_OK);
        }
    }
}

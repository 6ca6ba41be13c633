namespace Tarrowfell.Services;

/// <summary>Keeps the subscriptions and announces one reward for each local calendar day on which the game runs.</summary>
public sealed partial class HandleSub : Component
{
    private const int SecondsPerDay = 86_400;

    public static HandleSub Instance => PerRun.Get<HandleSub>();

    /// <summary>By the game's key. One whose days are used up stays until the next rebuild.</summary>
    public Dictionary<string, SubResultOb> listSubs { get; } = [];

    /// <summary>Whether a time lies on an earlier local day than today.</summary>
    public static bool isRcvSubOfDay(long tmpRcv) =>
        SdkUtil.DateTimeFromTimeStamp(tmpRcv).Date < Time.LocalNow.Date;

    public bool hasSub(string skuid) => listSubs.ContainsKey(skuid);

    public bool isExpired(string skuid) =>
        !listSubs.TryGetValue(skuid, out var sub)
        || sub.statusSub == SubscriptionStatus.None
        || SdkUtil.NowSeconds >= sub.purchaseExpire;

    /// <summary>Rebuilds <see cref="listSubs"/> from what is stored.</summary>
    public void CheckHasSubscription()
    {
        Trace("CheckHasSubscription");
        listSubs.Clear();
        var products = InappHelper.Instance.listCurr.listWithId.Values.Where(row =>
            row.typeInapp == ProductKind.Subscription
        );
        foreach (var sub in products.Select(Stored).Where(sub => sub.statusSub > SubscriptionStatus.None))
        {
            Trace($"CheckHasSubscription add sub={sub.skuId}");
            listSubs[sub.skuId] = sub;
        }
    }

    public void checkStartSub() => CheckHasSubscription();

    public void checkHandSub()
    {
        handleFirstSub();
        handleDailySub();
    }

    /// <summary>Grants day 1 of each subscription that has just been bought.</summary>
    public void handleFirstSub()
    {
        foreach (var sub in listSubs.Values)
        {
            Trace($"handleFirstSub:{sub.skuId} status={sub.statusSub:d}, rcv={sub.countRcv}");
            if (sub.statusSub != SubscriptionStatus.Bought)
                continue;
            sub.statusSub = SubscriptionStatus.Running;
            if (sub.countRcv == 0)
            {
                (sub.countRcv, sub.dayDailyRcv) = (1, SdkUtil.NowSeconds);
                Trace($"handleFirstSub: RCV {sub.skuId}");
                InappHelper.Instance.handleSub(sub.skuId, 1);
            }
            sub.saveData();
        }
    }

    /// <summary>Grants today's day of each running subscription. Days on which the game did not run are not made up.</summary>
    public void handleDailySub()
    {
        foreach (var sub in listSubs.Values)
        {
            Trace($"handleDailySub:{sub.skuId} status={sub.statusSub:d}, rcv={sub.countRcv}");
            if (
                sub.statusSub == SubscriptionStatus.None
                || sub.countRcv < 0
                || sub.countRcv >= sub.objInapp.periodSub
                || !isRcvSubOfDay(sub.dayDailyRcv)
            )
                continue;
            sub.countRcv++;
            sub.dayDailyRcv = SdkUtil.NowSeconds;
            Trace($"handleDailySub: RCV {sub.skuId} dayDailyRcv={sub.dayDailyRcv}");
            if (sub.countRcv >= sub.objInapp.periodSub)
                sub.statusSub = SubscriptionStatus.None;
            sub.saveData();
            InappHelper.Instance.handleSub(sub.skuId, DaysSince(sub.purchaseDate) + 1);
        }
    }

    /// <summary>Starts a period, unless one is still running.</summary>
    public void onBuySubSuccess(PkgObject obinapp)
    {
        Trace($"onBuySubSuccess {(hasSub(obinapp.id) ? 1 : 2)}:{obinapp.id}");
        if (!isExpired(obinapp.id))
            return;
        var sub = listSubs[obinapp.id] = new SubResultOb(obinapp.id, obinapp)
        {
            statusSub = SubscriptionStatus.Bought,
            dayDailyRcv = 0,
            purchaseExpire = SdkUtil.NowSeconds + (long)obinapp.periodSub * SecondsPerDay,
        };
        Trace(
            $"onBuySubSuccess dayDailyRcv={sub.dayDailyRcv}, purchaseDate={sub.purchaseDate}, reSub.purchaseExpire={sub.purchaseExpire}, periodSub={obinapp.periodSub}"
        );
        sub.saveData();
        checkHandSub();
    }

    protected override void Awake() => PerRun.TrySet(this);

    private static SubResultOb Stored(PkgObject product)
    {
        var sub = new SubResultOb(product.id, product);
        sub.loadData();
        return sub;
    }

    // In local days, like the test for a new day: counted in UTC, a day's number could repeat or jump.
    private static int DaysSince(long stamp) =>
        SdkUtil.DayNumber(Time.LocalNow.DateTime) - SdkUtil.DayNumber(SdkUtil.DateTimeFromTimeStamp(stamp));

    private static void Trace(string text) => Log.Info($"mysdk: inapp HandleSub {text}");
}

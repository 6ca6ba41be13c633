namespace Tarrowfell.Services;

public sealed partial class HandleSub
{
    /// <summary>Brings a subscription's record in line with what the store says about it.</summary>
    public void ReceiveSubscriptionProduct(SubscriptionInfo info, PkgObject obinapp)
    {
        TraceReport($":{obinapp.id}");
        var isKept = listSubs.Remove(obinapp.id, out var kept);
        TraceReport(isKept ? "11" : "12");
        var sub = kept ?? Stored(obinapp);
        sub.purchaseDate = info.PurchaseDate.ToUnixTimeSeconds();
        sub.purchaseExpire = info.ExpireDate.ToUnixTimeSeconds();
        if (info.IsExpired == true)
        {
            TraceReport($":{sub.skuId} isExpired");
            (sub.statusSub, sub.countRcv) = (SubscriptionStatus.None, SubResultOb.EndedByStore);
            sub.saveData();
            return;
        }

        // The store goes on reporting a period for some hours after its last day has been granted.
        if (
            !isKept
            && sub.countRcv >= obinapp.periodSub
            && sub.dayDailyRcv >= sub.purchaseDate
            && !WasRenewed(sub)
        )
            return;

        listSubs[sub.skuId] = sub;
        if (isKept)
            Continue(sub);
        else
            Adopt(sub);
        handleDailySub();
    }

    /// <summary>For a subscription that this device has no running record of: the days already past count as granted.</summary>
    private void Adopt(SubResultOb sub)
    {
        sub.countRcv = Math.Max(0, DaysSince(sub.purchaseDate));
        sub.statusSub = sub.countRcv == 0 ? SubscriptionStatus.Bought : SubscriptionStatus.Running;
        sub.dayDailyRcv = 0;
        sub.saveData();
        TraceReport(
            $":{sub.skuId} not handle reSub.ount={sub.countRcv} dayDailyRcv={sub.dayDailyRcv}-{SdkUtil.DateTimeFromTimeStamp(sub.dayDailyRcv)}"
        );
        handleFirstSub();
    }

    private static void Continue(SubResultOb sub)
    {
        TraceReport($":{sub.skuId} exist del day ex vs drcv = {DaysFromLastGrantToExpiry(sub)}");
        TraceReport($":{sub.skuId} {(WasRenewed(sub) ? "renew" : "normal daily")}");
        if (WasRenewed(sub))
            (sub.statusSub, sub.countRcv) = (SubscriptionStatus.Running, 0);
        sub.saveData();
    }

    private static int DaysFromLastGrantToExpiry(SubResultOb sub) =>
        SdkUtil.SubDay(sub.purchaseExpire, sub.dayDailyRcv);

    private static bool WasRenewed(SubResultOb sub) =>
        DaysFromLastGrantToExpiry(sub) > sub.objInapp.periodSub;

    private static void TraceReport(string text) =>
        Log.Info($"mysdk: inapp ReceiveSubscriptionProduct{text}");
}

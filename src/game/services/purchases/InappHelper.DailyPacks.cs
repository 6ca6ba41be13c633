namespace Tarrowfell.Services;

public sealed partial class InappHelper
{
    private int countTryCheckFakeSub;

    private IEnumerable<PkgObject> RunningDailyPacks =>
        listCurr.listWithId.Values.Where(row => row.IsRunningDailyPack);

    private void StartDailyPack(PkgObject pack)
    {
        pack.countRcvDaily = 1;
        pack.dayPurchased = pack.dayRcvFakeSub = SdkUtil.DayNumber(mPurchaseDate);
        pack.SaveDailyPack();
        Log.Info($"mysdk: IAP getRewardInapp day buy={mPurchaseDate} daycount={pack.dayPurchased}");
        handleFakeSub(pack.id, 1);
    }

    /// <summary>Daily packs count their days on web time, so that turning the device's clock gains nothing.</summary>
    private void checkTime4FakeSub()
    {
        Log.Info("mysdk: IAP checkTime4FakeSub");
        countTryCheckFakeSub++;
        if (!RunningDailyPacks.Any())
            return;
        if (SDKManager.Instance.timeOnline > 0)
            checkFakeSub();
        else
            ApiManager.Instance.getTimeOnline(OnWebTime);
    }

    private void OnWebTime(bool ok, long milliseconds)
    {
        if (ok)
        {
            SDKManager.Instance.SetTimeOnline(milliseconds);
            checkFakeSub();
        }
        else if (countTryCheckFakeSub <= AppConfig.WebTimeRetries)
        {
            After(AppConfig.WebTimeRetrySeconds, checkTime4FakeSub);
        }
    }

    private void checkFakeSub()
    {
        // Web time is local time already: no time zone is applied to it again.
        var date = SdkUtil.MillisecondToDateTime(SDKManager.Instance.timeOnline * 60_000L);
        var today = SdkUtil.DayNumber(date);
        Log.Info($"mysdk: IAP checkFakeSub curr day={today}:{date}");
        foreach (var pack in RunningDailyPacks)
            CountDay(pack, today);
    }

    private void CountDay(PkgObject pack, int today)
    {
        var daysPast = today - pack.dayPurchased;
        var subject = $"mysdk: IAP checkFakeSub pack:{pack.id} daybuy={pack.dayPurchased}";
        if (daysPast >= pack.periodSub)
        {
            Log.Info($"{subject} out of date");
            pack.dayPurchased = 0;
            pack.SaveDailyPack();
        }
        else if (pack.dayRcvFakeSub >= today)
        {
            Log.Info($"{subject} dayrcv={pack.dayRcvFakeSub} has rcv");
        }
        else
        {
            Log.Info($"{subject} rcv day={daysPast}");
            pack.dayRcvFakeSub = today;
            pack.countRcvDaily++;
            pack.SaveDailyPack();
            handleFakeSub(pack.id, daysPast + 1);
        }
    }
}

namespace Tarrowfell.Meta;

public sealed partial class MainMenu
{
    private const int GiftDays = 7;
    private const int FirstLoginGold = 1000;
    private const int LoginTrigger = 2;
    private const string FirstShowKey = "first_show_daly";

    private void CheckDaily()
    {
        if (PrefsUtil.TutorialStep < TutorialSteps.LevelUp || CampaignLevel < FirstDailyLevel)
            return;
        // The clock's first run comes late in the first day, which has had its free rewards already.
        var isFirstRun = DailyManager.IsFirstRun;
        if (DailyManager.CheckNewDay())
        {
            if (!isFirstRun)
                foreach (var row in ItemManager.Instance.freeShopData.allFreeData)
                    if (row.maxAllTime == 0)
                        row.adsGetInDayAmount = 0;
            FirstLoginInDay();
        }
        else if (Prefs.GetInt(FirstShowKey, 1) == 1)
        {
            // The very first login brought gold in place of the gift, so that day gets a second one.
            Prefs.SetInt(FirstShowKey, 0);
            if (!DailyManager.isDailyGiftClaim)
                FirstLoginInDay();
        }
    }

    private void FirstLoginInDay()
    {
        if (DailyManager.firstLogin)
        {
            DailyManager.firstLogin = false;
            GameRes.AddRes(RES_type.GOLD, FirstLoginGold, "first", true);
            return;
        }

        // An overlay, so that the map or the equipment that the player came back for is still there below it.
        var day = DailyManager.totalDayLogin;
        if (day < GiftDays || (day == GiftDays && !DailyManager.isDailyGiftClaim))
            PopupManager.ShowPopup<UIDailyGift>(overlay: true);
        else
            btDailyGift.SetActive(false);
        PromoManager.Instance.ShowPromo(day, LoginTrigger);
    }
}

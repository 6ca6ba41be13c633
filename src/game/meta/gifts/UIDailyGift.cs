namespace Tarrowfell.Meta;

/// <summary>The gifts of the first seven login days. Each can be claimed once, on its own day.</summary>
public sealed partial class UIDailyGift : SingletonPopup<UIDailyGift>
{
    // All by day, the first day at index 0.
    public required Button[] claimButton;

    /// <summary>Marks the day that can be claimed now.</summary>
    public required Image[] dayBg;
    public required Component[] doneObjects;
    public required DailyGiftReward[] listReward;
    public required Label[] dayTexts;

    private static int Today => DailyManager.totalDayLogin;

    public override void SetupUI()
    {
        base.SetupUI();
        foreach (var (index, button) in claimButton.Index())
            button.Clicked += () => ClaimGift(index + 1);
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        Refresh();
    }

    public override void Refresh()
    {
        var claimed = DailyManager.isDailyGiftClaim;
        for (var day = 1; day <= listReward.Length; day++)
        {
            dayBg[day - 1].SetActive(day == Today && !claimed);
            doneObjects[day - 1].SetActive(day == Today ? claimed : day < Today && day < listReward.Length);
            dayTexts[day - 1].SetFormatted("Day_x", day);
        }
    }

    public void ClaimGift(int i)
    {
        if (i != Today || DailyManager.isDailyGiftClaim)
            return;
        ShowReward();
        MainMenu.Instance?.Refresh();
        FIRhelper.logEvent($"daily_gift_day_{i}_claim");
    }

    /// <summary>Grants today's gift.</summary>
    public void ShowReward()
    {
        ItemManager.Instance.ReceiveGift(true, true, "dailygift", null, listReward[Today - 1].reward);
        DailyManager.isDailyGiftClaim = true;
        AudioController.Instance.PlayReceiveRewardFx();
        Refresh();
    }

    /// <summary>One day's gift.</summary>
    public sealed record DailyGiftReward(RewardItem[] reward);
}

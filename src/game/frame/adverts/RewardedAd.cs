namespace Tarrowfell.Frame;

/// <summary>The game's one way of trading a rewarded ad for something.</summary>
public static class RewardedAd
{
    /// <summary>Shows an ad and calls back if it earns its reward. A refusal is told in a toast.</summary>
    /// <returns>Whether an ad is showing.</returns>
    public static bool Offer(string placement, Action rewarded) =>
        Accepted(AdsHelper.Instance.showGift(GameRes.LevelCommon(), placement, OnReward(rewarded)));

    /// <summary>A callback that acts on the reward, and on no other state of the ad.</summary>
    public static AdCallBack OnReward(Action rewarded) =>
        state =>
        {
            if (state == AD_State.AD_REWARD_OK)
                rewarded();
        };

    /// <summary>Reads the result code of a rewarded request, and tells the player of a refusal.</summary>
    public static bool Accepted(int result)
    {
        if (result != 0)
            PopupManager.Instance.ShowToast("无广告.请再试一次", captionKey: "No_ad_ready");
        return result == 0;
    }
}

/*
 * Starts the wheel for each way to spin, and keeps the drawn prize on record until it is granted.
 * Each way ends in pickerWheel.Spin; SetupUI hooks OnSpinStart and OnSpinEnd to the wheel, so the
 * first saves the drawn piece's index and the second hands the piece to Award, which clears that
 * index. A quit in mid-spin awards the piece without a popup, while ResumeCutOffSpin replays a
 * spin whose index is still saved.
 */
namespace Tarrowfell.Meta;

public sealed partial class UISpin
{
    private const string OwedPieceKey = "spin_owed_piece";

    /// <summary>The piece that a paid spin has drawn and not yet granted. It is saved together with the price.</summary>
    private static int? OwedPiece => Prefs.HasKey(OwedPieceKey) ? Prefs.GetInt(OwedPieceKey) : null;

    public void SpinClick()
    {
        if (IsTutorialSpin)
            TutorialUI.StopPointing();
        pickerWheel.Spin(IsTutorialSpin ? SpecialPiece : PickerWheel.AnyPiece);
        FIRhelper.logEvent("click_free_spin_free");
        SetLastSpin();
    }

    public void TicketSpinClick() => BuySpin(RES_type.SPIN_TICKET, 1, "click_spin_ticket");

    public void GoldSpinClick() => BuySpin(RES_type.CRYSTAL, priceSpin, "click_spin_gold");

    public void AdsSpinClick()
    {
        if (adsSpinInDay < 1)
            return;
        // The count falls only in SpinForAd, the callback, so an offer that never calls back costs
        // no ad spin.
        RewardedAd.Offer(Source, SpinForAd);
        FIRhelper.logEvent("click_spin_ads");
    }

    public void OnSpinStart()
    {
        Prefs.SetInt(OwedPieceKey, Array.IndexOf(pickerWheel.wheelPieces, pickerWheel.Drawn));
        adsSpinButtonAnimator.Set(AdParameter, false);
        SetButtonsInteractable(false);
    }

    public void OnSpinEnd(WheelPiece wheelPiece)
    {
        SetButtonsInteractable(true);
        Award(wheelPiece, isShowPopup: true);
        ChangeState();
    }

    // The price of a running spin is paid already.
    protected override void OnQuit()
    {
        if (pickerWheel.Drawn is { } piece)
            Award(piece, isShowPopup: false);
    }

    /// <summary>A spin that a crash cut off turns again, to the same prize.</summary>
    private void ResumeCutOffSpin()
    {
        // Clamping keeps the index usable if the wheel has since lost pieces: a saved 9 on 8
        // pieces becomes 7, and the -1 of a failed IndexOf becomes 0.
        if (OwedPiece is { } index)
            pickerWheel.Spin(Math.Clamp(index, 0, pickerWheel.wheelPieces.Length - 1));
    }

    private void BuySpin(RES_type currency, int price, string eventName)
    {
        if (!GameRes.isAddRes(currency, -price))
            return;
        GameRes.AddRes(currency, -price, Source);
        pickerWheel.Spin(PickerWheel.AnyPiece);
        // Otherwise the label could go on counting the spent ticket until ChangeState runs at the
        // end of the spin.
        ticketTxt.SetValue(Tickets);
        FIRhelper.logEvent(eventName);
    }

    private void SpinForAd()
    {
        pickerWheel.Spin(PickerWheel.AnyPiece);
        adsSpinInDay--;
        FIRhelper.logEvent("free_gift_luckyspin");
    }

    private void Award(WheelPiece piece, bool isShowPopup)
    {
        Prefs.DeleteKey(OwedPieceKey);
        QuestManager.AddDailyQuestProgress(DailyQuestType.Spin, 1);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.Spin, 1);
        QuestManager.AddAchievementProgress(AchievementType.Spin, 1, true);

        var isSpecial = piece.rewardType == RES_type.Item;
        var prize = isSpecial ? SetSpecialGift() : new RewardItem(piece.Icon, piece.rewardType, piece.Amount);
        ItemManager.Instance.ReceiveGift(isShowPopup, !isSpecial, Source, null, prize);
        PrefsUtil.TutorialStep = TutorialSteps.Done;
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (
            var button in new[] { freeSpinButton, ticketSpinButton, goldSpinButton, adsSpinButton, backBtn }
        )
            button?.Interactable = interactable;
    }
}

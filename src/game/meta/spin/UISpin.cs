namespace Tarrowfell.Meta;

/// <summary>The lucky spin: free every twenty hours, and otherwise for a ticket, for crystals or for an ad.</summary>
public sealed partial class UISpin : SingletonPopup<UISpin>
{
    public const int AdSpinsPerDay = 5;

    private const long FreeSpinMilliseconds = 20 * TimeSpan.MillisecondsPerHour;
    private const string Source = "spin";
    private const string AdParameter = "isEnabled";

    /// <summary>In crystals.</summary>
    public required int priceSpin;
    public required PickerWheel pickerWheel;
    public required Label ticketTxt;
    public required Label priceTxt;
    public required Label timeFree;
    public required Component timeFreePlate;
    public required Label adsSpinFree;
    public required Button freeSpinButton;
    public required Button ticketSpinButton;

    /// <summary>The paid spin, which costs crystals.</summary>
    public required Button goldSpinButton;
    public required Button adsSpinButton;

    /// <summary>The ad button's plate when no ad spin is left, and when one is.</summary>
    public required Sprite[] ic_Button;
    public required ClipPlayer adsSpinButtonAnimator;

    /// <summary>The time of the last free spin. A new player's first is due at once.</summary>
    public static long lastSpinTime
    {
        get => Prefs.GetLong("last_spin_time", SdkUtil.systemCurrentMiliseconds() - FreeSpinMilliseconds);
        set => Prefs.SetLong("last_spin_time", value);
    }

    /// <summary>The ad spins that are left today.</summary>
    public static int adsSpinInDay
    {
        get => PrefsBase.Instance.getInt("count_ads_spin_in_day", AdSpinsPerDay);
        set => PrefsBase.Instance.setInt("count_ads_spin_in_day", value);
    }

    private static int Tickets => GameRes.getRes(RES_type.SPIN_TICKET);

    private static bool IsTutorialSpin => PrefsUtil.TutorialStep == TutorialSteps.Spin;

    public static bool IsFreeSpin() => GetWaitTimeSpin() <= TimeSpan.Zero;

    public static TimeSpan GetWaitTimeSpin() =>
        SdkUtil.MillisecondToTimeSpan(
            lastSpinTime + FreeSpinMilliseconds - SdkUtil.systemCurrentMiliseconds()
        );

    public static void SetLastSpin() => lastSpinTime = SdkUtil.systemCurrentMiliseconds();

    public override void SetupUI()
    {
        base.SetupUI();
        freeSpinButton.Clicked += SpinClick;
        ticketSpinButton.Clicked += TicketSpinClick;
        goldSpinButton.Clicked += GoldSpinClick;
        adsSpinButton.Clicked += AdsSpinClick;
        (pickerWheel.onSpinStartEvent, pickerWheel.onSpinEndEvent) = (OnSpinStart, OnSpinEnd);
        priceTxt.SetValue(priceSpin);
        ResumeCutOffSpin();
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        ChangeState();
        if (!IsTutorialSpin || OwedPiece is not null)
            return;

        // The hand must not wait for a button that is twenty hours away.
        if (IsFreeSpin())
            TutorialUI.PointAt(freeSpinButton);
        else
            PrefsUtil.TutorialStep = TutorialSteps.Done;
    }

    public override void Hide(bool isRenderCamera)
    {
        if (!pickerWheel._isSpinning)
            base.Hide(isRenderCamera);
    }

    /// <summary>Offers the cheapest way to spin: free, then a ticket, then crystals or an ad.</summary>
    public void ChangeState()
    {
        var isFree = IsFreeSpin();
        var mustPay = !isFree && Tickets < 1;
        freeSpinButton.SetActive(isFree);
        ticketSpinButton.SetActive(!isFree && !mustPay);
        goldSpinButton.SetActive(mustPay);
        adsSpinButton.SetActive(mustPay);
        timeFreePlate.SetActive(mustPay);

        var hasAdSpin = adsSpinInDay > 0;
        adsSpinButtonAnimator.Set(AdParameter, hasAdSpin);
        adsSpinButton.Node.Get<Image>().Sprite = ic_Button[hasAdSpin ? 1 : 0];
        SetSpecialGift();
        ticketTxt.SetValue(Tickets);
        adsSpinFree.SetFormatted("Free_x", $"{adsSpinInDay}/{AdSpinsPerDay}");
    }

    protected override void Update()
    {
        if (freeSpinButton.Node.Active)
            return;
        timeFree.SetFormatted("Free_in_x", GetWaitTimeSpin().ToString(@"hh\:mm\:ss"));
        if (IsFreeSpin())
            ChangeState();
    }
}

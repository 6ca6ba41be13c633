namespace Tarrowfell.Meta;

/// <summary>Shows the VIP level and its progress, and pages through the levels' rewards.</summary>
public sealed partial class UIVip : SingletonPopup<UIVip>
{
    public required Widget perks;
    public required Label txtCurVip;
    public required Label txtCurVipLeft;
    public required Label txtSelVip;
    public required Label txtDesNeedPointVip;
    public required Label txtFillPointVip;
    public required Button btnRecharge;
    public required Button btnReceiveFirst;

    /// <summary>The previous page; the way out is <see cref="BaseView.backBtn"/>.</summary>
    public required Button btnBack;
    public required Button btnNext;
    public required EventTrigger btnInforFill;
    public required UIListItem listRewardFirst;
    public required Label textBtnReceive;
    public required Image imgFillPoint;
    public required Image notiInfor;

    private readonly List<RowDesVip> allRowVip = [];
    private Tween? fillTw;
    private Tween? tween_ShowInfor;

    /// <summary>The row of the page shown.</summary>
    public int curVip { get; private set; }

    private static VipManager Vip => VipManager.Instance;

    private static int ShownPoints => Vip.IsAtTop ? Vip.RequiredPoints : Vip.vipPoint;

    private int PageLevel => curVip + 1;

    /// <summary>No level adds damage.</summary>
    public static float GetDamagePercent() => 0;

    /// <summary>No level adds health.</summary>
    public static float GetHealthPercent() => 0;

    public override void SetupUI()
    {
        base.SetupUI();
        btnRecharge.Clicked += OnClickRecharge;
        btnReceiveFirst.Clicked += OnClickReceiveFirstUnlock;
        btnInforFill.AddEventTriggerListener(EventTriggerType.PointerDown, _ => TweenShowInfo());
        btnInforFill.AddEventTriggerListener(EventTriggerType.PointerUp, _ => TweenCloseInfo());
        btnBack.Clicked += OnClickBack;
        btnNext.Clicked += OnClickNext;
    }

    public override void OnShowFinish()
    {
        notiInfor.SetActive(false);
        curVip = Vip.CurrentRow;
        imgFillPoint.FillAmount = (float)ShownPoints / Vip.RequiredPoints;
        ShowVip();
        base.OnShowFinish();
    }

    public void ShowVip()
    {
        var (page, need) = (Vip.data[curVip], Vip.RequiredPoints);
        SetUpRowVip(page);
        txtSelVip.SetText("Vip_x_perks", StateCapText.None, FormatText.F_Int, PageLevel);
        txtCurVipLeft.SetValue(Vip.levelVip);
        txtCurVip.SetValue(Vip.levelVip);
        if (Vip.IsAtTop)
            txtDesNeedPointVip.SetText("Vip_top_level");
        else
            txtDesNeedPointVip.SetText(
                "Vip_next_level_need_points_x",
                StateCapText.None,
                FormatText.F_Int,
                Math.Clamp(need - Vip.vipPoint, 0, need)
            );
        txtFillPointVip.SetValue($"{ShownPoints}/{need}");
        listRewardFirst.Initialized(page.rewardFirstUnlock);
        btnNext.SetActive(curVip < Vip.data.Length - 1);
        btnBack.SetActive(curVip > 0);
        UpdateBtnReceive();
    }

    public void SetUpRowVip(DataVip data)
    {
        while (allRowVip.Count < data.vipBuffs.Length)
            allRowVip.Add(perks.Node.AddChild(RowDesVip.Create()));
        foreach (var (index, row) in allRowVip.Index())
        {
            row.SetDescriptionText("DESCRIPTION");
            row.SetActive(index < data.vipBuffs.Length);
        }
    }

    /// <summary>Runs the bar to the stored points; it always glides.</summary>
    public void UpdateVipPoint(bool isLerp)
    {
        var max = Vip.RequiredPoints;
        fillTw?.Kill();
        fillTw = Node.TweenCount(
                (int)(imgFillPoint.FillAmount * max),
                ShownPoints,
                0.5f,
                points => imgFillPoint.FillAmount = (float)points / max
            )
            .Delayed(0.1f);
    }

    public void UpdateBtnReceive()
    {
        btnReceiveFirst.SetActive(Vip.data[curVip].rewardFirstUnlock.Length > 0);
        btnReceiveFirst.Interactable = Vip.CanClaim(PageLevel);
        textBtnReceive.SetText(
            Vip.levelVip < PageLevel ? "Locked"
            : Vip.CanClaim(PageLevel) ? "Claim"
            : "Claimed"
        );
    }

    public void OnClickNext() => TurnPage(1);

    public void OnClickBack() => TurnPage(-1);

    public void OnClickReceiveFirstUnlock()
    {
        if (!Vip.CanClaim(PageLevel))
            return;
        Vip.ReceiveFirstVip(PageLevel);
        ItemManager.Instance.ReceiveGift(true, false, "vip", null, Vip.data[curVip].rewardFirstUnlock);
        UpdateBtnReceive();
        MainMenu.Instance?.Refresh();
    }

    public void OnClickRecharge()
    {
        PopupManager.ShowPopup<ShopUI>().Initialized(ShopTab.Packs);
        Hide();
    }

    public void TweenShowInfo()
    {
        tween_ShowInfor?.Kill();
        notiInfor.SetActive(true);
        notiInfor.Node.LocalScale = Vector2.Zero;
        tween_ShowInfor = notiInfor.Node.ScaleTo(1, 0.1f).Eased(Ease.OutExpo);
    }

    public void TweenCloseInfo()
    {
        tween_ShowInfor?.Kill();
        notiInfor.SetActive(false);
        tween_ShowInfor = notiInfor.Node.ScaleTo(0, 0.05f).Eased(Ease.InExpo);
    }

#if DEBUG
    // A developer's short cut: K counts as a purchase of ten dollars.
    protected override void Update()
    {
        if (!Scene.Run.Input.WasPressed(Key.K))
            return;
        Vip.AddPointVip(10);
        ShowVip();
        UpdateVipPoint(false);
    }
#endif

    private void TurnPage(int by)
    {
        curVip = Math.Clamp(curVip + by, 0, Vip.data.Length - 1);
        ShowVip();
        listRewardFirst.PopIn();
    }
}

/*
 * Binds one free reward to its saved counters and keeps the row's look in step with them.
 * Initialized must supply the data before anything else is used. A click either claims at once,
 * when the day's first claim is free, or offers an ad whose callback counts toward the price.
 * Receive resets and raises the counters and grants the reward but does not redraw, so its callers
 * here follow it with Refresh.
 */
using static Tarrowfell.Meta.FreeShopData;

namespace Tarrowfell.Meta;

/// <summary>One row of the free tab: a reward for some ads, within its limits.</summary>
public sealed partial class GetFreeItem : Component
{
    private const float SpentAlpha = 0.5f;
    private const string Where = "shop_ads";
    private const string Available = "isAvailable";

    /// <summary>The button's plate when the row is spent, and when it is available.</summary>
    public required Sprite[] sprBt;
    public required Label desc;
    public required Label freeAmount;
    public required Label claimText;

    /// <summary>What the button shows when it takes an ad.</summary>
    public required Node adsGetText;
    public required Button adsFreeBtn;
    public required Image icon;
    public required Node notiObject;
    public required ClipPlayer anim;
    public required Node Hand;

    public FreeData dataCf
    {
        // Reading the row before Initialized throws, so a missed binding shows up at once.
        get => field ?? throw new InvalidOperationException("The row has no data yet.");
        private set;
    }

    /// <summary>The next claim needs no ad.</summary>
    public bool isFreeGet => dataCf.IsFreeNow;

    /// <summary>
    /// Null means that the row is no chest and pays out its own reward list.
    /// </summary>
    private RES_type? Chest =>
        dataCf.type switch
        {
            FreeItemType.ChestBlue => RES_type.CHEST_COMMON,
            FreeItemType.ChestViolet => RES_type.CHEST_EPIC,
            _ => null,
        };

    public void Initialized(FreeData cf2)
    {
        dataCf = cf2;
        icon.Sprite = cf2.icon;
        adsFreeBtn.Named($"Free {cf2.type}");
        Refresh();
    }

    public void Refresh()
    {
        var row = dataCf;
        // The gem text takes no arguments. The others get the price and the progress: with price 3
        // and one ad watched, "3" and "1/3"; with price 1 the progress is left blank.
        if (row.desc == "Free_shop_gem")
            desc.SetText(row.desc);
        else
            desc.SetFormatted(row.desc, $"{row.price}", row.price == 1 ? "" : $"{row.adsAmount}/{row.price}");
        // Only the lifetime limit hides the row. A row whose claims for the day are spent stays
        // visible but dimmed.
        Node.SetActive(!row.IsUsedUp);
        if (row.maxAllTime > 0)
            freeAmount.SetFormatted("Free_in_x", $"{row.adsGetAmount}/{row.maxAllTime}");
        else
            freeAmount.SetFormatted("Free_in_day_x", $"{row.adsGetInDayAmount}/{row.maxInDay}");

        adsFreeBtn.Node.Get<Image>().Sprite = sprBt[row.HasClaimsToday ? 1 : 0];
        adsGetText.Alpha = row.HasClaimsToday ? 1 : SpentAlpha;
        anim.Set(Available, row.HasClaimsToday);
        icon.Node.Alpha = row.HasClaimsToday ? 1 : 0.5f;
        // The dot needs a claim left today, and then either the configured notice or a free claim.
        notiObject.SetActive(row.HasClaimsToday && (ConfigManager.Instance.cfFreeNotify || isFreeGet));
        Hand.SetActive(row.showHand);
        SetupFreeState();
    }

    public void SetupFreeState()
    {
        claimText.SetValue(isFreeGet ? MutilLanguage.getStringWithKey("Claim") : "");
        adsGetText.SetActive(!isFreeGet);
    }

    public void OnClickAds()
    {
        // Stops a click on a spent row before an ad is offered, since the button is only restyled,
        // not disabled.
        if (!dataCf.HasClaimsToday)
            return;
        // Tested at the click, because the first claim of the day raises the day's count to 1 and
        // so ends the free state.
        if (isFreeGet)
        {
            Receive();
            Refresh();
        }
        else
            RewardedAd.Offer(Where, CountAd);
    }

    /// <summary>Counts and grants one claim.</summary>
    public void Receive()
    {
        // Progress starts again from 0 with each claim, a free one included, so ads already
        // counted toward the price are dropped.
        dataCf.adsAmount = 0;
        dataCf.adsGetAmount++;
        dataCf.adsGetInDayAmount++;
        dataCf.lastGetTime = SdkUtil.systemCurrentMiliseconds();
        if (Chest is { } chest)
            OnOpenChest(chest);
        else
        {
            AudioController.Instance.PlayReceiveRewardFx();
            ItemManager.Instance.ReceiveGift(
                true,
                false,
                Where,
                null,
                RandomAmounts.Draw(dataCf.reward, dataCf.rangeRate)
            );
        }
        FIRhelper.logEvent($"free_{dataCf.type.ToString().ToLowerInvariant()}_item");
    }

    /// <summary>
    /// A missing gift chest becomes an empty list, so the chest screen still gets a list to work
    /// on.
    /// </summary>
    public void OnOpenChest(RES_type chest) => OnShowChestOpenUI(ChestSO.GetGiftChest(chest) ?? []);

    public void OnShowChestOpenUI(IList<RewardItem> receive) =>
        ChestOpenUI.Grant(receive, Chest ?? RES_type.CHEST_COMMON);

    protected override void Start() => adsFreeBtn.Clicked += OnClickAds;

    private void CountAd()
    {
        // With price 3, the first two ads only raise the saved count; the third reaches 3 and
        // Receive sets it back to 0. Refresh runs in both cases to show the new progress.
        if (++dataCf.adsAmount >= dataCf.price)
            Receive();
        Refresh();
    }
}

namespace Tarrowfell.Meta;

/// <summary>Sells a pack for real money, with a buy button for each option and a countdown.</summary>
public abstract class BasePromo : Component
{
    public bool buyFirstOnly;
    public bool hideIfEverBought;
    public PromoType packType;

    /// <summary>The widget that holds it is shown only while there is a countdown.</summary>
    public Label? timeText;

    /// <summary>In seconds; 0 or less for no countdown.</summary>
    public long showTime;
    public string[] sku = [];
    public string[] oldPriceSku = [];
    public required Label[] txtPrice;
    public required Label[] txtOldPrice;
    public required Button[] buyButton;
    public PromoGift[] giftData = [];

    /// <summary>Grants a pack's rewards and records that its kind was bought.</summary>
    public static void Deliver(RewardItem[]? gift, PromoType kind, bool endsOffer)
    {
        if (gift is { Length: > 0 })
            ItemManager.Instance.ReceiveGift(true, false, "promo", null, gift);
        PromoManager.Instance.SetEverBought(kind);
        if (endsOffer)
            PromoManager.Instance.RemovePack(kind);
    }

    public void Initialized()
    {
        if (hideIfEverBought && PromoManager.Instance.IsEverBought(packType))
            Withdraw();
        foreach (var (label, product) in txtPrice.Zip(sku).Concat(txtOldPrice.Zip(oldPriceSku)))
            label.ShowPrice(product);
    }

    public virtual void OnClickBuy(int index) =>
        Checkout.WithMoney(
            sku[index],
            "promo",
            () => OnBuySuccess(giftData is [] ? null : giftData[index].gift)
        );

    public virtual void OnBuySuccess(RewardItem[]? gift)
    {
        Deliver(gift, packType, buyFirstOnly);
        PromoManager.Instance.Initialized();
    }

    /// <summary>Takes the view away: its pack is sold out, or its time is up.</summary>
    protected virtual void Withdraw() => Node.SetActive(false);

    protected override void OnEnable() => Initialized();

    protected override void Start()
    {
        foreach (var (index, button) in buyButton.Index())
            button.Clicked += () => OnClickBuy(index);
    }

    protected override void Update()
    {
        if (timeText is null)
            return;
        timeText.Node.Parent!.SetActive(showTime > 0);
        if (showTime <= 0)
            timeText.Text = "";
        else if (Countdown.Left(packType, showTime) is var left && left > TimeSpan.Zero)
            timeText.Text = Countdown.Text(left, padded: false);
        else
            Withdraw();
    }

    /// <summary>The rewards of one purchase option.</summary>
    public sealed record PromoGift(RewardItem[] gift);
}

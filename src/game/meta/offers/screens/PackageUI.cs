namespace Tarrowfell.Meta;

/// <summary>A whole screen for one pack, with its hero large. The pack's card in the shop opens it.</summary>
public partial class PackageUI : SingletonPopup<PackageUI>
{
    private const int PackRow = 0;

    public required Parts view;
    public required PackageUIPositionData positionData;
    public required ShopPackData shopPackData;
    public int packageUI_ID;

    public PackageData? packageData { get; private set; }

    /// <summary>For display only.</summary>
    public RewardItem[] rewardItems { get; private set; } = [];

    public List<PackageUIItem> itemPositions { get; private set; } = [];

    private PackageData Pack => packageData ?? throw new InvalidOperationException("No pack has been set.");

    /// <summary>The screen that shows a pack; null for the packs that have none.</summary>
    public static Template? ScreenOf(PackageData pack) =>
        Array.IndexOf(ShopPackData.Current.packageData, pack) switch
        {
            PackRow => Templates.Load(TemplatePath),
            CharacterPackageUI.HeroRow => Templates.Load(CharacterPackageUI.HeroTemplatePath),
            _ => null,
        };

    public override void SetupUI()
    {
        base.SetupUI();
        view.btnBuy.Clicked += OnClickBuy;
        Show();
    }

    /// <summary>Fills the screen with its pack.</summary>
    public virtual void Show()
    {
        SetPackageData(shopPackData.packageData[PackRow]);
        InitializeUI();
    }

    public void SetPackageData(PackageData row)
    {
        packageData = row;
        rewardItems = ItemManager.ParseData(row.Contents);
        itemPositions =
            positionData.packages.Find(screen => screen.packageUI_ID == packageUI_ID)?.items ?? itemPositions;
    }

    public void InitializeUI()
    {
        view.txtPackageName.SetText(Pack.namePack);
        view.txtPitch.SetText(Pack.PitchKey);
        view.imgPackageBackground.Sprite = Pack.iconBg;
        SetListItems();
        view.txtSalePrice.ShowPrice(Pack.sku[0]);
        view.txtOriginPrice.ShowPrice(Pack.oldPriceSku[0]);
        view.txtSalePercent.SetText("Package_sale");
    }

    /// <summary>Lists the rewards from the last to the first, and poses the hero among them.</summary>
    public void SetListItems()
    {
        RewardItem[] listed = [.. Enumerable.Reverse(rewardItems)];
        view.itemsHolder.Initialized(listed);
        foreach (var reward in listed)
            if (reward.itemType is >= RES_type.Character_0 and <= RES_type.Character_10)
                SetUpMainItemPosition((int)reward.itemType);
    }

    public void SetUpMainItemPosition(int characterID)
    {
        var pose = itemPositions.Find(item => (int)item.resType == characterID) ?? itemPositions[0];
        var preview = view.mainItemPreview;
        preview.Rig = Pack.skelPreview;
        preview.SetAnimation(pose.animationName, loop: true);
        (preview.Node.LocalPosition, preview.Node.LocalScale) = (pose.position, pose.scale);
    }

    public void OnClickBuy() => Checkout.WithMoney(Pack.sku[0], "packageUI", OnBuySuccess);

    public void OnBuySuccess()
    {
        BasePromo.Deliver(Pack.Contents, Pack.packType, Pack.buyFirstOnly);

        // A pack that is sold once must not stay on show to be paid for again.
        if (Pack.hideIfEverBought)
            Hide();
    }
}

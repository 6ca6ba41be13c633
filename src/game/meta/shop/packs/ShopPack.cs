namespace Tarrowfell.Meta;

/// <summary>A pack's card in the shop.</summary>
public sealed partial class ShopPack : PackView
{
    /// <summary>The picture, which buys the first option too.</summary>
    public required Button otherBuyButton;
    public required Image coinIcon;
    public required Image gemIcon;
    public required Label coinText;
    public required Label gemText;

    /// <summary>The rewards besides gold and crystals.</summary>
    public required PackageUIListItem extras;

    /// <summary>Opens the pack's own screen, for the packs that have one.</summary>
    public required Button detailsButton;

    private Template? screen;

    public override void SetUpData(PackageData package)
    {
        (coinIcon.Sprite, gemIcon.Sprite) = (package.coinIcon, package.gemIcon);
        var gold = package.Contents.Single(reward => reward.itemType == RES_type.GOLD);
        var crystals = package.Contents.Single(reward => reward.itemType == RES_type.CRYSTAL);
        coinText.SetValue(gold.itemAmount);
        gemText.SetValue(crystals.itemAmount);
        extras.Initialized(ItemManager.ParseData([.. package.Contents.Except([gold, crystals])]));
        screen = PackageUI.ScreenOf(package);
        detailsButton.SetActive(screen is not null);
        base.SetUpData(package);
    }

    public override void OnBuySuccess(RewardItem[]? gift)
    {
        base.OnBuySuccess(gift);

        // A pack that is sold once must not stay on the shelf to be paid for again.
        Initialized();
    }

    protected override void Start()
    {
        base.Start();
        otherBuyButton.Clicked += () => OnClickBuy(0);
        detailsButton.Clicked += () =>
            PopupManager.ShowPopup(screen!, hideCompletedCallback: Initialized, overlay: true);
    }
}

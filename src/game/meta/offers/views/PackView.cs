namespace Tarrowfell.Meta;

/// <summary>Shows a row of the pack table: the shop's cards and the offer popup have this in common.</summary>
public class PackView : BasePromo
{
    /// <summary>The title.</summary>
    public required Label tile;
    public required Image bgIcon;

    /// <summary>The figure of a pack without gear: a hero or a treasure.</summary>
    public required SkeletonView tankPreview;

    /// <summary>The figure of a pack that holds gear.</summary>
    public required SkeletonView wingPreview;
    public required Label txtSalePercent;

    /// <summary>The pack's scene with its two previews, of which one is shown.</summary>
    public static Widget Stage(float scale, out Image scene, out SkeletonView tank, out SkeletonView wing) =>
        ShopWidgets.Stage(
            Ui.Image(null).Ref(out scene),
            ShopWidgets.Preview(HeroStage.RigOf(0), scale, out tank),
            ShopWidgets.Preview("shop/dragon-wings", scale, out wing)
        );

    public virtual void SetUpData(PackageData package)
    {
        bgIcon.Sprite = package.iconBg;
        tile.SetText(package.namePack);
        txtSalePercent.ShowDiscount(package.salePercent);
        (buyFirstOnly, hideIfEverBought) = (package.buyFirstOnly, package.hideIfEverBought);
        (packType, showTime) = (package.packType, package.showTime);
        (sku, oldPriceSku, giftData) = (package.sku, package.oldPriceSku, package.giftData);

        var holdsGear = package.Contents.Any(reward => reward.itemType == RES_type.Item);
        wingPreview.SetActive(holdsGear);
        tankPreview.SetActive(!holdsGear);
        var (preview, clip) = holdsGear ? (wingPreview, "animation") : (tankPreview, "Idle");
        preview.Rig = package.skelPreview;
        preview.SetAnimation(clip, loop: true);
        Initialized();
    }

    /// <summary>The view closes the popup that it is the whole of; in any other place it only hides.</summary>
    protected override void Withdraw()
    {
        if (Node.Find<BasePopup>() is { } popup)
            popup.Hide();
        else
            base.Withdraw();
    }
}

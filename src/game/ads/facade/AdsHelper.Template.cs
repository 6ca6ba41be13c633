/*
 * Builds the node tree that advertising lives in and wires it before anything wakes. The facade
 * comes first because the adapters and the close button refer back to it. Its adapter fields must
 * be filled before its Awake, which registers in listAds what it finds there.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    /// <summary>Everything that advertising keeps in the main scene.</summary>
    public static Node Template()
    {
        var settings = GameSettings.Current.Ads;
        var networks = new Node("Networks");
        var facade = new AdsHelper
        {
            OpenAdIdAndroid = settings.AppOpenUnit,
            isFullLoadStart = true,
            isGiftLoadStart = true,
            isFullLoadWhenClose = true,
            isGiftLoadWhenClose = true,
        };
        facade.adsAdmob = Network(new AdsAdmob());
        facade.adsAdmobMy = Network(new AdsAdmobMy(settings.Plugin));
        // One adapter fills both fields: RegisterAdapters takes adsAdmobMyLower only while
        // adsAdmobLower is not null, so clearing either drops the network.
        facade.adsAdmobLower = facade.adsAdmobMyLower = Network(new AdsAdmobMyLow(settings.PluginLow));
        facade.adsFb = Network(new AdsFB());
        facade.adsPlaynet = Network(new AdsPlaynet());
        facade.adsIron = Network(new AdsIron());
        facade.adsApplovinMax = Network(new AdsMax(NetworkCode.Mediation, settings.Mediation));
        facade.adsApplovinMaxLow = Network(new AdsMax(NetworkCode.MediationLow, settings.MediationLow));
        facade.adsMopb = Network(new AdsMoPub());
        // The close button has to be the backdrop's first child, since showTransFullGift hides
        // that child and lets a queued callback show it again. Its handler reads typeFullGift at
        // the tap: 0 ends FullShow, 1 ends GiftShow, and the caller gets AD_SHOW_FAIL.
        var covers = Ui.Canvas(
            "AdCovers",
            CanvasOrder.Prompts,
            Ui.Solid(Theme.Ink).Sized(320, 50).At(Anchor.Top).Hidden().Ref(out var bannerCover),
            Ui.Backdrop()
                .With(
                    Ui.CloseButton()
                        .At(Anchor.TopRight, Theme.Padding, Theme.Padding)
                        .OnClick(() => facade.onclickCloseFullGift(true, facade.typeFullGift == 0, false))
                )
                .Hidden()
                .Ref(out var fullCover)
        );
        (facade.ImgBgBanner, facade.bgFullGift) = (bannerCover, fullCover.Node);

        return new Node("Advertising").With(
            new Node("AdsProcessCB").Having(new AdsProcessCB()),
            new Node("Bridge").Having(new GameAdsHelperBridge()),
            new Node("Bridge").Having(new MyAdsOpenBridge()),
            new Node("Bridge").Having(new AdsAdmobMyBridge()),
            new Node("Bridge").Having(new AdsAdmobMyLowBridge()),
            networks,
            new Node("AdsHelper").Having(facade).With(covers.Node),
            new Node("MyAdsOpen").Having(new MyAdsOpen()),
            AdCanvasHelper.Template(settings)
        );

        // Gives the adapter its facade and a node named after its class, then returns it in its
        // own type, as the adsAdmobMy field requires.
        T Network<T>(T adapter)
            where T : AdsBase
        {
            adapter.advhelper = facade;
            return networks.AddChild(new Node(typeof(T).Name).Add(adapter));
        }
    }
}

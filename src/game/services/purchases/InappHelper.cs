namespace Tarrowfell.Services;

/// <summary>Sells the products of the table through the store. The buyer grants the goods when it is called back.</summary>
public sealed partial class InappHelper : Component, IStoreListener
{
    private IStoreController? m_StoreController;
    private IStoreExtensions? m_StoreExtensionProvider;

    /// <summary>A day of a subscription is due: the game's key of the product, and the day counted from 1.</summary>
    public static event Action<string, int>? SubCallback
    {
        add => Listeners.SubscriptionDay += value;
        remove => Listeners.SubscriptionDay -= value;
    }

    /// <summary>A day of a daily pack is due: the game's key of the product, and the day counted from 1.</summary>
    public static event Action<string, int>? FakeSubDailyCallback
    {
        add => Listeners.DailyPackDay += value;
        remove => Listeners.DailyPackDay -= value;
    }

    public static InappHelper Instance => PerRun.Get<InappHelper>();

    public required HandleSub _handleSub { get; init; }

    private static DayListeners Listeners => PerRun.State<DayListeners>();

    private static IStore Store => PlatformServices.Current.Store;

    public static Node Create() =>
        new Node(nameof(InappHelper))
            .Add(new HandleSub())
            .Ref(out var subscriptions)
            .As(new InappHelper { _handleSub = subscriptions })
            .Node;

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void handleSub(string skuid, int dayRcv) => Listeners.SubscriptionDay?.Invoke(skuid, dayRcv);

    public void handleFakeSub(string skuid, int dayRcv) => Listeners.DailyPackDay?.Invoke(skuid, dayRcv);

    public bool isExpireSub(string skuid) =>
        Product(skuid)?.typeInapp != ProductKind.Subscription || _handleSub.isExpired(skuid);

    public void onclickPolicy() => GameHelper.Instance.gotoLink(GameSettings.Current.PrivacyPolicyUrl);

    public void onclickTermsofuse() => GameHelper.Instance.gotoLink(GameSettings.Current.TermsOfUseUrl);

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("mysdk: IAP OnInitialized 1");
        countTryCheckFakeSub = 0;
        _handleSub.CheckHasSubscription();
        checkTime4FakeSub();
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);

        var reportedSubscription = false;
        foreach (var product in controller.Products.Where(product => product.AvailableToPurchase))
        {
            var row = listCurr.listWithSku.GetValueOrDefault(product.Id);
            if (row is { memPrice: 1 })
                Prefs.SetString(product.Id, product.PriceText);
            if (product.Receipt is null)
            {
                Log.Info($"mysdk: IAP valid sku={product.Id}, price={product.PriceText}");
            }
            else if (row is not null && SubscriptionReceipts.Read(product, extensions) is { } info)
            {
                _handleSub.ReceiveSubscriptionProduct(info, row);
                reportedSubscription = true;
            }
        }
        if (!reportedSubscription)
            _handleSub.checkHandSub();
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Warning($"mysdk: IAP OnInitializeFailed {reason}");

    protected override void Awake()
    {
        if (PerRun.TrySet(this))
            LoadTable();
        else
            Enabled = false;
    }

    protected override void Start() =>
        Store.InitializeServices(
            "production",
            started =>
            {
                if (started)
                    initIap();
            }
        );

    private void initIap()
    {
        Log.Info("mysdk: IAP Start1");
        List<ProductDefinition> products = [];
        var soldOnce = SoldOnce();
        foreach (var row in listCurr.listWithId.Values)
        {
            Log.Info($"mysdk: IAP Start1 sku={row.sku}");
            products.Add(
                new ProductDefinition(row.sku, row.typeInapp, TitleOf(row), row.ListPrice, row.periodSub)
                {
                    Icon = row.Icon,
                    IsSoldOnce = soldOnce.Contains(row.id),
                }
            );
        }
        Log.Info("mysdk: IAP Start2");
        Store.Initialize(this, products);
        Log.Info("mysdk: IAP Start3");
    }

    /// <summary>The game's keys of the packs that leave the shop once they are bought.</summary>
    private static HashSet<string> SoldOnce() =>
        [
            .. ShopPackData
                .Current.packageData.Where(pack => pack.hideIfEverBought)
                .SelectMany(pack => pack.sku),
        ];

    private static string TitleOf(PkgObject row) =>
        MutilLanguage.getStringWithKeyNormal($"product_{row.id}", row.id);

    private sealed class DayListeners
    {
        public Action<string, int>? SubscriptionDay { get; set; }
        public Action<string, int>? DailyPackDay { get; set; }
    }
}

namespace Tarrowfell.Meta;

/// <summary>Keeps the timed offers: which of them run, and which have a button on the main menu.</summary>
public sealed partial class PromoManager : Component
{
    private const int ButtonsASide = 3;
    private const int ButtonsElsewhere = 10;

    public required ShopPackData packData;
    public required PromoData[] allPromoData;

    public enum PositionPack
    {
        LEFT,
        RIGHT,
    }

    public static PromoManager Instance => PerRun.Get<PromoManager>();

    /// <summary>The offers whose buttons are shown.</summary>
    public List<PromoData> allActivePromoData { get; private set; } = [];

    public static Node Create() =>
        new Node(nameof(PromoManager)).Having(
            new PromoManager
            {
                packData = ShopPackData.Current,
                allPromoData = [.. Assets.Table<PromoData[]>("offers").Select(row => row with { })],
            }
        );

    /// <summary>Starts an offer, or starts its countdown anew.</summary>
    public bool ActivePromo(PromoType promoType, bool isShowPopup, bool activeIfHome)
    {
        SetStart(promoType, SdkUtil.systemCurrentMiliseconds());
        var row = RowOf(promoType);
        row.isActiveIfFistHome = activeIfHome;
        if (isShowPopup)
            ShowPopupPromo(row);
        Initialized();
        return true;
    }

    /// <summary>Shows the buttons of the running offers that their side has room for, and hides the others.</summary>
    public void Initialized()
    {
        allActivePromoData = [];
        var running = Array.FindAll(allPromoData, row => IsActive(row.type));
        foreach (var row in allPromoData)
        {
            if (GetPromo(row.type) is not { } entry)
                continue;
            var outranking = running.Count(other =>
                other.position == row.position && other.priority > row.priority
            );
            var room = row.position is PositionPack.LEFT or PositionPack.RIGHT
                ? ButtonsASide
                : ButtonsElsewhere;
            var isShown = running.Contains(row) && outranking < room;
            entry.showButton.SetActive(isShown);
            if (isShown)
                allActivePromoData.Add(row);
        }
    }

    public bool IsActive(PromoType promoType) =>
        !IsEverBought(promoType) && Countdown.Left(promoType, RowOf(promoType).showTime) > TimeSpan.Zero;

    /// <summary>When the offer started, in Unix milliseconds; 0 if it has not.</summary>
    public long GetTimeRemain(PromoType promoType) => Prefs.GetLong(StartKey(promoType));

    public bool IsEverBought(PromoType promoType) => PrefsBase.Instance.getInt(BoughtKey(promoType), 0) == 1;

    public void SetEverBought(PromoType promoType) => PrefsBase.Instance.setInt(BoughtKey(promoType), 1);

    public void RemovePack(PromoType packType) => SetStart(packType, 0);

    public void ShowPopupPromo(PromoType promoType) => ShowPopupPromo(RowOf(promoType));

    public void ShowPopupPromo(PromoData promoData)
    {
        var package = packData.packageData.Single(pack => pack.packType == promoData.type);
        var popup = (PackagePopup)PopupManager.ShowPopup(promoData.packagePopup, overlay: true);

        // A copy, or a pack that is always in the shop would leave it when its offer runs out.
        popup.SetUpData(package with { showTime = promoData.showTime });
    }

    /// <summary>The offer's button and time label; null while there is no main menu.</summary>
    public MainMenu.PromoData? GetPromo(PromoType promoType) =>
        MainMenu.Instance?.promoData.Single(entry => entry.type == promoType);

    /// <summary>Opens the foremost of the offers that wait for a visit to the main menu.</summary>
    public void CheckActiveIfHome()
    {
        if (allPromoData.Where(row => row.isActiveIfFistHome).MaxBy(row => row.priority) is not { } waiting)
            return;
        ShowPopupPromo(waiting);
        waiting.isActiveIfFistHome = false;
    }

    protected override void Awake() => PerRun.Set(this);

    protected override void Start()
    {
        Initialized();
        LoadStoredRules();
    }

    protected override void Update()
    {
        foreach (var row in allActivePromoData)
        {
            var left = Countdown.Left(row.type, row.showTime);
            if (left <= TimeSpan.Zero)
                Initialized();
            else
                GetPromo(row.type)?.timeText.Text = Countdown.Text(left, padded: true);
        }
    }

    private static string StartKey(PromoType kind) => $"{kind}_time";

    private static string BoughtKey(PromoType kind) => $"is_ever_bought_{kind}";

    private static void SetStart(PromoType kind, long milliseconds) =>
        Prefs.SetLong(StartKey(kind), milliseconds);

    private PromoData RowOf(PromoType kind) => allPromoData.Single(row => row.type == kind);

    /// <summary>One kind of offer, as the table "offers" gives it.</summary>
    /// <param name="type">The kind.</param>
    /// <param name="position">The side of the main menu that its button is on.</param>
    /// <param name="priority">The higher wins a place on a crowded side.</param>
    /// <param name="showTime">The seconds that it runs for.</param>
    /// <param name="icon">The picture on its button.</param>
    public sealed record PromoData(
        PromoType type,
        PositionPack position,
        int priority,
        long showTime,
        Sprite icon
    )
    {
        public Template packagePopup => Templates.Load(PackagePopup.TemplatePath);

        /// <summary>Its popup waits for the next visit to the main menu.</summary>
        public bool isActiveIfFistHome { get; set; }
    }
}

namespace Tarrowfell.Meta;

public sealed partial class PromoManager
{
    private const int FirstOfferDay = 8;
    private const int FirstOfferLevel = 8;
    private const int LevelsBetweenOffers = 5;
    private const int GrowthPackDivisor = 2;

    /// <summary>The divisor of the day count that starts the first kind; each larger one starts the next kind.</summary>
    private const int FirstKindDivisor = 3;

    private enum Moment
    {
        Level,
        Win,
        NewDay,
    }

    /// <summary>The remote rules as they were last received, in JSON.</summary>
    public static string promoData
    {
        get => PrefsBase.Instance.getString("cf_data_promo", "");
        set => PrefsBase.Instance.setString("cf_data_promo", value);
    }

    public DataConfig[] dataConfig { get; set; } = [];

    /// <summary>Throws when the text is not a JSON array of rules.</summary>
    public static DataConfig[] ParseRules(string json) =>
        [
            .. JsonValues
                .AsList(JsonDecoder.DecodeText(json))
                .Select(JsonValues.AsObject)
                .Select(rule => new DataConfig(
                    KindOf(rule),
                    rule.Int("valueCheck", 0),
                    rule.Int("typeCf", 0)
                )),
        ];

    /// <summary>Starts the offer that is due, if any: by a remote rule, or else by the fixed ones.</summary>
    /// <param name="level">The count of login days, or the campaign level.</param>
    /// <param name="typeCf">2 on a new login day, 1 after a won level, 0 for a level reached.</param>
    public void ShowPromo(int level, int typeCf)
    {
        var moment = (Moment)typeCf;
        if (!Enum.IsDefined(moment))
            return;
        if (RuleFor(level, typeCf) is { } rule)
            Launch(rule.promoType);
        else if (moment == Moment.NewDay)
            StartOfferOfDay(DailyManager.totalDayLogin);
        else if (moment == Moment.Level && IsDueForFirstPurchase(GameRes.GetLevel(Level_type.Normal)))
            Launch(PromoType.StarsPack);
    }

    // A name that this version does not know reads as the kind that has no row, so only its own rule is lost.
    private static PromoType KindOf(Dictionary<string, object?> rule) =>
        rule.GetValueOrDefault("promoType") is not string name ? (PromoType)rule.Int("promoType", 0)
        : Enum.TryParse<PromoType>(name, ignoreCase: true, out var kind) ? kind
        : PromoType.Random;

    private static bool IsDueForFirstPurchase(int level) =>
        InappHelper.isPurchase == 0
        && level >= FirstOfferLevel
        && (level - FirstOfferLevel) % LevelsBetweenOffers == 0;

    private void LoadStoredRules()
    {
        if (promoData == "")
            return;
        try
        {
            dataConfig = ParseRules(promoData);
        }
        catch (Exception error)
        {
            SdkUtil.LogCaught(error);
        }
    }

    private DataConfig? RuleFor(int level, int typeCf)
    {
        var rules = Array.FindAll(dataConfig, rule => rule.valueCheck == level && rule.typeCf == typeCf);
        if (rules is [var only] && allPromoData.Any(row => row.type == only.promoType))
            return only;
        foreach (var rule in rules)
            Log.Warning($"Offer rule skipped, as it is doubled or its kind has no row: {rule}");
        return null;
    }

    private void StartOfferOfDay(int day)
    {
        if (day < FirstOfferDay)
            return;
        var divisor = FirstKindDivisor + (int)PromoType.HeroPack;
        while (day % divisor != 0)
            divisor--;
        if (divisor >= FirstKindDivisor)
            Launch((PromoType)(divisor - FirstKindDivisor));
        else if (divisor == GrowthPackDivisor)
            PopupManager.ShowPopup<GrowthPack>();
    }

    private void Launch(PromoType kind) => ActivePromo(kind, isShowPopup: true, activeIfHome: false);

    /// <summary>A remote rule: the kind that starts at a moment, on one login day or campaign level.</summary>
    public sealed record DataConfig(PromoType promoType, int valueCheck, int typeCf);
}

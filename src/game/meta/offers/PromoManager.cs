namespace Tarrowfell.Meta;

// PENDING: shop
public sealed class PromoManager
{
    public enum PositionPack
    {
        LEFT,
        RIGHT,
    }

    public sealed record PromoData(PromoType type, PositionPack position);

    public PromoData[] allPromoData = [];

    public void Initialized() { }

    public void ShowPopupPromo(PromoType type) { }

    public static PromoManager Instance => PerRun.State<PromoManager>();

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
                .Select(rule => new DataConfig(rule.Int("valueCheck", 0), rule.Int("typeCf", 0))),
        ];

    public sealed record DataConfig(int valueCheck, int typeCf);

    public void ShowPromo(int level, int typeCf) { }
}

public enum PromoType
{
    Random = -1,
    StarterPack,
    StarsPack,
    SubPack,
    SpyPack,
    WingPack1,
    WingPack2,
    FlashSell,
    ConquestPack,
    HeroPack,
}

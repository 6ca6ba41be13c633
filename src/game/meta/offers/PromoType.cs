namespace Tarrowfell.Meta;

/// <summary>The kinds of timed offer. Their names are part of the save's keys.</summary>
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

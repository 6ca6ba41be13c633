namespace Tarrowfell.Services;

/// <summary>The products of one country, by the game's key and by the store's identifier.</summary>
public sealed class InappCountryOb(string code)
{
    public string countryCode { get; } = code;
    public Dictionary<string, PkgObject> listWithId { get; } = [];
    public Dictionary<string, PkgObject> listWithSku { get; } = [];
}

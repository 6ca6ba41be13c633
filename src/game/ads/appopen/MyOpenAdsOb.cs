namespace Tarrowfell.Ads;

/// <summary>An in-house ad for another of the makers' games.</summary>
/// <param name="linkAds">The address of its picture.</param>
/// <param name="gameId">Where a click leads: a web address, or the game's identifier in the store.</param>
/// <param name="idOb">The remote list gives none.</param>
public sealed record MyOpenAdsOb(string linkAds, string gameId, int idOb = 0)
{
    public Sprite? texture { get; set; }

    public override string ToString() =>
        $"id:{idOb},link:{linkAds}" + (gameId.Length > 0 ? $",gid:{gameId}" : "");
}

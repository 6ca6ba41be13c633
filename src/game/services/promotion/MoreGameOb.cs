using System.Globalization;

namespace Tarrowfell.Services;

/// <summary>One entry of the more-games list, with the text form in which it is stored.</summary>
public sealed class MoreGameOb
{
    public string gameName { get; set; } = "";
    public string icon { get; set; } = "";
    public string gameId { get; set; } = "";
    public int playOnClient { get; set; }
    public int isStatic { get; set; }

    /// <summary>Address of the game's ad: a picture when <see cref="isStatic"/> is 1, else text.</summary>
    public string playAbleAds { get; set; } = "";
    public string linkStore { get; set; } = "";

    public static MoreGameOb From(Dictionary<string, object?> json) =>
        new()
        {
            gameName = json.Text("name"),
            icon = json.Text("icon"),
            gameId = json.Text("gameId"),
            playAbleAds = json.Text("playAbleAds"),
            isStatic = json.Int("isStatic"),
            linkStore = json.Text("linkStore"),
        };

    public override string ToString() =>
        $"name:{gameName},icon:{icon},gid:{gameId},play:{playOnClient},stic:{isStatic},ads:{playAbleAds}"
        + (linkStore.Length > 0 ? $",link:{linkStore}" : "");

    public bool fromString(string? text)
    {
        if (text is not { Length: > 10 } || text.Split(',') is not { Length: > 4 } pieces)
            return false;

        string Field(string prefix) =>
            pieces
                .LastOrDefault(piece => piece.StartsWith(prefix, StringComparison.Ordinal))
                ?[prefix.Length..]
            ?? "";
        int Number(string prefix) =>
            int.TryParse(Field(prefix), CultureInfo.InvariantCulture, out var number) ? number : 0;

        gameName = Field("name:");
        icon = Field("icon:");
        gameId = Field("gid:");
        playOnClient = Number("play:");
        isStatic = Number("stic:");
        playAbleAds = Field("ads:");
        linkStore = Field("link:");
        return true;
    }
}

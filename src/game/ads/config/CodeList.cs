namespace Tarrowfell.Ads;

/// <summary>Reads comma-separated numbers, as remote configuration writes its lists.</summary>
internal static class CodeList
{
    /// <summary>Pieces that are not numbers are skipped.</summary>
    public static List<int> Parse(string text) =>
        [
            .. text.Split(',')
                .Select(piece => int.TryParse(piece, out var code) ? code : (int?)null)
                .OfType<int>(),
        ];
}

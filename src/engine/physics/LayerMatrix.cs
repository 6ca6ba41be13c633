namespace Tarrowfell.Engine;

/// <summary>The pairs of layers whose colliders meet. All others pass through each other unnoticed.</summary>
public sealed class LayerMatrix(params IEnumerable<(string First, string Second)> pairs)
{
    private readonly Dictionary<string, string[]> partners = pairs
        .SelectMany(pair => new[] { pair, (First: pair.Second, Second: pair.First) })
        .Distinct()
        .GroupBy(pair => pair.First, pair => pair.Second)
        .ToDictionary(group => group.Key, group => group.ToArray());

    public bool Meet(string first, string second) => PartnersOf(first).Contains(second);

    internal ReadOnlySpan<string> PartnersOf(string layer) => partners.GetValueOrDefault(layer, []);
}

namespace Tarrowfell.Workbench;

/// <summary>Picks things by name from the command line; a name that ends in * is a prefix.</summary>
public static class NamePattern
{
    /// <summary>Everything when there are no patterns; null, with a message, when one matches nothing.</summary>
    public static List<T>? Select<T>(IEnumerable<T> source, Func<T, string> nameOf, string[] patterns)
    {
        var all = source.ToList();
        if (
            patterns.FirstOrDefault(pattern => !all.Any(item => Matches(nameOf(item), pattern))) is
            { } unknown
        )
        {
            Console.Error.WriteLine(
                $"Nothing is called \"{unknown}\". There are: {string.Join(' ', all.Select(nameOf))}"
            );
            return null;
        }
        return all.FindAll(item =>
            patterns.Length == 0 || patterns.Any(pattern => Matches(nameOf(item), pattern))
        );
    }

    private static bool Matches(string name, string pattern) =>
        pattern is [.. var prefix, '*'] ? name.StartsWith(prefix, StringComparison.Ordinal) : name == pattern;
}

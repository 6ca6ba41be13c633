using System.Globalization;

namespace Tarrowfell.Platform;

/// <summary>One remote value. Empty text means that the key is absent.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool IsPresent => !string.IsNullOrEmpty(Text);

    /// <exception cref="FormatException">The text is not a whole number.</exception>
    public long Long =>
        long.TryParse(Text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The remote value \"{Text}\" is not a whole number.");

    /// <summary>The low 32 bits of <see cref="Long"/>.</summary>
    public int Int => unchecked((int)Long);
}

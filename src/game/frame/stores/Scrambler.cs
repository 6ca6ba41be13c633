using System.Globalization;

namespace Tarrowfell.Frame;

/// <summary>Makes stored keys and numbers hard to edit by hand. It is no protection for secrets.</summary>
internal static class Scrambler
{
    private const string Alphabet = "qwertyuiopasdfghjklzxcvbnm";
    private const uint Mask = 0x5bd1e995;

    public static string Substitute(string key) => string.Concat(key.Select(Substitute));

    public static string Conceal(int value) =>
        ((ulong)Check((uint)value) << 32 | (uint)value ^ Mask).ToString("x16");

    /// <summary>Null when the text fails its check.</summary>
    public static int? Reveal(string text)
    {
        var parsed = ulong.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits);
        var value = (uint)bits ^ Mask;
        return parsed && bits >> 32 == Check(value) ? (int)value : null;
    }

    private static uint Check(uint value) => value * 2654435761 + 12345;

    private static char Substitute(char letter) =>
        char.IsAsciiLetterLower(letter) ? Alphabet[letter - 'a']
        : char.IsAsciiLetterUpper(letter) ? char.ToUpperInvariant(Alphabet[letter - 'A'])
        : letter;
}

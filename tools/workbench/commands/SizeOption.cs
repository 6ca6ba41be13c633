/*
 * Builds the --size option that several commands share, and parses its text into a pair of
 * positive numbers.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarrowfell.Workbench;

/// <summary>The option <c>--size WxH</c>: a window's width and height in pixels, by default the design's.</summary>
internal static class SizeOption
{
    public static Option<(int Width, int Height)> Create(string description) =>
        new("--size")
        {
            HelpName = "WxH",
            Description = description,
            DefaultValueFactory = _ => (Viewport.DesignWidth, Viewport.DesignHeight),
            CustomParser = Parse,
        };

    private static (int, int) Parse(ArgumentResult result)
    {
        // A side that is not a whole number becomes 0, which the pattern below refuses along with
        // real zeros and negatives. So "1024x768" passes, while "1024", "0x768" and "8x6x4" get
        // the error.
        var sides = result
            .Tokens[0]
            .Value.Split('x')
            .Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides.ToArray() is [> 0 and var width, > 0 and var height])
            return (width, height);
        result.AddError("--size takes a width and a height, such as 1024x768.");
        return default;
    }
}

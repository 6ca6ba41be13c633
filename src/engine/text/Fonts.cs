namespace Tarrowfell.Engine;

/// <summary>The game's fonts and their measures, so that text is laid out the same with or without a window.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.7f;

    private static readonly Lazy<FontMetrics> Fallback = Read(FallbackFile);
    private static readonly Lazy<FontMetrics>[] Faces =
    [
        .. Enum.GetValues<FontFace>().Select(face => Read(FileOf(face))),
    ];

    /// <summary>The font that supplies whatever a face lacks.</summary>
    public static string FallbackFile => ContentFolder.PathOf("fonts/DroidSansFallbackFull.ttf");

    public static string FileOf(FontFace face) => ContentFolder.PathOf($"fonts/ChakraPetch-{face}.ttf");

    /// <summary>How far the pen moves for a character, in ems; null when no font has it.</summary>
    public static float? Advance(FontFace face, int codePoint) =>
        Faces[(int)face].Value.Advance(codePoint) ?? Fallback.Value.Advance(codePoint);

    private static Lazy<FontMetrics> Read(string file) => new(() => new FontMetrics(File.ReadAllBytes(file)));
}

/*
 * Tests how an SVG sheet becomes sprites, from a single bake in memory up to a bakery that keeps
 * its results on disk. The tests write a small sheet, at times altered, into a temporary folder of
 * their own and ask a bakery for it. Most build a new bakery for each request, so only the cache
 * folder carries a result from one to the next. Errors go to one shared list, whose count shows
 * whether a fault was told once or not at all.
 */
using System.Text;
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public sealed class BakingTests : IDisposable
{
    /// <summary>
    /// The root's blue fill reaches only the veil, which sets none of its own; the flag takes red
    /// from a gradient outside its symbol and leaves its right half empty.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" fill="#00f">
          <defs>
            <linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
            <g id="left"><rect x="-4" y="-2" width="4" height="4" fill="url(#red)"/></g>
          </defs>
          <symbol id="flag" viewBox="-4 -2 8 4"><use href="#left"/></symbol>
          <symbol id="veil" viewBox="0 0 3 3" data-density="2"><rect width="3" height="3" opacity=".4"/></symbol>
        </svg>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("tarrowfell-art").FullName;
    private readonly List<Exception> reported = [];

    private string ArtFile => Path.Combine(folder, "sheet.svg");
    private string CacheFolder => Path.Combine(folder, "cache");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Symbols_bake_to_their_bounds_with_shared_definitions_and_premultiplied_alpha()
    {
        // At scale 2 the flag's 8 by 4 box gives 16 by 8 pixels. The veil's density doubles that
        // again: 3 * 2 * 2 = 12. Its blue at opacity .4 is stored premultiplied, 0.4 * 255 = 102
        // in both blue and alpha.
        var sprites = SvgBaker.Bake("sheet.svg", Encoding.UTF8.GetBytes(Sheet), 2).Sprites;

        var flag = sprites["flag"].Unpack();
        Assert.Equal((16, 8), (flag.Width, flag.Height));
        Assert.Equal([255, 0, 0, 255], flag.Rgba[..4]);
        Assert.Equal([0, 0, 0, 0], flag.Rgba[^4..]);
        var veil = sprites["veil"].Unpack();
        Assert.Equal(12, veil.Width);
        Assert.Equal([0, 0, 102, 102], veil.Rgba[..4]);
    }

    [Theory]
    [InlineData("</svg>", "")]
    [InlineData("url(#red)", "url(#green)")]
    [InlineData("viewBox=\"0 0 3 3\"", "")]
    [InlineData("id=\"veil\"", "id=\"flag\"")]
    public void A_broken_file_is_reported_once_by_name(string good, string bad)
    {
        File.WriteAllText(ArtFile, Sheet.Replace(good, bad));
        using var bakery = NewBakery();

        // The second request must also give null but add no second report, or a broken sheet would
        // be reported each time it is asked for.
        Assert.Null(bakery.Get(ArtFile));
        Assert.Null(bakery.Get(ArtFile));
        Assert.Contains("sheet.svg", Assert.Single(reported).Message);
    }

    [Fact]
    public void A_cached_sheet_is_there_at_once_until_its_source_or_the_scale_changes()
    {
        File.WriteAllText(ArtFile, Sheet);
        NewBakery().Get(ArtFile);
        var cache = new BakeCache(CacheFolder);

        // Without blocking, a sheet can only be there on the first request if it came from the
        // cache.
        Assert.NotNull(NewBakery(blocking: false).Get(ArtFile));
        // The key covers the scale as well as the bytes, so the same source at 1.5 is not found.
        Assert.False(cache.Contains(BakeCache.KeyOf(File.ReadAllBytes(ArtFile), 1.5f)));
        File.WriteAllText(ArtFile, Sheet.Replace("#f00", "#0f0"));
        Assert.Equal([0, 255, 0, 255], NewBakery().Get(ArtFile)!.Sprites["flag"].Unpack().Rgba[..4]);
    }

    [Fact]
    public void A_damaged_or_unwritable_cache_is_baked_around()
    {
        File.WriteAllText(ArtFile, Sheet);
        NewBakery().Get(ArtFile);
        var cached = Assert.Single(Directory.GetFiles(CacheFolder));
        // Cutting nine bytes off the end leaves a cache entry that exists but cannot be read
        // whole; the sheet must then be baked from its source.
        File.WriteAllBytes(cached, File.ReadAllBytes(cached)[..^9]);
        Assert.Equal(102, NewBakery().Get(ArtFile)!.Sprites["veil"].Unpack().Rgba[^1]);

        Directory.Delete(CacheFolder, recursive: true);
        // A plain file where the folder belongs makes each cache write fail, which must cost
        // neither the sheet nor a report.
        File.WriteAllText(CacheFolder, "a file in the folder's place");
        Assert.NotNull(NewBakery().Get(ArtFile));
        Assert.Empty(reported);
    }

    [Fact]
    public void Every_art_file_splits_into_the_sprites_that_the_engine_knows() =>
        Assert.All(
            ArtLibrary.SheetNames,
            name =>
            {
                // The sequences are compared in order, so the engine's list must follow the order
                // of the symbols in the art. Distinct lets several pictures share one id.
                var sheet = ArtLibrary.FindSheet(name)!;
                Assert.Equal(
                    sheet.Sprites.Select(sprite => sprite.Symbol ?? ""),
                    SvgSheet.Split(File.ReadAllBytes(sheet.File)).Select(picture => picture.Id).Distinct()
                );
            }
        );

    /// <summary>
    /// The cases fit the height over 720, held between 1 and 3: 1080 gives 1.5, 360 is raised to 1
    /// and 4320 is cut from 6 to 3. A height of 768 stays at 1 rather than 1.07.
    /// </summary>
    [Theory]
    [InlineData(360, 1)]
    [InlineData(768, 1)]
    [InlineData(1080, 1.5)]
    [InlineData(1440, 2)]
    [InlineData(4320, 3)]
    public void Art_is_baked_about_as_large_as_it_is_shown(int windowHeight, float scale) =>
        Assert.Equal(scale, BakeScale.For(windowHeight));

    private Bakery NewBakery(bool blocking = true) =>
        new(folder, new BakeCache(CacheFolder), reported.Add) { Blocking = blocking };
}

/*
 * Checks the parts that put pictures and text into a texture: the packer's placing of cells, the
 * border added around a cell, and the choice of text sizes. Each test builds its own objects, and
 * the random cells come from a fixed seed, so a failure can be repeated.
 */
using System.Drawing;
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class AtlasTests
{
    /// <summary>Cells in the order they come, as a frame's pictures do: glyphs and icons, and now and then a figure's part.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(3)]
    public void Packed_cells_stay_apart_and_fill_most_of_the_texture(int largeEvery)
    {
        var page = new Rectangle(0, 0, 4016, 2048);
        var packer = new SkylinePacker(page.Width, page.Height);
        var random = new System.Random(1);
        List<Rectangle> cells = [];
        // Ends after 20 refusals in all, not in a row: a large cell may be turned away while small
        // ones still fit.
        for (var turnedAway = 0; turnedAway < 20; )
        {
            // With 3, about one cell in three is large; with 0, none is.
            var large = largeEvery > 0 && random.Next(largeEvery) == 0;
            var (width, height) = large
                ? (random.Next(160, 720), random.Next(160, 720))
                : (random.Next(4, 160), random.Next(4, 160));
            if (packer.Place(width, height) is not var (x, y))
            {
                turnedAway++;
                continue;
            }
            var cell = new Rectangle(x, y, width, height);
            Assert.True(page.Contains(cell));
            Assert.DoesNotContain(cells, cell.IntersectsWith);
            cells.Add(cell);
        }
        Assert.True(cells.Sum(cell => cell.Width * cell.Height) > 0.8 * page.Width * page.Height);
        // One pixel too wide, then one too high, even for an empty texture.
        Assert.Null(new SkylinePacker(64, 64).Place(65, 8));
        Assert.Null(new SkylinePacker(64, 64).Place(8, 65));
    }

    [Fact]
    public void A_cells_border_repeats_its_edge()
    {
        var cell = new Pixels(2, 1, [1, 1, 1, 1, 2, 2, 2, 2]).Extruded();

        // The 2 by 1 picture grows by a pixel on each side to 4 by 3, so the row 1, 1, 2, 2 comes
        // three times.
        Assert.Equal([1, 1, 2, 2, 1, 1, 2, 2, 1, 1, 2, 2], cell.Rgba.Chunk(4).Select(pixel => (int)pixel[0]));
    }

    [Fact]
    public void Tweened_text_shares_a_few_sizes_and_gets_its_own_at_rest()
    {
        var sizes = new TextSizes();
        HashSet<float> used = [];
        // About 160 frames, each asking for a new size, may use six sizes at most.
        for (var size = 1f; size < 61; size += 0.37f)
        {
            sizes.NextFrame();
            used.Add(sizes.Choose(size).Size);
        }
        Assert.InRange(used.Count, 1, 6);

        // Asking for 21 in two successive frames counts as rest.
        sizes.Choose(21);
        sizes.NextFrame();
        Assert.Equal((21, true), sizes.Choose(21));
    }
}

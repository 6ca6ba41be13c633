using System.Drawing;
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class AtlasTests
{
    [Fact]
    public void Packed_cells_stay_apart_and_fill_most_of_the_texture()
    {
        var page = new Rectangle(0, 0, 2048, 2048);
        var packer = new ShelfPacker(page.Width, page.Height);
        var random = new System.Random(1);
        List<Rectangle> cells = [];
        while (true)
        {
            var (width, height) = (random.Next(4, 160), random.Next(4, 160));
            if (packer.Place(width, height) is not var (x, y))
                break;
            var cell = new Rectangle(x, y, width, height);
            Assert.True(page.Contains(cell));
            Assert.DoesNotContain(cells, cell.IntersectsWith);
            cells.Add(cell);
        }
        Assert.True(cells.Sum(cell => cell.Width * cell.Height) > 0.6 * page.Width * page.Height);
        Assert.Null(new ShelfPacker(64, 64).Place(65, 8));
    }

    [Fact]
    public void A_cells_border_repeats_its_edge()
    {
        var cell = new Pixels(2, 1, [1, 1, 1, 1, 2, 2, 2, 2]).Extruded();

        Assert.Equal([1, 1, 2, 2, 1, 1, 2, 2, 1, 1, 2, 2], cell.Rgba.Chunk(4).Select(pixel => (int)pixel[0]));
    }

    [Fact]
    public void Tweened_text_shares_a_few_sizes_and_gets_its_own_at_rest()
    {
        var sizes = new TextSizes();
        HashSet<float> used = [];
        for (var size = 1f; size < 61; size += 0.37f)
        {
            sizes.NextFrame();
            used.Add(sizes.Choose(size).Size);
        }
        Assert.InRange(used.Count, 1, 6);

        sizes.Choose(21);
        sizes.NextFrame();
        Assert.Equal((21, true), sizes.Choose(21));
    }
}

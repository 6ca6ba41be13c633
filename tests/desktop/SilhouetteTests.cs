using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class SilhouetteTests
{
    private static readonly Dictionary<string, Func<int, int, bool>> Shapes = new()
    {
        ["disc"] = (x, y) => Vector2.Distance(new(x, y), new(200, 100)) < 90,
        ["hills"] = (x, y) => y > 120 + 60 * MathF.Sin(x / 50f),
        ["islands"] = (x, y) => (x < 20 && y < 20) || (x > 380 && y > 180),
        ["speck"] = (x, y) => (x, y) == (133, 7),
    };

    [Theory]
    [InlineData("disc")]
    [InlineData("hills")]
    [InlineData("islands")]
    [InlineData("speck")]
    public void The_slices_hold_all_of_the_ink(string shape)
    {
        var pixels = new Pixels(400, 200);
        var ink = (
            from x in Enumerable.Range(0, 400)
            from y in Enumerable.Range(0, 200)
            where Shapes[shape](x, y)
            select (x, y)
        ).ToList();
        ink.ForEach(at => pixels.Rgba[(at.y * 400 + at.x) * 4 + 3] = 1);

        var cuts = Silhouette.Of(pixels)!.Cuts;

        foreach (var (x, y) in ink)
        {
            var point = new Vector2((x + 0.5f) / 400, (y + 0.5f) / 200);
            var (left, right) = cuts.Zip(cuts.Skip(1)).First(slice => slice.Second.Top.X > point.X);
            var across = (point.X - left.Top.X) / (right.Top.X - left.Top.X);
            Assert.InRange(
                point.Y,
                float.Lerp(left.Top.Y, right.Top.Y, across),
                float.Lerp(left.Bottom.Y, right.Bottom.Y, across)
            );
        }
    }
}

/*
 * Checks that a native ad reports its load once, stands at the asked place and goes when hidden. A
 * unit that does not fill must leave no view, and hiding it must still work.
 */
namespace Tarrowfell.Tests.Ads;

public sealed class NativeAdTests : AdTest
{
    [Theory]
    [InlineData(UnitBehaviour.Fills, "loaded", 1)]
    [InlineData(UnitBehaviour.NoFill, "failed", 0)]
    public void A_native_ad_reports_its_load_and_stands_where_it_was_asked_until_it_is_hidden(
        UnitBehaviour behaviour,
        string report,
        int views
    )
    {
        Units["native"] = behaviour;
        Start();
        List<string> reports = [];
        var native = new MyAdsFb();
        native.HandleOnNativeLoaded += (_, _) => reports.Add("loaded");
        native.HandleOnNativeLoadFail += (_, _) => reports.Add("failed");

        native.showNative("native", 100, 200, 400, 50);
        Pass(1);

        Assert.Equal([report], reports);
        // The place is asked for from the top left and checked from the centre of a 1280 by 720
        // area: 100 - 640 = -540, and 360 - 200 - 50 = 110. With no views the expected sequence is
        // empty.
        Assert.Equal(
            Enumerable.Repeat(new Rect(-540, 110, 400, 50), views),
            Game.Live<BannerAd>().Select(view => view.Strip.WorldBounds)
        );
        native.hideNative();
        Assert.Empty(Game.Live<BannerAd>());
    }
}

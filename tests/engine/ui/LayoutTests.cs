/*
 * Checks where widgets end up and how text is fitted, wrapped, cut and coloured. Show puts a
 * widget on a canvas and runs a frame, after which sizes and drawn text can be read; a test that
 * changes text later must run another frame itself.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly GameDriver game = new(DriverOptions.EngineOnly);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024 by 768 it is 0.8, so the
    /// button's centre lies 48 * 0.8 = 38.4 from both edges; at 2560 by 1080 it is 1.5, giving 72.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1232, 48)]
    [InlineData(1024, 768, 985.6, 38.4)]
    [InlineData(2560, 1080, 2488, 72)]
    public void An_anchored_widget_keeps_to_its_corner_at_any_size(int width, int height, float x, float y)
    {
        game.Run.Viewport.Resize(width, height);
        var button = Show(Ui.CloseButton().At(Anchor.TopRight, 20, 20));
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), button.CenterInPixels), 1);
    }

    [Fact]
    public void A_row_shares_spare_room_by_weight_and_skips_hidden_children()
    {
        Show(
            Ui.Row(
                    Ui.Box().Wide(100),
                    Ui.Box().Wide(50).Hidden(),
                    Ui.Box().FillX().Ref(out var one),
                    Ui.Box().FillX(3).Ref(out var three)
                )
                .Gap(10)
                .Pad(20)
                .Wide(560)
        );
        // Of 560, padding takes 40, two gaps 20 and the fixed box 100, which leaves 400 to share
        // as 100 and 300. The hidden box takes neither width nor gap. The row is centred on zero,
        // so its last box ends at 280 - 20 = 260.
        Assert.Equal((100, 300, 260), (one.Size.X, three.Size.X, three.WorldBounds.Max.X));
    }

    [Fact]
    public void A_panel_grows_with_text_that_wraps_in_it()
    {
        var text = Ui.Body("word");
        var panel = Show(Ui.Panel(text).Wide(300));
        var oneLine = panel.Widget.Size.Y;
        foreach (
            var longText in new[] { string.Concat(Enumerable.Repeat("word ", 40)), new string('龙', 60) }
        )
        {
            text.Text = longText;
            game.Frame();
            Assert.True(panel.Widget.Size.Y > oneLine + 3 * text.Style.Size);
            // The full size shows that the text wrapped and was not shrunk to fit.
            Assert.Equal(text.Style.Size, text.FittedSize);
        }
    }

    [Fact]
    public void Text_too_long_for_its_button_shrinks_and_is_then_cut_short()
    {
        var text = Ui.Heading("Claim rewards");
        Show(Ui.MainButton(text, Ui.Icon("ui/glyphs/check")));
        Assert.InRange(text.FittedSize, 14, 23);
        Assert.Equal("CLAIM REWARDS", game.Draw().Texts[0].Text);

        // Eighty wide letters do not fit even when shrunk, so the drawn text must end in an
        // ellipsis.
        text.Text = new string('W', 80);
        game.Frame();
        Assert.EndsWith("W…", game.Draw().Texts[0].Text);
    }

    [Fact]
    public void Colour_tags_count_except_in_text_from_outside()
    {
        const string Tagged = "a<color=#ff0000>b</color>";
        Show(Ui.Column(Ui.Strong(Tagged), Ui.Strong(Tagged).Literal()));
        // The first text is drawn as two runs without its tags, the literal one as a single run
        // that shows them.
        Assert.Equal(
            [("a", Theme.Text), ("b", new Color(1, 0, 0)), (Tagged, Theme.Text)],
            game.Draw().Texts.ToArray().Select(run => (run.Text, run.Color))
        );
    }

    private T Show<T>(T widget)
        where T : Component
    {
        Scene.Game.Add(Ui.Canvas("Canvas", 0, widget));
        game.Frame();
        return widget;
    }
}

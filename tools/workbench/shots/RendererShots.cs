/*
 * Draws a fixed card in place of the game, so that changes in the renderer show up side by side.
 * Card restarts without a game and adds one node with a camera and the TestCard drawable; a single
 * frame is then enough. TestCard lays out six steps, each with icons in one column and a line of
 * text lower down.
 */
namespace Tarrowfell.Workbench;

/// <summary>A test card: what the renderer makes of sizes, flashes, blending and the three scripts.</summary>
internal static class RendererShots
{
    [Shot("test-card")]
    private static void Card(GameDriver game)
    {
        game.Options = game.Options with { StartsGame = false };
        game.Restart();
        game.Run.GameScene.Add(new Node("Test card").Having(new Camera()).Having(new TestCard()));
        game.Frame();
    }

    private sealed class TestCard : Drawable
    {
        private const string Sample = "Tarrowfell AVATAR illicit -1,234 Tiếng Việt đẹp 中文字体，测试";

        public override void Draw(in DrawContext context)
        {
            // Switches to interface units, centred on the window with y pointing up, so the 1280
            // by 720 background runs from -640, -360.
            var card = context with { Transform = Viewport.Current.UiToPixels };
            card.Draw(Sprite.White, new Rect(-640, -360, 1280, 720), Rect.Unit, Color.Hex("#5a4a80"));
            for (var step = 0; step < 6; step++)
            {
                // Each icon is 0.6 times the one before, from 128 down to about 10 units.
                var side = 128 * MathF.Pow(0.6f, step);
                var left = -600 + step * 200;
                card.Draw("window-icon", new Rect(left, 210, side, side), Rect.Unit, Color.White);
                card.Draw(
                    "window-icon",
                    new Rect(left, 120, 64, 64),
                    Rect.Unit,
                    Color.White,
                    flash: step / 5f
                );
                // Opacity falls from 1 to 1/6, so even the last additive icon still adds some
                // light.
                card.Draw(
                    "window-icon",
                    new Rect(left + 70, 120, 64, 64),
                    Rect.Unit,
                    Color.White.Faded(1 - step / 6f),
                    additive: true
                );

                // Gives 14, 16, 22, 32, 46 and 64.
                var size = 14 + step * step * 2;
                // The -1 flips y for the text before the card's transform is applied. The lines
                // sit at 70, 24, -34, -104, -186 and -280, spreading out as the letters grow.
                var place = new Matrix3x2(1, 0, 0, -1, -600, 70 - step * (40 + step * 6)) * card.Transform;
                var face = step < 2 ? FontFace.Medium : FontFace.Bold;
                card.List.Add(
                    new TextRun(Sample, place, size, face, Color.White, step, Color.Black),
                    card.Clip
                );
            }
        }
    }
}

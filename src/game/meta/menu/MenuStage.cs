using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The scenery of the main menu: the land that the campaign has reached, and the hero's dais.</summary>
internal static class MenuStage
{
    /// <summary>The living backdrop, shaded along the top so that the bar reads against any sky.</summary>
    public static Widget Land(int campaignLevel) =>
        Box(
                Battle.Backdrop.Picture(Region.OfLevel(campaignLevel).Backdrop),
                Image("ui/shapes/fade")
                    .Tinted(Theme.Ink.Faded(0.8f))
                    .Scenery()
                    .Set(shade => shade.Fit = ImageFit.Stretch)
                    .FillX()
                    .High(150)
                    .At(Anchor.Top)
            )
            .Fill();

    /// <summary>
    /// The characters' pager on a dais in a shaft of light, with confetti for a new arrival. The light, the dais and
    /// the braziers are scenery behind the heroes.
    /// </summary>
    public static Widget Dais(out ParticleEmitter confetti)
    {
        confetti = new ParticleEmitter(Confetti.Layers) { PlayOnEnable = false };
        return Box(
                Image("menu/shaft")
                    .Set(light => light.Additive = true)
                    .Scenery()
                    .Floating()
                    .At(Anchor.Bottom, 0, 110),
                Image("menu/parts/dais").Scenery().Floating().At(Anchor.Bottom, 0, -24),
                Brazier(-1),
                Brazier(1),
                Figure(
                        new Node("Motes").Having(
                            new ParticleEmitter(Motes) { Color = Theme.Gold, IsScenery = true }
                        )
                    )
                    .Floating()
                    .At(Anchor.Bottom, 0, 140),
                ListChar.Create(),
                Figure(new Node("Confetti").Having(confetti)).Floating().At(Anchor.Bottom, 0, 260)
            )
            .At(Anchor.Bottom, 0, Theme.Padding);
    }

    private static ParticleEffect Motes =>
        new()
        {
            Sprite = "fx/common/dot",
            Rate = 7,
            Loop = true,
            Life = (2.5f, 4),
            Box = new Vector2(4.4f, 0.4f),
            Angle = (80, 100),
            Speed = (0.5f, 1.2f),
            Size = (0.15f, 0.4f),
            AlphaOverLife = [0, 0.9f, 0.6f, 0],
        };

    private static ParticleEffect Flames =>
        new()
        {
            Sprite = "fx/common/flame",
            Additive = false,
            Rate = 22,
            Loop = true,
            Life = (0.5f, 0.8f),
            Box = new Vector2(0.3f, 0.05f),
            Angle = (84, 96),
            Speed = (0.6f, 1.2f),
            Size = (0.45f, 0.7f),
            SizeOverLife = [0.7f, 1, 0.2f],
            AlphaOverLife = [0, 0.9f, 0],
            ColorOverLife = [Theme.Text, Theme.Gold, Theme.Danger],
        };

    private static Widget Brazier(int side) =>
        Box(
                Glow(Theme.Danger.Faded(0.35f), 170).Scenery().Having(new Pulse(0.12f, 0.7f)),
                Figure(new Node("Fire").Having(new ParticleEmitter(Flames) { IsScenery = true })),
                Image("menu/parts/brazier").Scenery().Floating().At(Anchor.Top, 0, 6)
            )
            .Sized(0)
            .Floating()
            .At(Anchor.Bottom, side * 204, 204);
}

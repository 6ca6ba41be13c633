/*
 * Films hero skeletons without starting a game, on a stage of one camera, one plain wall and one
 * figure. Stage restarts the driver and builds that scene; LineUp then swaps rigs on a single
 * figure, while Clips steps through the animations of one hero. Both fill the contact sheet
 * themselves with fixed crops, so the zoom, the figure's place and the crop rectangles have to be
 * changed together.
 */
namespace Tarrowfell.Workbench;

/// <summary>The heroes' figures on a plain stage: enlarged as in the menus, and clip by clip.</summary>
internal static class HeroFigureShots
{
    private const int FramesPerClip = 9;

    private static IReadOnlyList<int> Ids => HeroIds.All;

    [Shot("heroes")]
    private static void LineUp(GameDriver game, ContactSheet sheet)
    {
        sheet.Columns = 5;
        var figure = Stage(game, Ids[0], zoom: 2.2f);
        foreach (int id in Ids)
        {
            // The same figure takes on the next rig, and the half second lets it move into its
            // pose before the cell is taken.
            figure.Rig = $"heroes/{id}";
            game.Play(0.5f);
            sheet.Add($"{id}", new Rect(430, 90, 500, 500));
        }
    }

    [Shot("hero-clips", Each = nameof(Ids))]
    private static void Clips(GameDriver game, ContactSheet sheet, int id)
    {
        sheet.Columns = FramesPerClip;
        var figure = Stage(game, id, zoom: 0.6f);
        foreach (var clip in figure.Rig.Clips.Where(clip => clip.Name is not ("Idle" or "Dash")))
        {
            figure.Restart();
            var entry = figure.SetAnimation(clip.Name, loop: false);
            for (int frame = 1; frame <= FramesPerClip; frame++)
            {
                // Dividing by one more than the frame count leaves out both ends: a one-second
                // clip is sampled at 0.1, 0.2 and so on to 0.9 s. Time moves in whole frames, so a
                // sample can fall slightly late.
                while (entry.TrackTime < clip.Duration * frame / (FramesPerClip + 1))
                {
                    game.Frame();
                    game.Draw(); // Cloth only moves while it is seen.
                }
                sheet.Add(frame == 1 ? clip.Name : "", new Rect(545, 415, 220, 160));
            }
        }
    }

    private static SkeletonView Stage(GameDriver game, int id, float zoom)
    {
        // The options must change before Restart, as it is the new run that goes without a game.
        game.Options = game.Options with { StartsGame = false };
        game.Restart();
        var root = game.Run.GameScene.Root;
        root.AddChild(new Node("Camera").Having(new Camera()));
        root.AddChild(
            new Node("Wall").Having(
                new SpriteView(Sprite.White) { Size = new(40, 5.2f * 2), Color = Color.Hex("#a8628a") }
            )
        );
        var place = new Node("Hero") { LocalPosition = new(0, -2.6f), LocalScale = new(zoom) };
        return root.AddChild(place).Add(new SkeletonView($"heroes/{id}", "Idle"));
    }
}

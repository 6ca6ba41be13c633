/*
 * Records stretches of play as sixteen cells at even intervals, each labelled with its time. The
 * shots bring a battle to the point of interest and pass Film an action to repeat: one idle frame,
 * or a tap of the attack key. Crowd is a single picture instead, taken well into a survival
 * battle.
 */
namespace Tarrowfell.Workbench;

/// <summary>Real fights as strips of frames, to judge how they move.</summary>
internal static class MotionShots
{
    private static readonly int[] Stages = [3, 11, 43];

    [Shot("motion-opening")]
    private static void Opening(GameDriver game, ContactSheet sheet)
    {
        game.StartBattle(2);
        Film(game, sheet, framesApart: 8, () => game.Frame());
    }

    [Shot("motion-fight", Each = nameof(Stages))]
    private static void Fight(GameDriver game, ContactSheet sheet, int stage)
    {
        // Progress comes before the battle, so that the hero enters the stage with what a player
        // would have by then.
        new PlainPlayer().AdvanceTo(stage);
        game.StartBattle(stage);
        game.Play(10);
        Film(game, sheet, framesApart: 6, () => game.Tap(Key.J), Fray(game));
    }

    [Shot("motion-victory")]
    private static void Victory(GameDriver game, ContactSheet sheet)
    {
        game.StartBattle(2);
        new Autopilot(game).Fight();
        Film(game, sheet, framesApart: 8, () => game.Frame());
    }

    [Shot("motion-crowd")]
    private static void Crowd(GameDriver game)
    {
        new PlainPlayer().AdvanceTo(60);
        game.StartBattle(7, BattleMode.Survival);
        game.Play(20);
    }

    /// <summary>The middle of the window, from the ground to above the health bars.</summary>
    private static Rect Fray(GameDriver game)
    {
        var window = game.Run.Viewport.Bounds;
        // Keeps 56 percent of the window each way: 0.22 to 0.78 across and 0.30 to 0.86 up.
        return Rect.Between(window.PointAt(new(0.22f, 0.3f)), window.PointAt(new(0.78f, 0.86f)));
    }

    private static void Film(
        GameDriver game,
        ContactSheet sheet,
        int framesApart,
        Action act,
        Rect? crop = null
    )
    {
        for (var cell = 0; cell < 16; cell++)
        {
            sheet.Add($"{cell * framesApart * GameDriver.FrameSeconds:0.00} s", crop);
            act();
            // The action is counted as one frame, and this plays the rest of the interval. With 8
            // frames apart that is 1 + 7, so cell 3 is labelled with the time of 24 frames; an
            // action that took longer would make the labels wrong.
            game.Play((framesApart - 1) * GameDriver.FrameSeconds);
        }
    }
}

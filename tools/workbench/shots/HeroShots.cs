/*
 * Films heroes in practice battles, one row of cells for each move or pair of wings. Moves lines
 * up a target, lets the driver play the hero's moves one after another and samples each between
 * its first event and shortly after its last blow. Wings holds movement keys instead. Both advance
 * through PlayFor, which draws every frame it plays, and crop with Around, which follows the hero.
 */
namespace Tarrowfell.Workbench;

/// <summary>Each hero in a battle: a row of frames for every step of the combo and every skill.</summary>
internal static class HeroShots
{
    private const int FramesPerMove = 4;

    private static IReadOnlyList<int> Ids => HeroIds.All;

    [Shot("hero", Each = nameof(Ids))]
    private static void Moves(GameDriver game, ContactSheet sheet, int id)
    {
        sheet.Columns = FramesPerMove;
        var hero = game.EnterPractice(id);
        var target = game.AddTarget(2);
        game.Play(1);
        HideInterface(game);
        foreach (var move in game.PlayEveryMove(hero))
        {
            // The last move may have left the target sliding or in mid-tween. Stopping it and
            // placing it 2.2 units to the hero's right gives every move the same start.
            target.Node.KillTweens();
            target.rb2D.Velocity = Vector2.Zero;
            target.Node.Position = hero.Node.Position + new Vector2(2.2f, 0);
            // The row opens just before the clip's first event and closes 0.2 s after its last hit
            // or skill, or when the move stops being held if that is earlier: a hit at 0.5 s gives
            // 0.7 s, but a hold until 0.6 s wins. The clip needs at least one event with either
            // name.
            var first = move.Clip.Events[0].Time - 0.07f;
            var last = Math.Min(
                move.HeldUntil(),
                move.Clip.Events.Last(passed => passed.Name is "hit" or "skill").Time + 0.2f
            );
            for (var frame = 0; frame < FramesPerMove; frame++)
            {
                // Dividing by one less than the count puts cells on both ends: 0, 1/3, 2/3 and 1
                // of the span.
                PlayTo(game, move, float.Lerp(first, last, frame / (FramesPerMove - 1f)));
                sheet.Add(frame == 0 ? move.Name : "", Around(hero));
            }
        }
    }

    [Shot("hero-wings")]
    private static void Wings(GameDriver game, ContactSheet sheet)
    {
        sheet.Columns = 3;
        var hero = game.EnterPractice(Ids[0]);
        HideInterface(game);
        for (var model = 0; model < hero.maxWings; model++)
        {
            hero.EquipWings(model);
            hero._effectSet.SetActive(model > 0);
            // Three keys make three cells, which is the column count, so each model fills one row.
            foreach (var key in new[] { Key.S, Key.D, Key.A })
            {
                game.Hold(key);
                PlayFor(game, 0.6f);
                sheet.Add(crop: Around(hero));
                game.Release(key);
            }
        }
    }

    private static void HideInterface(GameDriver game) => UIInGame.Instance!.Node.Alpha = 0;

    private static Rect Around(PlayerController hero)
    {
        // The crop starts 220 pixels left of the feet and 290 above them. Clamping slides it back
        // inside the window, so feet at x 100 give a left edge of 0; the window must be at least
        // 620 pixels wide, or Clamp throws.
        var feet = Camera.Main!.WorldToPixels.Apply(hero.Node.Position);
        return new Rect(Math.Clamp(feet.X - 220, 0, Viewport.Current.Width - 620), feet.Y - 290, 620, 320);
    }

    private static void PlayTo(GameDriver game, TrackEntry move, float time)
    {
        // Asking for exactly one frame's length plays one frame. A time already passed plays
        // nothing.
        while (move.TrackTime < time)
            PlayFor(game, GameDriver.FrameSeconds);
    }

    // Cloth only moves while it is seen.
    private static void PlayFor(GameDriver game, float seconds)
    {
        // Rounds up to whole frames: any positive time plays at least one, and zero plays none.
        for (var played = 0f; played < seconds; played += GameDriver.FrameSeconds)
        {
            game.Frame();
            game.Draw();
        }
    }
}

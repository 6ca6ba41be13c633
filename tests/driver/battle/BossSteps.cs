namespace Tarrowfell.Driver;

/// <summary>Stages a boss's attacks, which it picks at random.</summary>
public static class BossSteps
{
    private const int MostTries = 60;

    /// <summary>A frame too short for the boss to act in.</summary>
    private const float Instant = 0.0001f;

    /// <summary>
    /// Plays until the boss marks the ground for the attack, standing <paramref name="offset"/> from a healed hero
    /// in the middle of the field. Until it has picked that attack, its others are skipped.
    /// </summary>
    public static void Provoke(this GameDriver game, BossController boss, int attack, float offset)
    {
        var hero = PlayerController.Instance!;
        hero.isInviolable = true;
        game.PlayUntil(() =>
            !boss.playIntro && boss.Skeleton.Current!.Loop && !game.Live<DangerZone>().Any()
        );
        for (var tries = 0; boss.countAttack != attack; tries++)
        {
            if (tries == MostTries)
                throw new DriverException($"{boss.Node.Name} never picks attack {attack}.");

            // The end of any clip that plays once makes a boss pick anew.
            boss.Skeleton.SetAnimation("Get_hit", loop: false).TimeScale = 1 / Instant;
            game.Frame(Instant);
        }

        hero.Node.Position = hero.Node.Position.WithX(Arena.RightEnd / 4);
        boss.Node.Position = hero.Node.Position + new Vector2(offset, 0);
        game.PlayUntil(() => game.Live<DangerZone>().Any());
        hero.Revive(1);
        hero.isInviolable = false;
    }
}

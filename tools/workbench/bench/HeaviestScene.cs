namespace Tarrowfell.Workbench;

/// <summary>
/// Boss mode's eleventh wave under the sword storm. It is reached by slaying the ten waves before it; from then on
/// the bosses are healed, the hero is shielded and the timer is wound back, so that the scene lasts.
/// </summary>
internal sealed class HeaviestScene
{
    private const int Bosses = 11;
    private const int StormHero = 0;

    private readonly GameDriver game;
    private readonly BossController[] bosses;

    public HeaviestScene(GameDriver game)
    {
        this.game = game;
        PrefsUtil.idWeapon = StormHero;
        game.StartBattle(12, BattleMode.Boss);
        for (var wave = 1; wave < Bosses; wave++)
        {
            AwaitBosses(wave);
            game.SlayFoes();
        }
        bosses = AwaitBosses(Bosses);

        // Time for them all to close in on the hero.
        for (var frame = 0; frame < 5 / GameDriver.FrameSeconds; frame++)
            Frame();
    }

    private static PlayerController Hero => PlayerController.Instance!;

    /// <summary>Waits for the skill, casts it by its key, and has each frame of the storm played by <paramref name="player"/>.</summary>
    public void Storm(FramePlayer player)
    {
        while (Hero.IsBusy || !UIInGame.Instance!.buttonSkill[1].Interactable)
            Frame();
        game.Tap(Key.U);
        if (Hero.skeletonAnimationHead.AnimationName != "Skill_1")
            throw new DriverException("The sword storm was refused.");
        var usual = game.FramePlayer;
        game.FramePlayer = player;

        // The storm ends by making the hero mortal again.
        while (Hero.isInviolable)
            Frame();
        game.FramePlayer = usual;
        if (bosses.Any(boss => boss.isdeath))
            throw new DriverException("A boss died in the storm.");
    }

    private BossController[] AwaitBosses(int count)
    {
        game.PlayUntil(
            () =>
            {
                Hero.isInviolable = true;
                return Standing().Count() == count;
            },
            what: $"{count} bosses"
        );
        return [.. Standing()];

        static IEnumerable<BossController> Standing() =>
            ConfigManager
                .Instance.AllEnemy.Select(foe => foe.Get<BossController>())
                .Where(boss => !boss.isdeath);
    }

    private void Frame()
    {
        Hero.isInviolable = true;
        UIInGame.Instance!.timePlaySurvivo += GameDriver.FrameSeconds;
        foreach (var boss in bosses)
            boss.HealthMaxBoss = boss.currentHealthBoss;
        game.Frame();
    }
}

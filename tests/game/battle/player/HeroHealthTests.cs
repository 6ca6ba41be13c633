/*
 * Checks how the practice hero loses, regains and recovers health, and what a coin pays. Each case
 * gets its own driven game, because xUnit builds a new instance of the class per case and disposes
 * it afterwards. The tests write the shared player stats first, then call SetDataPlayer or load
 * the game again, and only then strike, steal life or collect. Results are read from the hero's
 * current and full health, the floating text, the global time scale and the saved gold.
 */
namespace Tarrowfell.Tests.Battle;

public sealed class HeroHealthTests : IDisposable
{
    private readonly GameDriver game = new();

    private static InfoPlayerData Stats => InfoPlayerData.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit a factor of 100 / (100 + armour): 101 at armour 100 gives 50.5, so 50 is lost,
    /// and 100 at armour 300 gives 25, which the shield halves to 12. The first row shows the
    /// floor, since a hit of 4 still costs 5.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false, 5)]
    [InlineData(100, 101, false, 50)]
    [InlineData(300, 100, true, 12)]
    public void Armour_and_the_shield_soften_a_hit(int armor, int hit, bool shielded, int lost)
    {
        var hero = game.EnterPractice(3);
        Stats.ArmorPlayer = armor;
        hero.SetDataPlayer();
        if (shielded)
            hero.ActiveSkill("Skill_1", "skill");
        game.Frame();

        hero.GetHitEnemy(hit, null, false);
        game.Frame();

        Assert.Equal(lost, hero.currentHealthMaxPlayer - hero.HealthMaxPlayer);
        Assert.Equal($"-{lost}", game.WaitFor<TextmeshBlood>().texhMeshblood.Text);
        Assert.Equal(shielded, ((SpearAttack)hero.baseAttack).shieldBuff.Active);
        // The shield must be up right after the hit and gone 3.1 seconds later; in the unshielded
        // rows it is off both times.
        game.Play(3.1f);
        Assert.False(((SpearAttack)hero.baseAttack).shieldBuff.Active);
    }

    [Fact]
    public void A_hit_is_reflected_and_feeds_the_life_stealer()
    {
        var hero = game.EnterPractice();
        (Stats.ArmorPlayer, Stats.BonusReturnDame) = (0, 20);
        hero.SetDataPlayer();
        var vampire = game.AddTarget(5, "blood-count");
        // Wounds the vampire first, so that healing it by the hero's loss can show in its damage
        // total.
        vampire.Hit_Player(100, HitKind.Reflected);

        hero.GetHitEnemy(57, vampire.Node, false);

        // The wound of 100 shrinks by the 57 the hero lost, then grows by the reflected 20 percent
        // of 57, which is 11.4 and counts as 11. The result is 54.
        Assert.Equal(100 - 57 + 11, vampire.DamageTaken());
    }

    [Fact]
    public void Life_steal_heals_less_during_a_skill_and_never_past_full_health()
    {
        var hero = game.EnterPractice();
        Stats.ArmorPlayer = 0;
        hero.SetDataPlayer();
        (hero.damagePlayer, Stats.BonusLifesteal) = (200, 15);
        hero.GetHitEnemy(15, null, false);

        // The hit leaves 15 missing. A steal outside a skill gives back 10, leaving 5; during the
        // skill it gives 2, leaving 3; after CheckFinish it could give 10 again but stops at full
        // health, leaving 0.
        Assert.Equal(5, MissingAfterSteal());
        hero.OnClickSkill1();
        Assert.Equal(3, MissingAfterSteal());
        hero.CheckFinish();
        Assert.Equal(0, MissingAfterSteal());

        // Each call steals life once before it measures, so the three assertions build on one
        // another and can't be reordered.
        float MissingAfterSteal()
        {
            hero.LifeSteal();
            return hero.currentHealthMaxPlayer - hero.HealthMaxPlayer;
        }
    }

    [Fact]
    public void Death_slows_time_then_offers_the_revive_and_the_revived_hero_fights_on()
    {
        var hero = game.EnterPractice();
        game.Tap(Key.O);

        hero.GetHitEnemy(int.MaxValue / 2, null, false);
        // Strikes a hero who is already dead; the single death sequence checked below must still
        // run its course.
        hero.GetHitEnemy(100, null, false);
        game.Play(3.8f);
        Assert.True(Time.Scale == 0.5f && ConfigManager.Instance.Stop && !hero.HPBAR.Active);
        Assert.Equal("Die", hero.skeletonAnimationHead.AnimationName);
        // The revive offer has to appear within half a second of the slow motion checked above,
        // and hiding it must bring the time scale back to 1.
        game.WaitFor<SecondChanceUI>(within: 0.5f).Hide();
        Assert.Equal(1, Time.Scale);

        // Revives with half of full health, which the health bar's share confirms; the attack key
        // then has to start an attack, proving that the death state is over.
        LevelManager.Instance.HandleSecondChance(0.5f);
        game.Play(0.5f);
        game.Tap(Key.J);
        Assert.Equal(0.5f, hero.healthClipPlayer.Share);
        Assert.Equal("Attack_1", hero.skeletonAnimationHead.AnimationName);
    }

    [Fact]
    public void Leaving_during_the_slow_motion_restores_time()
    {
        game.EnterPractice().GetHitEnemy(int.MaxValue / 2, null, false);

        // Unloads while the death sequence is still running. The time scale is global, so without
        // a reset here the slow motion would carry over into whatever is shown next.
        GameManager.Instance.UnLoadGame();

        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(9, 50, 15)]
    [InlineData(12, 0, 20)]
    public void A_coin_is_worth_what_the_stage_and_the_bonus_make_it(int stage, int bonus, int worth)
    {
        game.EnterPractice(stage: stage);
        Stats.BonusCoinDrop = bonus;
        // Loads the game again with the bonus in place. The hero is fetched only after this,
        // because the one from EnterPractice belongs to the earlier load. At stage 9 a bonus of 50
        // turns a coin of 10 into 15.
        GameManager.Instance.LoadGame();
        var hero = PlayerController.Instance!;
        var gold = GameRes.getRes(RES_type.GOLD);

        Templates
            .Load(CoinGamePlay.CoinPath)
            .Spawn(GameManager.Instance.gameRoot, hero.Node.Position + new Vector2(2, 1));
        game.Hold(Key.D);
        game.Play(1.5f);

        Assert.Equal(gold + worth, GameRes.getRes(RES_type.GOLD));
        Assert.Equal($"{worth}", UIInGame.Instance!.textCoinDrop.Text);
        Assert.Equal($"+ {worth}", game.WaitFor<TextmeshBlood>().texhMeshblood.Text);
        Assert.Empty(game.Live<CoinGamePlay>());
    }
}

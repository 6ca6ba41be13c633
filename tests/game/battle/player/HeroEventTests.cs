/*
 * Fires the events of hero animations one by one and checks what they release: damage, knock-back,
 * direction, kind of hit, sound and movement. Fire calls ActiveSkill on the hero directly, so most
 * cases need no key press and no wait for a swing. It returns the projectiles that are live now
 * but were not before. Cases about whole moves use keys and longer play instead.
 */
namespace Tarrowfell.Tests.Battle;

public sealed class HeroEventTests : IDisposable
{
    /// <summary>
    /// The order matters: the expected strings below list one entry per clip in this order.
    /// </summary>
    private static readonly string[] Clips =
    [
        "Attack_1",
        "Attack_2",
        "Attack_3",
        "Attack_4",
        "Skill_1",
        "Skill_2",
        "Skill_3",
    ];

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // For a base damage of 100: the damage and knock-back of each clip's first hit object, or "-" for none.
    [Theory]
    [InlineData(0, "100/1 115/1 130/1 145/2 30/5 165/1 60/2")]
    [InlineData(1, "85/2 97/3 110/1 - 150/3 41/2 180/2")]
    [InlineData(2, "100/1 115/2 130/1 145/2 37/4 165/1 45/4")]
    [InlineData(3, "90/1 103/3 117/1 130/1 - 21/5 162/1")]
    [InlineData(4, "85/3 97/3 48/8 123/3 42/3 70/3 153/3")]
    [InlineData(6, "85/5 97/5 110/5 123/5 42/0 140/3 25/1")]
    [InlineData(7, "100/2 115/1 130/2 145/3 37/2 165/3 180/3")]
    [InlineData(8, "100/2 115/2 130/3 - 75/2 82/2 180/10")]
    [InlineData(11, "85/2 16/1 15/4 20/1 127/2 70/4 21/4")]
    public void Each_event_releases_its_blow(int heroId, string expected)
    {
        var hero = game.EnterPractice(heroId);
        // Set after entering, so that the results read as percentages of the base damage.
        hero.damagePlayer = 100;

        // The query is lazy and runs inside string.Join, clip after clip, so each clip's routines
        // are stopped before the next is fired.
        var blows = Clips.Select(clip =>
        {
            var released = Fire(hero, clip);
            hero.baseAttack.StopAllRoutines(); // Or the sword storm would rage on into the next clip.
            return released is [var hit, ..] ? $"{hit.damage}/{hit.knockback}" : "-";
        });

        Assert.Equal(expected, string.Join(' ', blows));
    }

    [Fact]
    public void The_bow_rolls_its_arrows_and_fans_its_first_skill()
    {
        var hero = game.EnterPractice(5);
        var full = hero.damagePlayer;
        // Turns the hero to the left, which is why the arrow's speed is negative.
        game.Tap(Key.A);

        var arrow = Assert.Single(Fire(hero, "Attack_1"));
        // The roll lies between 80 percent and one below full, 80 to 99 for a base of 100, and is
        // written back to damagePlayer.
        Assert.InRange(arrow.damage, (int)(0.8f * full), full - 1);
        Assert.Equal(arrow.damage, hero.damagePlayer);
        Assert.Equal(-17, arrow.rb2D.Velocity.X, 0.01f);

        var fan = Fire(hero, "Skill_1");
        Assert.Equal([-1, 0, 1], fan.Select(shot => MathF.Round(shot.rb2D.Velocity.Y)));
        // Three shots share one and a half times the damage, cut to a whole number at both steps:
        // from 85, 127.5 becomes 127, and a third of that is 42.
        Assert.All(fan, shot => Assert.Equal((int)(hero.damagePlayer * 1.5f) / 3, shot.damage));
    }

    // Kind 0 is a plain hit, which alone can be critical; kind 1 a strong one. Either counts in the combo.
    [Theory]
    [InlineData(5, "Attack_2", 0)]
    [InlineData(5, "Attack_3", 1)]
    [InlineData(5, "Skill_1", 0)]
    [InlineData(6, "Skill_1", 0)]
    public void Each_shot_and_cut_lands_the_hit_of_its_kind(int heroId, string clip, int kind)
    {
        var hero = game.EnterPractice(heroId);
        // Makes each hit that can be critical one, so chance plays no part in the sum.
        InfoPlayerData.Instance.CritPlayer = 100;
        var target = game.AddTarget(hero.Node.Position.X + 3);

        var released = Fire(hero, clip);
        game.Play(0.5f);

        Assert.All(released, hit => Assert.Equal(kind, hit.typeOFBullet));
        // All objects of one event must carry the same damage. Three plain shots of 42 then deal 3
        // * 42 * 2 = 252 and count three in the combo.
        var each = Assert.Single(released.Select(hit => hit.damage).Distinct());
        var critical = kind == 0;
        Assert.Equal(released.Count * each * (critical ? 2 : 1), target.DamageTaken());
        Assert.Equal(released.Count, ConfigManager.Instance.numberCombo);
    }

    [Fact]
    public void The_reapers_flurry_sounds_on_every_other_event_and_wraps()
    {
        var hero = game.EnterPractice(11);

        var clips = Enumerable
            .Range(0, 8)
            .Select(_ =>
            {
                hero.ActiveSkill("Skill_3", "Skill");
                return hero.numClip;
            });

        // Seven events make a round, with sound 3 on the second, fourth and sixth. The eighth
        // opens a new round, which leaves the index at 1.
        Assert.Equal([0, 3, 0, 3, 0, 3, 0, 0], clips);
        Assert.Equal(1, hero.indexEvent);
    }

    [Fact]
    public void The_spears_charge_dashes_only_on_its_opening_event()
    {
        var hero = game.EnterPractice(3);

        game.Tap(Key.I);
        // Long enough for the whole skill to play. A dash on each of its events would carry the
        // hero farther than 3.9.
        game.Play(3);

        Assert.Equal(3.9f, hero.Node.Position.X, 0.05f);
    }

    [Fact]
    public void The_claw_stays_invulnerable_until_the_next_dash()
    {
        var hero = game.EnterPractice(4);

        Fire(hero, "Skill_3");
        // Time alone does not end the protection; the dash does.
        game.Play(2);
        Assert.True(hero.isInviolable);
        game.Tap(Key.Space);
        Assert.False(hero.isInviolable);
    }

    [Fact]
    public void The_sword_storm_protects_the_hero_and_reuses_its_swords()
    {
        var hero = game.EnterPractice(0);
        Assert.Equal(70, ((SwordAttack)hero.baseAttack).swordNum);

        Fire(hero, "Skill_1");
        Assert.True(hero.isInviolable);
        game.PlayUntil(() => !hero.isInviolable, within: 2);
        // Gives the first storm's swords time to finish before they are counted. The second storm
        // may then add at most 8 projectiles to that number.
        game.Play(1);
        var pooled = Swords();
        Fire(hero, "Skill_1");
        game.Play(2);

        Assert.InRange(Swords(), 1, pooled + 8);

        static int Swords() => GameManager.Instance.gameRoot.FindAll<ProjectileController>().Count;
    }

    private List<ProjectileController> Fire(PlayerController hero, string clip)
    {
        // Remembers what is already flying, so that shots from an earlier call are not taken for
        // new ones.
        var earlier = game.Live<ProjectileController>().ToHashSet();
        hero.ActiveSkill(clip, clip.StartsWith("Skill") ? "skill" : "hit");
        // A short step lets the released objects appear while they are still close to their
        // starting state.
        game.Play(0.04f);
        return [.. game.Live<ProjectileController>().Except(earlier)];
    }
}

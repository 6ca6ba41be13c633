/*
 * Plays the heroes' moves against a sturdy enemy, facing both ways, and checks the clips, icons
 * and wings they depend on. `PlayEveryMove` hands over one move at a time, and the loop body plays
 * the clock until that move's held time is over before it asks for the next. One test puts the
 * enemy back in place before each move; another leaves it where the blows send it, to see whether
 * the combo keeps up.
 */
namespace Tarrowfell.Tests.Battle;

public class HeroCastTests
{
    private const float Reach = 1.7f;

    public static IEnumerable<object[]> HeroesBothWays =>
        HeroIds.All.SelectMany(id => new object[][] { [id, 1], [id, -1] });

    [Theory]
    [MemberData(nameof(HeroesBothWays))]
    public void Every_move_hurts_an_enemy_and_leaves_the_hero_free_to_walk(int id, int side)
    {
        using var game = new GameDriver();
        var hero = game.EnterPractice(id);
        var forward = side > 0 ? Key.D : Key.A;
        var imp = game.SpawnEnemy("imp", 0, damage: 1, health: 1_000_000);
        // Starts at -7 when facing right and at 21 when facing left, which leaves room to advance.
        hero.Node.Position = hero.Node.Position.WithX(7 - side * 14);
        Walk(forward);

        var moves = 0;
        foreach (var move in game.PlayEveryMove(hero))
        {
            // Routines and shots left from the move before must not count for this one.
            hero.baseAttack.StopAllRoutines();
            game.Live<ProjectileController>().ToList().ForEach(leftover => leftover.Node.DestroyNow());
            // Stops any slide or speed left from the last blow, which would carry the enemy out of
            // place.
            imp.Node.KillTweens();
            imp.Node.Position = hero.Node.Position + new Vector2(side * Reach, 0);
            imp.rb2D.Velocity = Vector2.Zero;
            var health = imp.HealthMaxEnemy;
            game.PlayUntil(() => move.TrackTime >= move.HeldUntil());

            // This skill speeds the hero up and deals no damage, so its flag is checked instead.
            var isSpeedUp = (id, move.Name) is (PlayerController.BowHero, "Skill_2");
            Assert.True(isSpeedUp ? hero.isSpeedUp : imp.HealthMaxEnemy < health, $"{move.Name} did nothing");
            moves++;
        }
        // Heroes have three or four attacks and three skills.
        Assert.InRange(moves, 6, 7);

        game.PlayUntil(() => hero.skeletonAnimationHead.AnimationName == "Idle", within: 0.5f);
        var x = hero.Node.Position.X;
        Walk(side > 0 ? Key.A : Key.D);
        // Turning back lowers x when the side is 1 and raises it when it is -1. Multiplying by the
        // side makes both a positive distance.
        Assert.True((x - hero.Node.Position.X) * side > 0.3f);

        void Walk(Key key)
        {
            game.Hold(key);
            game.Play(0.3f);
            game.Release(key);
        }
    }

    [Theory]
    [MemberData(nameof(HeroesBothWays))]
    public void A_combo_keeps_up_with_the_enemy_that_it_knocks_back(int id, int side)
    {
        using var game = new GameDriver();
        var hero = game.EnterPractice(id);
        hero.Node.Position = hero.Node.Position.WithX(7 - side * 14);
        game.Tap(side > 0 ? Key.D : Key.A);
        var imp = game.SpawnEnemy("imp", hero.Node.Position.X + side * Reach, damage: 1, health: 1_000_000);

        // Ends at the first skill, so just the opening combo is tested. The enemy is not put back
        // between blows.
        foreach (var move in game.PlayEveryMove(hero).TakeWhile(move => move.Name.StartsWith("Attack")))
        {
            var health = imp.HealthMaxEnemy;
            game.PlayUntil(() => move.TrackTime >= move.HeldUntil());
            Assert.True(imp.HealthMaxEnemy < health, $"{move.Name} missed");
        }
    }

    // A blow's damage is divided by, or its counter wraps at, these numbers of events.
    [Theory]
    [InlineData(0, "1 1 1 1 / 1 1 3")]
    [InlineData(1, "1 1 1 / 1 4 1")]
    [InlineData(2, "1 1 1 1 / 4 1 7")]
    [InlineData(3, "1 1 1 1 / 1 7 1")]
    [InlineData(4, "1 1 2 2 / 3 2 1")]
    [InlineData(5, "1 3 1 / 1 1 3")]
    [InlineData(6, "1 1 1 1 / 3 1 12")]
    [InlineData(7, "1 1 1 1 / 4 1 1")]
    [InlineData(8, "1 1 1 / 2 3 1")]
    [InlineData(11, "1 6 7 6 / 1 2 7")]
    public void Clips_carry_as_many_blows_as_their_damage_is_shared_between(int id, string expected)
    {
        // The numbers before the slash are for attack clips and those after it for skill clips, in
        // the rig's order. In "1 1 1 / 1 4 1", the second skill strikes four times.
        var rig = Rig.Load($"heroes/{id}");
        Assert.Equal(expected, $"{Count("Attack", "hit")} / {Count("Skill", "skill")}");
        Assert.All(["Idle", "Run", "Die", "Emotion"], clip => Assert.Empty(rig.GetClip(clip).Events));

        // Only blows before "next" count, since a tap after it cuts the clip short.
        string Count(string kind, string blow) =>
            string.Join(
                ' ',
                rig.Clips.Where(clip => clip.Name.StartsWith(kind))
                    .Select(clip => clip.Events.TakeWhile(passed => passed.Name == blow).Count())
            );
    }

    [Fact]
    public void Every_hero_has_its_icons_and_every_wing_its_template()
    {
        using var game = new GameDriver();
        foreach (var id in HeroIds.All)
            Assert.All(
                [$"portraits/{id}", $"skills/{id}-1", $"skills/{id}-2", $"skills/{id}-3"],
                icon => Assert.NotNull(Sprite.Find($"icons/{icon}"))
            );
        var hero = game.EnterPractice(7);
        for (var model = 0; model < hero.maxWings; model++)
        {
            hero.EquipWings(model);
            // Finding a single pair also shows that equipping new wings removes the old ones.
            var wings = Assert.Single(game.Live<SkeletonView>(), view => view.Rig.Path.StartsWith("wings/"));
            Assert.Equal($"wings/{model}", wings.Rig.Path);
            Assert.InRange(wings.Node.Position.Y - hero.Node.Position.Y, 1.2f, 1.6f);
        }
        // A number just outside the range on either side takes the wings off.
        foreach (var none in new[] { -1, hero.maxWings })
        {
            hero.EquipWings(none);
            Assert.DoesNotContain(game.Live<SkeletonView>(), view => view.Rig.Path.StartsWith("wings/"));
        }
    }
}

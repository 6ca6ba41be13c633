/*
 * Maps a hero id to three cells, one for each skill in order, covering the same ids as HitTable.
 * Short skills are written in the table as chains on the Blow, while those that branch or need
 * several statements are the private methods below it. A skill whose clip fires several events
 * runs its cell once for each, and Count tells the cell which event it is on.
 */
namespace Tarrowfell.Battle;

/// <summary>What the "skill" event of each of the three skills does, by hero id.</summary>
internal static class SkillTable
{
    /// <summary>
    /// The receiver of a call is evaluated before its arguments, so b.Event inside the argument
    /// list already sees the value that Count set. Hero 2's first skill passes 1, 2, 3, 4 in turn,
    /// and with damagePlayer 100 each event deals 150 / 4 = 37. A Dash that is refused because
    /// another is running does not stop the chain, and the hit object is still released.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, EventCell[]> Rows = new Dictionary<int, EventCell[]>
    {
        [0] =
        [
            new(1, b => b.Weapon<SwordAttack>().Skill1Sword(b.Damage(1.5f) / 5, 5)),
            new(2, b => b.Dash(20, 0.5f, Ease.Flash).Skill(1, 1, b.Damage(1.65f), parent: b.SkillPoint)),
            new(3, b => b.WeakShake().Skill(2, 2, b.Damage(1.8f) / 3)),
        ],
        [1] =
        [
            new(1, b => b.WeakShake().Skill(1, 3, b.Damage(1.5f))),
            new(2, b => b.Skill(2, 2, b.Damage(1.65f) / 4)),
            new(3, b => b.WarriorSkill(3, 2, b.Damage(1.8f))),
        ],
        [2] =
        [
            new(0, b => b.Count(4).Weapon<AssasinAttack>().SkillAssasin(1, b.Event, 4, b.Damage(1.5f) / 4)),
            new(2, b => b.Dash(30, 0.25f, Ease.Flash).Skill(1, 1, b.Damage(1.65f), parent: b.SkillPoint)),
            new(0, b => b.Count(7).Weapon<AssasinAttack>().SkillAssasin(3, b.Event, 4, b.Damage(1.8f) / 4)),
        ],
        [3] =
        [
            new(1, SpearGuard),
            new(2, SpearFlurry),
            new(3, b => b.StrongShake().Skill(3, 1, b.Damage(1.8f, 0.9f))),
        ],
        [4] =
        [
            new(1, b => b.Count(3).Weapon<ClawAttack>().Skill1Claw(1, b.Event, 3, b.Damage(1.5f, 0.85f) / 3)),
            new(2, ClawPounce),
            new(0, b => b.StrongShake().Weapon<ClawAttack>().Skill1Claw(3, 1, 3, b.Damage(1.8f, 0.85f))),
        ],
        [5] =
        [
            new(
                1,
                b =>
                    b.WeakShake()
                        .Weapon<BaseAttack>()
                        .ConeBullet(2, 0, b.Damage(1.5f) / 3, true, 1000, 0.05f, 3)
            ),
            new(2, _ => { }), // The speed-up began with the tap.
            new(3, b => b.Skill(3, 2, b.Damage(1.8f) / 3)),
        ],
        [6] =
        [
            new(
                0,
                b => b.Dash(22, 0.25f, Ease.Flash, inviolable: true).Skill(1, 0, b.Damage(1.5f, 0.85f) / 3)
            ),
            new(0, b => b.Skill(2, 3, b.Damage(1.65f, 0.85f))),
            new(
                0,
                b =>
                    b.Count(12)
                        .Weapon<SwordMasterAttack>()
                        .Skill3SwordMaster(3, b.Event, 1, b.Damage(1.8f, 0.85f) / 6)
            ),
        ],
        [7] =
        [
            new(1, b => b.Skill(1, 2, b.Damage(1.5f) / 4)),
            new(2, b => b.StrongShake().Skill(2, 3, b.Damage(1.65f))),
            new(3, b => b.StrongShake().Skill(3, 3, b.Damage(1.8f))),
        ],
        [8] =
        [
            new(1, b => b.Count(2).On(2, second => second.StrongShake()).Skill(1, 2, b.Damage(1.5f) / 2)),
            new(2, b => b.Count(3).Weapon<AssasinAttack>().SkillAssasin(2, b.Event, 2, b.Damage(1.65f) / 2)),
            new(0, b => b.StrongShake().Skill(3, 10, b.Damage(1.8f), push: true, speed: 800)),
        ],
        [11] =
        [
            new(1, b => b.StrongShake().Skill(1, 2, b.Damage(1.5f, 0.85f))),
            new(2, b => b.Skill(2, 4, b.Damage(1.65f, 0.85f) / 2, push: true)),
            new(3, b => b.Count(7).MuteOdd().StrongShake().Skill(3, 4, b.Damage(1.8f, 0.85f) / 7)),
        ],
    };

    private static void SpearGuard(Blow b)
    {
        b.Weapon<BaseAttack>().SkillNone(3, 2, b.Damage(1.5f));
        // A recast while the shield is up only renews its duration, but the strike above is dealt
        // each time.
        b.Shield(3);
    }

    private static void SpearFlurry(Blow b)
    {
        // With damagePlayer 100 this is 148 / 7 = 21 for each event, 147 over all seven.
        var damage = b.Damage(1.65f, 0.9f) / 7;
        // Count stands in the condition so that the counter advances exactly once an event,
        // whichever branch runs. Only the first event slides, 3 x 1.3 = 3.9 units at most, and
        // releases the pushing hit object 2; events 2 to 7 release object 4.
        if (b.Count(7).Event == 1)
            b.Dash(3, 1.3f, Ease.Linear).Skill(2, 5, damage, push: true);
        else
            b.Skill(4, 2, damage);
    }

    private static void ClawPounce(Blow b)
    {
        // The returned Blow can be dropped, because the counter lives in the hero and b.Event
        // below reads the new value. The first event strikes on the spot, and the second leaps up
        // to 8 x 0.3333, about 2.67 units, before its strike.
        b.Count(2).On(2, second => second.Dash(8, 0.3333f, Ease.Flash));
        // With damagePlayer 100 each of the two strikes gets 140 / 2 = 70.
        b.Weapon<ClawAttack>().Skill1Claw(2, b.Event, 3, b.Damage(1.65f, 0.85f) / 2);
    }
}

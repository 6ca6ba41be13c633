/*
 * Maps a hero id to a row of cells, one for each combo step in order, and each cell pairs a clip
 * number with a lambda that carries out the step. The lambda receives a Blow, whose chained calls
 * run from left to right, so a dash or shake written before Hit happens before the hit object is
 * released. The table keeps no state of its own, since the event counter and the clip choice live
 * in the hero. Rows differ in length: heroes 1, 5 and 8 have three steps, the others four.
 */
namespace Tarrowfell.Battle;

/// <summary>What the "hit" event of each combo step does, by hero id.</summary>
internal static class HitTable
{
    /// <summary>
    /// Ids 9, 10 and 12 have no row, so indexing with them throws. Where a step spreads its damage
    /// over several hits, Damage truncates first and the integer division truncates again: with
    /// damagePlayer 100, hero 4's third step gives 100 x 1.15 x 0.85 = 97, and 97 / 2 = 48 a hit.
    /// Count must come before On and MuteOdd, which read the counter it advances; hero 11's second
    /// step thus sounds on events 2, 4 and 6 and is mute on 1, 3 and 5.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, EventCell[]> Rows = new Dictionary<int, EventCell[]>
    {
        [0] =
        [
            new(1, b => b.Hit(1, 1, b.Damage()).WeakShake()),
            new(2, b => b.Hit(2, 1, b.Damage(1.15f))),
            new(3, b => b.Hit(3, 1, b.Damage(1.3f))),
            new(4, b => b.StrongShake().Hit(4, 2, b.Damage(1.45f))),
        ],
        [1] =
        [
            new(1, b => b.Sound(s => s.SoundMageAttack1()).Hit(1, 2, b.Damage(0.85f))),
            new(2, b => b.Sound(s => s.SoundMageAttack1()).Hit(2, 3, b.Damage(1.15f, 0.85f))),
            new(3, b => b.StrongShake().Sound(s => s.SoundMageAttack3()).Hit(3, 1, b.Damage(1.3f, 0.85f))),
        ],
        [2] =
        [
            new(1, b => b.Hit(1, 1, b.Damage())),
            new(2, b => b.Hit(2, 2, b.Damage(1.15f))),
            new(3, b => b.Hit(3, 1, b.Damage(1.3f))),
            new(4, b => b.Hit(4, 2, b.Damage(1.45f))),
        ],
        [3] =
        [
            new(1, b => b.Hit(1, 1, b.Damage(0.9f))),
            new(2, b => b.WeakShake().Hit(2, 3, b.Damage(1.15f, 0.9f))),
            new(3, b => b.Hit(3, 1, b.Damage(1.3f, 0.9f))),
            new(4, b => b.Hit(4, 1, b.Damage(1.45f, 0.9f))),
        ],
        [4] =
        [
            new(1, b => b.Dash(5, 0.3367f, Ease.Linear).Hit(1, 3, b.Damage(0.85f))),
            new(2, b => b.Dash(10, 0.1667f, Ease.Flash).Hit(2, 3, b.Damage(1.15f, 0.85f))),
            new(
                3,
                b =>
                    b.Count(2)
                        .On(1, first => first.Dash(5, 0.3f, Ease.Flash))
                        .Hit(3, 8, b.Damage(1.15f, 0.85f) / 2)
            ),
            new(
                4,
                b =>
                    b.Count(2)
                        .On(2, second => second.Dash(5, 0.333f, Ease.Flash))
                        .Hit(4, 3, b.Damage(1.45f, 0.85f))
            ),
        ],
        [5] =
        [
            new(1, b => b.Weapon<BowAttack>().AttackBowNone()),
            new(2, b => b.Hit(2, 0, b.Damage(1.15f) / 3, push: true)),
            new(3, b => b.Hit(3, 0, b.Damage(1.3f), push: true)),
        ],
        [6] =
        [
            new(1, b => b.Hit(1, 5, b.Damage(0.85f))),
            new(2, b => b.Dash(6, 0.2f, Ease.OutQuart).Hit(2, 5, b.Damage(1.15f, 0.85f))),
            new(3, b => b.Dash(6, 0.25f, Ease.OutQuart).Hit(3, 5, b.Damage(1.3f, 0.85f))),
            new(4, b => b.Dash(10, 0.3f, Ease.OutQuart).Hit(4, 5, b.Damage(1.45f, 0.85f))),
        ],
        [7] =
        [
            new(1, b => b.Hit(1, 2, b.Damage())),
            new(2, b => b.Hit(2, 1, b.Damage(1.15f))),
            new(3, b => b.Hit(3, 2, b.Damage(1.3f))),
            new(4, b => b.StrongShake().Hit(4, 3, b.Damage(1.45f))),
        ],
        [8] =
        [
            new(1, b => b.Hit(1, 2, b.Damage())),
            new(2, b => b.Hit(2, 2, b.Damage(1.15f))),
            new(3, b => b.Hit(3, 3, b.Damage(1.3f), push: true)),
        ],
        [11] =
        [
            new(1, b => b.Hit(1, 2, b.Damage(0.85f))),
            new(2, b => b.Count(6).MuteOdd().Hit(2, 1, b.Damage(1.15f, 0.85f) / 6)),
            new(3, b => b.Hit(3, 4, b.Damage(1.3f, 0.85f) / 7, push: true)),
            new(4, b => b.WeakShake().Hit(4, 1, b.Damage(1.45f, 0.85f) / 6)),
        ],
    };
}

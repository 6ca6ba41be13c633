/*
 * Holds the base values and growth rates from which EnemyStatsInWave computes damage and health.
 * Nothing is cached here: each getter asks PrefsBase, passing the default, so a new value counts
 * from the next calculation on.
 */
namespace Tarrowfell.Battle;

// Enemy strength, which remote configuration may retune.
public sealed partial class LevelManager
{
    public int enemyBaseDmg
    {
        get => PrefsBase.Instance.getInt("enemy_base_dmg", 40);
        set => PrefsBase.Instance.setInt("enemy_base_dmg", value);
    }

    public int enemyBaseHp
    {
        get => PrefsBase.Instance.getInt("enemy_base_hp", 400);
        set => PrefsBase.Instance.setInt("enemy_base_hp", value);
    }

    /// <summary>
    /// Used twice: for each wave after the first, and for each enemy after the first within a wave.
    /// </summary>
    public float enemyHpWaveMultiple
    {
        get => PrefsBase.Instance.getFloat("enemy_hp_wave_multiple", 0.13f);
        set => PrefsBase.Instance.setFloat("enemy_hp_wave_multiple", value);
    }

    public float enemyHpLevelMultiple
    {
        get => PrefsBase.Instance.getFloat("enemy_hp_level_multiple", 0.07f);
        set => PrefsBase.Instance.setFloat("enemy_hp_level_multiple", value);
    }

    /// <summary>
    /// By default the second wave adds 0.13 * 40 = 5.2 damage, cut to 5.
    /// </summary>
    public float enemyDmgWaveMultiple
    {
        get => PrefsBase.Instance.getFloat("enemy_dmg_wave_multiple", 0.13f);
        set => PrefsBase.Instance.setFloat("enemy_dmg_wave_multiple", value);
    }

    public float enemyDmgLevelMultiple
    {
        get => PrefsBase.Instance.getFloat("enemy_dmg_level_multiple", 0.04f);
        set => PrefsBase.Instance.setFloat("enemy_dmg_level_multiple", value);
    }
}

namespace Tarrowfell.Services;

/// <summary>Hands the remote keys that tune the game itself to their owners.</summary>
public static class FIRParserOtherConfig
{
    public static void parserInGameConfig()
    {
        var levels = LevelManager.Instance;
        Remote.WithInt("cf_log_level", level => Prefs.SetInt("cf_log_level", SdkUtil.levelLog = level));
        Remote.WithInt("cf_enemy_base_dmg", damage => levels.enemyBaseDmg = damage);
        Remote.WithInt("cf_enemy_base_hp", health => levels.enemyBaseHp = health);
        WithThousandths("cf_enemy_hp_level_multiple", factor => levels.enemyHpLevelMultiple = factor);
        WithThousandths("cf_enemy_hp_wave_multiple", factor => levels.enemyHpWaveMultiple = factor);
        WithThousandths("cf_enemy_dmg_wave_multiple", factor => levels.enemyDmgWaveMultiple = factor);
        WithThousandths("cf_enemy_dmg_level_multiple", factor => levels.enemyDmgLevelMultiple = factor);
        Remote.WithInt("cf_show_ads_play", value => ConfigManager.Instance.isShowAdsPlay = value == 1);
        Remote.WithText("cf_data_promo", ApplyOfferRules);
        Remote.StoreInt("cf_game_drop_item");
    }

    private static void WithThousandths(string key, Action<float> use) =>
        Remote.WithInt(key, value => use(value / 1000f));

    // Parsed first, so that a malformed text does not replace the good one that every later start reads.
    private static void ApplyOfferRules(string json)
    {
        PromoManager.Instance.dataConfig = PromoManager.ParseRules(json);
        PromoManager.promoData = json;
    }
}

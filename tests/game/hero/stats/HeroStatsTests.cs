/*
 * Checks the hero's derived statistics, which are fields that SetInfoPlayer recomputes from level
 * and worn items. Tests therefore change level or gear first, call SetInfoPlayer, and only then
 * read. Set bonuses are checked twice: as totals on the hero, and as the texts that describe each
 * step.
 */
namespace Tarrowfell.Tests.Hero;

public sealed class HeroStatsTests : IDisposable
{
    private readonly GameDriver game = new();

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bare_hero_has_the_statistics_of_its_level()
    {
        // No item with id 404 was given, so the head slot points at nothing and must count as
        // empty.
        Hero.SetIndexItem(ItemSlot.Head, 404);
        Hero.SetInfoPlayer();

        Assert.Equal(
            (2118, 200, 15, 826),
            (Hero.HpPlayer, Hero.DamagePlayer, Hero.ArmorPlayer, Hero.GetPower())
        );
        // The levels lie around changes in the gain per level: 15 up to level 5, 20 from there to
        // level 10, then 25 to level 11.
        Assert.Equal(
            [215, 245, 260, 280, 360, 385, 635, 2060, 5360],
            new[] { 2, 4, 5, 6, 10, 11, 20, 50, 90 }.Select(Hero.GetDefDamage)
        );
    }

    /// <summary>
    /// Models are listed by slot, and positions 1 to 4 are the armour. In the fourth row model 2
    /// appears three times, but only once among the armour, so it earns nothing. The third row
    /// wears two pairs, whose attack bonuses add up to 700. The second has three of a kind, which
    /// pays 500 health without being full.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 2, 2, 2, 2 }, 100, 1500, true)]
    [InlineData(new[] { 2, 2, 2, 2, 3, 2 }, 100, 500, false)]
    [InlineData(new[] { 0, 5, 7, 5, 7, 0 }, 700, 0, false)]
    [InlineData(new[] { 2, 2, 3, 4, 5, 2 }, 0, 0, false)]
    [InlineData(new[] { 0, 16, 16, 16, 16, 0 }, 30_000, 100_000, true)]
    public void Only_armour_counts_toward_a_set(int[] models, int attack, int health, bool isFull)
    {
        // Clearing the random special bonus leaves the set bonuses as the only source of the
        // totals below.
        foreach (var (slot, model) in models.Index())
            game.Give(slot, model).Worn().Information.percentSpecial = 0;

        Hero.SetInfoPlayer();

        Assert.Equal(
            (attack, health, isFull),
            (Hero.IncreaseattackPlayer, Hero.IncreasehpPlayer, Hero.isFull)
        );
    }

    [Fact]
    public void Each_special_bonus_reaches_its_own_statistic_and_truncates()
    {
        var info = game.Give(ItemSlot.Weapon).Worn().Information;
        (info.attack, info.crit, info.percentSpecial) = (805, 0, 7);
        // Attack is the 200 of a level 1 hero plus 805 from the weapon.
        float[] bare = [2118, 1005, 0, 15, 0, 0, 0, 0];
        // Health, attack and armour gain 7 percent, cut to whole numbers: 148.26 gives 148, 70.35
        // gives 70 and 1.05 gives 1. The others gain a flat 7.
        float[] gains = [148, 70, 7, 1, 7, 7, 7, 7];

        // The counter is the worn weapon's own field, so each pass changes the bonus kind in
        // place, and the gain of the previous kind must vanish on recomputing.
        for (info.numberSpecial = 0; info.numberSpecial < gains.Length; info.numberSpecial++)
        {
            Hero.SetInfoPlayer();
            float[] actual =
            [
                Hero.HpPlayer,
                Hero.DamagePlayer,
                Hero.CritPlayer,
                Hero.ArmorPlayer,
                Hero.BonusReturnDame,
                Hero.BonusCoinDrop,
                Hero.BonusExp,
                Hero.BonusLifesteal,
            ];
            Assert.Equal(
                bare.Select((value, kind) => kind == info.numberSpecial ? value + gains[kind] : value),
                actual
            );
        }
    }

    [Fact]
    public void The_experience_bar_has_a_goal_up_to_the_last_level()
    {
        // Goals are indexed from zero, so the last level, 90, reads entry 89.
        var goal = ConfigManager.Instance.ExpMaxlvPlayer[InfoPlayerData.MaxLevel - 1];
        (Hero.LvPlayer, Hero.ExpPlayer) = (InfoPlayerData.MaxLevel, goal / 4);
        game.PastSplash();

        var bar = MainMenu.Instance!.Node.AddChild(BarExpMenu.Create());
        game.Frame();

        Assert.Equal(("Lv.90", $"{goal / 4}/ {goal}"), (bar.textMeshLevel.Text, bar.textMeshMaxEXP.Text));
        Assert.Equal(0.25, bar.clipExP.FillAmount, tolerance: 0.01);
    }

    [Fact]
    public void Every_set_line_says_what_one_more_piece_adds()
    {
        var config = ConfigManager.Instance;
        string[][] lines = [config.nameSetPos1, config.nameSetPos2, config.nameSetPos3];
        for (var set = 0; set < SetBonus.SetCount; set++)
            foreach (var (line, bySet) in lines.Index())
            {
                var (from, to) = (SetBonus.For(set, line + 1), SetBonus.For(set, line + 2));
                (string Format, int Gain)[] gains =
                [
                    ("Health +{0}", to.Health - from.Health),
                    ("Attack +{0}", to.Attack - from.Attack),
                    ("Armor +{0}", to.Armor - from.Armor),
                    ("Crit +{0}%", to.Crit - from.Crit),
                    ("Coin drop +{0}%", to.Coin - from.Coin),
                    ("Lifesteal +{0}%", to.Lifesteal - from.Lifesteal),
                ];
                // Exactly one statistic may change per step, because a line has room for one gain.
                var (format, gain) = Assert.Single(gains, entry => entry.Gain != 0);
                Assert.Equal(string.Format(format, gain), bySet[set]);
            }
    }
}

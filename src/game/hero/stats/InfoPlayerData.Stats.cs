namespace Tarrowfell.Hero;

// Every field here holds the result of the last SetInfoPlayer; nothing keeps them up to date by itself.
public sealed partial class InfoPlayerData
{
    public int DamagePlayer;
    public float CritPlayer;
    public float HpPlayer;
    public int ArmorPlayer;

    // In percent.
    public int BonusCoinDrop;
    public int BonusExp;
    public int BonusReturnDame;
    public int BonusLifesteal;

    /// <summary>All four pieces of some armour set are worn.</summary>
    public bool isFull;

    // The sums of the equipped items.
    public float hpPlayer;
    public int attackPlayer;
    public int armorPlayer;
    public float critPlayer;

    // Items and level together, before any bonus.
    public int currentattackPlayer;
    public float currenthpPlayer;
    public int currentarmorPlayer;

    // What sets and special bonuses add to that.
    public int IncreaseattackPlayer;
    public float IncreasehpPlayer;
    public int IncreasearmorPlayer;

    public int percentAttack;
    public int percentHp;
    public int percentArmor;
    public int percentCrit;
    public int percentlifeSteal;
    public int percentcoinDrop;
    public int percentreturndame;
    public int percentEXP;

    /// <summary>The pieces worn of each armour set.</summary>
    public int[] dem = [];

    /// <summary>The attack that a hero level gives: each step is 5 larger every five levels.</summary>
    public int GetDefDamage(int level)
    {
        var (band, rest) = Math.DivRem(level, 5);
        return level < 5
            ? 185 + 15 * rest
            : 25 * ((band - 1) * (band - 2) / 2) + 100 * band + 160 + (5 * band + 15) * rest;
    }

    public int GetPower() =>
        (int)(CritPlayer * 100 + (ArmorPlayer + 3 * DamagePlayer + (int)(HpPlayer / 10)));

    /// <summary>Works out the hero's statistics from level, gear, special bonuses and sets.</summary>
    public void SetInfoPlayer()
    {
        SumEquippedItems();
        AddSetBonuses();

        currenthpPlayer = hpPlayer + 542 * LvPlayer + 1576;
        currentattackPlayer = attackPlayer + GetDefDamage(LvPlayer);
        currentarmorPlayer = armorPlayer + 4 * LvPlayer + 11;

        IncreasehpPlayer += (int)(currenthpPlayer * percentHp / 100);
        IncreaseattackPlayer += currentattackPlayer * percentAttack / 100;
        IncreasearmorPlayer += currentarmorPlayer * percentArmor / 100;

        HpPlayer = currenthpPlayer + IncreasehpPlayer;
        DamagePlayer = currentattackPlayer + IncreaseattackPlayer;
        ArmorPlayer = currentarmorPlayer + IncreasearmorPlayer;
        CritPlayer = critPlayer + percentCrit;
        BonusCoinDrop = percentcoinDrop;
        BonusExp = percentEXP;
        BonusReturnDame = percentreturndame;
        BonusLifesteal = percentlifeSteal;
    }

    private void SumEquippedItems()
    {
        var worn = Enumerable
            .Range(0, ItemSlot.Count)
            .Select(slot => Equipped(slot)?.Information)
            .OfType<Info>()
            .ToList();
        hpPlayer = worn.Sum(info => info.hp);
        attackPlayer = worn.Sum(info => info.attack);
        armorPlayer = worn.Sum(info => info.armor);
        critPlayer = worn.Sum(info => info.crit);

        percentHp = Special(SpecialKind.Health);
        percentAttack = Special(SpecialKind.Damage);
        percentCrit = Special(SpecialKind.Crit);
        percentArmor = Special(SpecialKind.Armor);
        percentreturndame = Special(SpecialKind.ReturnDamage);
        percentcoinDrop = Special(SpecialKind.CoinDrop);
        percentEXP = Special(SpecialKind.Exp);
        percentlifeSteal = Special(SpecialKind.Lifesteal);

        int Special(SpecialKind kind) =>
            worn.Where(info => info.numberSpecial == (int)kind).Sum(info => info.percentSpecial);
    }

    private void AddSetBonuses()
    {
        dem = [.. Enumerable.Range(0, SetBonus.SetCount).Select(PiecesWorn)];
        isFull = dem.Any(pieces => pieces >= SetBonus.FullSet);
        var bonuses = dem.Select((pieces, set) => SetBonus.For(set, pieces)).ToList();
        IncreasehpPlayer = bonuses.Sum(bonus => bonus.Health);
        IncreaseattackPlayer = bonuses.Sum(bonus => bonus.Attack);
        IncreasearmorPlayer = bonuses.Sum(bonus => bonus.Armor);
        percentCrit += bonuses.Sum(bonus => bonus.Crit);
        percentcoinDrop += bonuses.Sum(bonus => bonus.Coin);
        percentlifeSteal += bonuses.Sum(bonus => bonus.Lifesteal);
    }
}

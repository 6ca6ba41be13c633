/*
 * Shows the hero pack with a panel of statistics added to the common package page. BuildHeroScreen
 * lays out the page and hands its labels to the new screen. Show then picks the pack's row, lets
 * the inherited code fill the page, and writes the statistics and the hero's real bonus.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The package screen of the hero pack, which also boasts of the hero's statistics.</summary>
public sealed class CharacterPackageUI : PackageUI
{
    /// <summary>
    /// A position in the packageData table, not a key: moving the rows there would put another pack
    /// on this screen.
    /// </summary>
    internal const int HeroRow = 3;
    internal const string HeroTemplatePath = "Popup/CharacterPackageUI";

    public required Label txtBasePower;
    public required Label txtBaseHealth;
    public required Label txtBaseDamage;
    public required Label txtBaseArmor;
    public required Label txtBaseSpeed;

    /// <summary>The figures above are a boast, so the buyer is also told what the hero really adds.</summary>
    public required Label txtTrueBonus;

    public override void Show()
    {
        SetPackageData(shopPackData.packageData[HeroRow]);
        InitializeUI();
        txtBasePower.SetText("Package_base_power");
        // One fixed text for all four labels; nothing is read from the hero.
        foreach (var stat in new[] { txtBaseHealth, txtBaseDamage, txtBaseArmor, txtBaseSpeed })
            stat.SetValue("+999");
        // Takes the first reward whose type is Character_0 or above, so hero types must stay at
        // the upper end of RES_type. First throws if the pack holds no such reward.
        var hero = rewardItems.First(reward => reward.itemType >= RES_type.Character_0);
        // The distance from Character_0 is the hero's index, which ToHeroId turns into an id: the
        // type two above Character_0 gives 2.
        var heroId = HeroIds.ToHeroId(hero.itemType - RES_type.Character_0);
        txtTrueBonus.SetFormatted("Package_true_bonus_x", PlayerController.BonusPercentOf(heroId));
    }

    /// <summary>
    /// The value labels, the power heading and the bonus line have no text yet; Show supplies it.
    /// </summary>
    [Template(HeroTemplatePath)]
    private static CharacterPackageUI BuildHeroScreen() =>
        Page(
                out var back,
                out var parts,
                Row(Icon("icons/resources/power", 48), Heading().Ref(out var power)),
                Grid(
                    204,
                    64,
                    2,
                    Stat("health", out var health),
                    Stat("attack", out var damage),
                    Stat("armor", out var armor),
                    Stat("speed", out var speed)
                ),
                Caption().Wrapping().Ref(out var truth)
            )
            .AsPage(
                new CharacterPackageUI
                {
                    backBtn = back,
                    view = parts,
                    positionData = Layouts,
                    shopPackData = ShopPackData.Current,
                    packageUI_ID = 1,
                    txtBasePower = power,
                    txtBaseHealth = health,
                    txtBaseDamage = damage,
                    txtBaseArmor = armor,
                    txtBaseSpeed = speed,
                    txtTrueBonus = truth,
                }
            );

    /// <summary>
    /// The name picks both icon and caption: "attack" reads "icons/menu/attack" and "Stat_attack",
    /// though its value ends up in txtBaseDamage.
    /// </summary>
    private static Image Stat(string name, out Label value) =>
        Well(
                Icon($"icons/menu/{name}", 36),
                Caption().Key($"Stat_{name}"),
                Spacer(),
                Strong().Tinted(Theme.Good).Ref(out value)
            )
            .AsRow(4)
            .Fill();
}

/*
 * Builds the node that carries the item manager, with its picture tables filled before the
 * component runs. Create reads the model names from the "gear-models" table, and Table pairs each
 * name with an icon by its position. WithSkills then adds skill icons to the weapons, and
 * DefaultGift supplies one fallback icon for each reward kind.
 */
namespace Tarrowfell.Hero;

public sealed partial class ItemManager
{
    public static Node Create()
    {
        var models = Assets.Table<GearModels>("gear-models");
        var weapons = Table("weapons", models.Weapons);
        // Grade 0 counts too, hence the + 1. Both grade fields receive this same array, so a write
        // through one shows in the other.
        var grades = Enumerable.Range(0, Info.TopGrade + 1).Select(Theme.Plates.Grade).ToArray();
        return new Node(nameof(ItemManager)).Having(
            new ItemManager
            {
                allGift =
                [
                    .. Enum.GetValues<RES_type>().Where(kind => kind != RES_type.NONE).Select(DefaultGift),
                ],
                freeShopData = new FreeShopData(),
                itemBgBox = grades,
                colorBgUpgrade = grades,
                spriteWeapon = [.. weapons.Select(WithSkills)],
                spriteWeaponItem = weapons,
                spriteHead = Table("heads", models.Sets),
                spriteArmor = Table("armors", models.Sets),
                spriteGlove = Table("gloves", models.Sets),
                spriteLeg = Table("legs", models.Sets),
                spriteWing = Table("wings", models.Wings),
            }
        );
    }

    /// <summary>
    /// The position in the list is the model number that items store as levelID, so reordering
    /// names changes what existing items show.
    /// </summary>
    private static ItemInfo[] Table(string sheet, string[] names) =>
        [.. names.Select((name, model) => new ItemInfo(name, $"icons/gear/{sheet}/{model}"))];

    // There are more weapons than characters, so the skills start over.
    private static WeaponInfo WithSkills(ItemInfo weapon, int index)
    {
        var heroId = HeroIds.ToHeroId(index % HeroIds.Count);
        return new(
            weapon.name,
            weapon.icon,
            [.. Enumerable.Range(1, 3).Select(skill => Sprite.Find($"icons/skills/{heroId}-{skill}"))]
        );
    }

    private static RewardItem DefaultGift(RES_type kind)
    {
        var index = kind - RES_type.Character_0;
        // Kinds below Character_0 give a negative index; an unlisted character or a missing
        // portrait falls back to the menu icon.
        var icon =
            index < 0
                ? Views.IconOf(kind)
                : (HeroIds.IsListed(index) ? Sprite.Find($"icons/portraits/{HeroIds.ToHeroId(index)}") : null)
                    ?? "icons/menu/heroes";
        // The amount is 0 because GetIcon reads just the icon.
        return new RewardItem(icon, kind, 0);
    }

    /// <summary>The English names of the models, by model number.</summary>
    private sealed record GearModels(string[] Weapons, string[] Sets, string[] Wings);
}

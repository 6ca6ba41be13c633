namespace Tarrowfell.Hero;

/// <summary>The large figure of a kind of chest, the colour of the light around it, and where the shop shows it.</summary>
internal sealed record ChestLook(string Rig, Color Light, Sprite Scene)
{
    public static ChestLook Of(RES_type kind) =>
        kind switch
        {
            RES_type.CHEST_EPIC => new("chests/rare", Theme.Grades[3], "shop/scenes/cavern"),
            RES_type.CHEST_SPECIAL => new("chests/special", Theme.Grades[2], "shop/scenes/storm"),
            RES_type.CHEST_SUPPER => new("chests/supreme", Theme.Grades[4], "shop/scenes/heaven"),
            _ => new("chests/common", Theme.Grades[0], "shop/scenes/forest"),
        };
}

namespace Tarrowfell.Hero;

/// <summary>The large figure of a kind of chest, and the colour of the light around it.</summary>
internal sealed record ChestLook(string Rig, Color Light)
{
    public static ChestLook Of(RES_type kind) =>
        kind switch
        {
            RES_type.CHEST_EPIC => new("chests/rare", Theme.Grades[3]),
            RES_type.CHEST_SPECIAL => new("chests/special", Theme.Grades[2]),
            RES_type.CHEST_SUPPER => new("chests/supreme", Theme.Grades[4]),
            _ => new("chests/common", Theme.Grades[0]),
        };
}

/*
 * Builds the template of a dropped item: a falling body with a glow, rising motes, an icon and a
 * shadowed name, all handed to an ItemDropController. The model and grade set here are defaults
 * that hold when InitItem is not called. The pictures and name texts stay empty until Start fills
 * them from the final slot, model and grade.
 */
namespace Tarrowfell.Battle;

public sealed partial class ItemDropController
{
    public const string TemplatePath = "Drops/Item";

    /// <summary>
    /// Start clamps a model to the length of its name list, so a weapon of model 14 becomes 10, the
    /// last of these 11. Armour sets run from 0 to 16.
    /// </summary>
    private const int WeaponModels = 11;
    private const int ArmorSets = 17;
    /// <summary>
    /// Also the height at which the centre rests above the ground, and half the icon's side.
    /// </summary>
    private const float Radius = 0.42f;

    /// <summary>The grade of a big boss's items, which are not rolled.</summary>
    private const int HoardGrade = 2;

    [Template(TemplatePath)]
    private static ItemDropController Build()
    {
        var table = LevelTable.Current;
        var glow = Halo(Color.White.Faded(0.9f), 2).Having(new Pulse(0.2f));
        var motes = new Node("Motes").Add(new ParticleEmitter(Beam, Motes));
        var icon = new Node("Icon") { Order = 1 }.Add(new SpriteView { Size = new Vector2(2 * Radius) });
        // Drawn once and used for both texts, so that the shadow stays with its name; a second
        // call would put it on another row.
        var nameHeight = PerRun.State<NameRows>().Next();
        var shadow = NameText(Theme.Ink, new Vector2(0.02f, nameHeight - 0.03f));
        var name = NameText(Color.White, new Vector2(0, nameHeight));
        return Body("Item", Tags.Item, Radius)
            .With(glow.Node, motes.Node, icon.Node, shadow.Node, name.Node)
            .Add(
                new ItemDropController
                {
                    spriteItemDrop = icon,
                    sprGlow1 = glow,
                    FXGlow2 = motes,
                    nameItemDrop = name,
                    nameItemDrop2 = shadow,
                    IdItemdrop = table.FirstModelAt(LevelManager.Instance.stage),
                    numberColor = HoardGrade,
                    nameItem = Names(ItemSlot.Armor, ArmorSets),
                    nameItemWeapon = Names(ItemSlot.Weapon, WeaponModels),
                    ColorChance = table.GradeThresholds,
                    ColorChance_Reversion = table.EarlyGradeThresholds,
                }
            );
    }

    /// <summary>
    /// Starts at the bottom of the collider, which is ground level once the item has landed. Two a
    /// second, each living 1.5 seconds, keep about three pillars overlapping, so the light never
    /// goes out between them.
    /// </summary>
    private static ParticleEffect Beam =>
        new()
        {
            Sprite = "fx/common/pillar",
            Additive = false,
            Rate = 2,
            Loop = true,
            Life = 1.5f,
            Offset = new Vector2(0, -Radius),
            Stretch = new Vector2(0.9f, 1.3f),
            AlphaOverLife = [0, 0.35f, 0],
        };

    private static ParticleEffect Motes =>
        new()
        {
            Sprite = "fx/common/star",
            Rate = 7,
            Loop = true,
            Life = (0.7f, 1.2f),
            Box = new Vector2(0.8f, 0.6f),
            Angle = 90,
            Speed = (0.5f, 1.3f),
            Size = (0.15f, 0.32f),
            SizeOverLife = [0, 1, 0.3f],
        };

    private static WorldText NameText(Color color, Vector2 offset) =>
        new Node("Name") { LocalPosition = offset, Order = 2 }.Add(
            new WorldText(Theme.Strong with { Color = color })
        );

    /// <summary>
    /// The position in the array is the model number. Start uses the armour list for every slot but
    /// the weapon's.
    /// </summary>
    private static string[] Names(int slot, int models) =>
        [.. Enumerable.Range(0, models).Select(model => ItemNames.Of(slot, model))];

    /// <summary>Items that fall together take turns at three heights, so that each name can be read.</summary>
    private sealed class NameRows
    {
        /// <summary>
        /// Kept in the per-run state rather than in a drop, so that successive drops go on
        /// counting.
        /// </summary>
        private int made;

        /// <summary>
        /// The old count is taken before it is raised: the heights run 0.73, 1.00, 1.27, then 0.73
        /// again.
        /// </summary>
        public float Next() => 0.73f + made++ % 3 * 0.27f;
    }
}

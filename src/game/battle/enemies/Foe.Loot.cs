/*
 * Throws pickups out of a dying foe. Shower pours out many of one kind over time and TossItem
 * throws a single item, both through Toss, which spawns the node and kicks it upward. The level of
 * an item is rolled from levelChance, which Foe.Start takes from the enclosing Level and leaves
 * empty if there is none.
 */
namespace Tarrowfell.Battle;

// What a dying foe scatters.
public abstract partial class Foe
{
    private protected const float LootInterval = 0.005f;

    private IReadOnlyList<LevelChance> levelChance = [];

    public Template coin { get; init; } = Templates.Load(CoinGamePlay.CoinPath);

    public Template ItemDrop { get; init; } = Templates.Load(ItemDropController.TemplatePath);

    /// <summary>Any slot but the wings.</summary>
    private protected static int RandomSlot() => Rng.Between(ItemSlot.Weapon, ItemSlot.Legs);

    private protected IEnumerable<Wait> Shower(Template pickup, int count, float height)
    {
        // Read once, before the first wait, so the pickups keep coming from one spot even while
        // the body is thrown.
        var source = Node.Position + new Vector2(0, height);
        for (var i = 0; i < count; i++)
        {
            Toss(pickup, source, spread: 0.4f, force: 380);
            yield return Wait.Seconds(LootInterval);
        }
    }

    private protected ItemDropController TossItem(float height) =>
        Toss(ItemDrop, Node.Position + new Vector2(0, height), spread: 0.7f, force: 450)
            .Get<ItemDropController>();

    private protected int getLevelItem() => LevelChance.Roll(levelChance, LevelManager.Instance.stage);

    // A foe may die beyond a wall, where the hero could never collect what it drops.
    private static Node Toss(Template pickup, Vector2 source, float spread, float force)
    {
        source.X = Math.Clamp(source.X, Arena.LeftWall + 0.5f, Arena.RightWall - 0.5f);
        var node = pickup.Spawn(BattleRoot.Node, source);
        // For a shower, a force of 380 gives a push of 570 to 760 upward and at most 152 to either
        // side.
        node.Get<RigidBody>()
            .AddForce(new Vector2(Rng.Between(-spread, spread), Rng.Between(1.5f, 2f)) * force);
        return node;
    }
}

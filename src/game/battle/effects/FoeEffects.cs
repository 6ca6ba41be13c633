namespace Tarrowfell.Battle;

/// <summary>The particle effects of enemies and bosses, by their names in the table "foe-effects".</summary>
public static class FoeEffects
{
    public static IReadOnlyDictionary<string, ParticleEffect[]> All =>
        Assets.Table<Dictionary<string, ParticleEffect[]>>("foe-effects");

    /// <summary>A node that plays the effect for as long as it lasts, then destroys itself.</summary>
    public static Node Create(string name, Color tint, int order = DrawOrder.Effects)
    {
        var node = ParticleEmitter.OneShot(All[name], tint);
        node.Order = order;
        return node;
    }

    public static Template Template(string name, Color tint) => new(name, () => Create(name, tint));

    /// <summary>Plays an effect in the battle. Effects are laid out for a foe that faces right (1).</summary>
    public static void Play(string name, Color tint, Vector2 position, int facing = 1) =>
        Template(name, tint).Spawn(BattleRoot.Node, position).LocalScale = new(facing, 1);
}

namespace Tarrowfell.Battle;

/// <summary>The light of the heroes' blows and buffs, in each hero's accent colour.</summary>
public static class HeroEffects
{
    /// <summary>The one clip of an effect's or a wing's rig.</summary>
    private const string ClipName = "animation";

    /// <summary>An effect of content/tables/heroes/effects.json, playing as soon as its node is active.</summary>
    public static Node Particles(string name, Color accent, Vector2 at = default, float scale = 1) =>
        new Node(name) { LocalPosition = at, LocalScale = new Vector2(scale) }.Having(
            new ParticleEmitter(LayersOf(name)) { Color = accent }
        );

    public static SkeletonView Figure(Rig rig, Color accent, int order, bool loop) =>
        new Node(rig.Path) { Order = order }.Add(new SkeletonView(rig, ClipName, loop) { Accent = accent });

    /// <summary>The burst of a blow that lands.</summary>
    public static Template Sparks(Color accent) =>
        new(
            "Sparks",
            () =>
            {
                var sparks = ParticleEmitter.OneShot(LayersOf("sparks"), accent);
                sparks.Order = DrawOrder.Effects;
                return sparks;
            }
        );

    /// <summary>Each rig "wings/N" is the template of that name. Its origin goes on a hero's bone "back".</summary>
    [TemplateSet]
    private static IEnumerable<Template> Wings() =>
        from model in Enumerable.Range(0, HeroTemplate.WingModels)
        let path = $"wings/{model}"
        select new Template(path, () => new Node("Wings").Having(new SkeletonView(path, ClipName)));

    private static ParticleEffect[] LayersOf(string name) =>
        Assets.Table<Dictionary<string, ParticleEffect[]>>("heroes/effects").GetValueOrDefault(name)
        ?? throw new ContentException($"tables/heroes/effects.json has no effect \"{name}\".");
}

/*
 * Registers one template for each hero id; the template's factory makes a new HeroTemplate and
 * returns the root node that Build completes. Build hangs the figure and wing mounts on that root,
 * and Load fills the weapon's parallel arrays from the kit, with Place turning blows into
 * templates and spawn points. The steps all add to the same root, so an instance is good for one
 * Build only.
 */
namespace Tarrowfell.Battle;

/// <summary>Builds one character, "Player/id", from its <see cref="HeroKit"/>: figure, wing mounts, points and weapon.</summary>
public sealed partial class HeroTemplate
{
    public const int WingModels = 3;

    private const int ComboSteps = 4;

    // Between the two orders of the circling shield.
    private const int FigureOrder = 15;

    private readonly HeroKit kit;
    private readonly Color accent;
    private readonly Node root = new("Character") { Order = FigureOrder };

    private HeroTemplate(HeroKit kit) => (this.kit, accent) = (kit, kit.Rig.Accent);

    [TemplateSet]
    private static IEnumerable<Template> All() =>
        HeroIds.All.Select(id => new Template(
            PlayerController.CharacterPath(id),
            () => new HeroTemplate(HeroKit.Of(id)).Build()
        ));

    private Node Build()
    {
        var figure = root.Add(new SkeletonView(kit.Rig, "Idle"));
        var wings = new Node("WingsPoint") { Order = -FigureOrder - 1 }
            .Having(new WingsPoint())
            .Having(new BoneFollower { Skeleton = figure, Bone = "back" })
            .With([.. Enumerable.Range(0, WingModels).Select(model => new Node($"Mount {model}"))]);
        var weapon = Weapon();
        Load(weapon);
        return root.With(wings).Having(weapon);
    }

    private void Load(BaseAttack weapon)
    {
        (weapon.AttackWizard, weapon.PointAttack) = Place(kit.Attacks);
        (weapon.SkillWizard, weapon.PointSkill) = Place(kit.Skills);
        // The three skill arrays share an index: entry i holds one spell's effect, its spawn point
        // and its delay, so they must keep the same length and order.
        weapon.FXSkill = [.. kit.Spells.Select(spell => spell.ToTemplate(accent))];
        weapon.PointSpawnFXSkill = [.. kit.Spells.Select(spell => Point(spell.At))];
        weapon.delayFXSkill = [.. kit.Spells.Select(spell => spell.Delay)];

        var scuff = new Spell("spells/scuff", At: new(-0.3f, 0), Delay: 0.1f);
        // Each argument is evaluated once, so the four combo steps share one template and one
        // point node; moving that node moves the scuff of all four.
        weapon.FXAttack = [.. Enumerable.Repeat(scuff.ToTemplate(accent), ComboSteps)];
        weapon.PointSpawnFXAttack = [.. Enumerable.Repeat(Point(scuff.At), ComboSteps)];
        weapon.delayFXAttack = [.. Enumerable.Repeat(scuff.Delay, ComboSteps)];

        if (weapon is not SubSkillAttack family)
            return;
        // A blow with Repeat 2 followed by one with Repeat 1 gives three entries, one per event.
        // ToList matters: Place adds point nodes to the root, and the two reads below would
        // otherwise run it twice and add every point twice.
        var rows = kit
            .SubSkills.Select(row => Place([.. row.SelectMany(blow => Enumerable.Repeat(blow, blow.Repeat))]))
            .ToList();
        family.SkillSub = [.. rows.Select(row => new SubSkill(row.Blows))];
        family.PosSubSkill = [.. rows.Select(row => new PosSubSkill(row.Points))];
    }

    private (Template[] Blows, Node[] Points) Place(IReadOnlyList<HitObject?> blows)
    {
        // A null blow keeps its index in both arrays, with this template and a point at the
        // origin. The exception waits in the factory, so a hero with gaps can still be built.
        var unused = new Template(
            "Unused",
            () => throw new ContentException($"{kit.Rig.Path} was asked for a blow that it lacks.")
        );
        return (
            [.. blows.Select(blow => blow?.ToTemplate(accent) ?? unused)],
            [.. blows.Select(blow => Point(blow?.At ?? default))]
        );
    }

    private Node Point(Vector2 at) => root.AddChild(new Node("Point") { LocalPosition = at });
}

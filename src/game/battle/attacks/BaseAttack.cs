namespace Tarrowfell.Battle;

/// <summary>A character's weapon: makes the hit objects that the hero's animation events ask for. Indexes count from 1.</summary>
public partial class BaseAttack : Component
{
    /// <summary>The hit objects of the combo.</summary>
    public IReadOnlyList<Template> AttackWizard { get; set; } = [];

    /// <summary>Where each of <see cref="AttackWizard"/> starts.</summary>
    public IReadOnlyList<Node> PointAttack { get; set; } = [];

    /// <summary>The hit objects of the skills.</summary>
    public IReadOnlyList<Template> SkillWizard { get; set; } = [];

    /// <summary>Where each of <see cref="SkillWizard"/> starts.</summary>
    public IReadOnlyList<Node> PointSkill { get; set; } = [];

    protected PlayerController player =>
        field ??=
            Node.FindInParents<PlayerController>()
            ?? throw new InvalidOperationException($"No hero holds {Node}.");

    /// <summary>A skill point, counted from 0.</summary>
    public Node Point(int index) => PointSkill[index];

    public void AttackNormalWizard(int index, int knockback, int damage, bool move, float moveSpeed)
    {
        Log.Info($"_dir_{player.Facing}");
        MoveWithDir(index, knockback, damage, move, Forward, moveSpeed);
    }

    /// <summary>Releases a skill's hit object. With a skill point as its parent it travels with the hero.</summary>
    public void SkillNormalWizard(
        int index,
        int knockback,
        int damage,
        bool move,
        Node? parent,
        float moveSpeed
    )
    {
        var hit = Release(SkillWizard[index - 1], PointSkill[index - 1], knockback, damage, parent);
        hit.SpawnFXExplossion3();
        if (move)
            hit.rb2D.AddForce(Forward * moveSpeed);
    }

    public ProjectileController MoveWithDir(
        int index,
        int knockback,
        int damage,
        bool move,
        Vector2 direc,
        float speed
    )
    {
        var hit = Release(AttackWizard[index - 1], PointAttack[index - 1], knockback, damage);
        if (move)
            hit.rb2D.AddForce(direc * speed);
        return hit;
    }

    /// <summary>Shoots a fan, each shot <paramref name="multi"/> steeper than the one before.</summary>
    public void ConeBullet(
        int index,
        int knockback,
        int damage,
        bool move,
        float speed,
        float multi,
        int bullNum
    )
    {
        foreach (var i in Enumerable.Range(-(bullNum / 2), bullNum))
            MoveWithDir(index, knockback, damage, move, Vector2.Normalize(Forward.WithY(i * multi)), speed);
    }

    /// <summary>Shoots from a little higher, with the picture dipped toward the ground.</summary>
    public void Skill2Bow(int index, int knockback, int damage, bool move, Vector2 direc, float speed)
    {
        const float Dip = 25;
        var shot = MoveWithDir(index, knockback, damage, move, direc, speed).Node;
        shot.Position += new Vector2(0, 0.5f);
        if (!player.isright)
            shot.LocalRotation = Dip;
        else if (shot.Children is [var picture, ..])
            picture.LocalRotation = -Dip;
        if (Node.Children is [var first, ..])
            first.LocalScale = new Vector2(10, 3);
    }

    /// <summary>The first thing below a point, or the point itself.</summary>
    public static Vector2 Hit(Vector2 origin) =>
        Physics.Raycast(origin, -Vector2.UnitY, 1000, Layers.Default)?.Point ?? origin;

    protected Vector2 Forward => new(player.Facing, 0);

    /// <summary>Makes a hit object at a point, turned and mirrored as the point is.</summary>
    protected static ProjectileController Release(
        Template template,
        Node point,
        int knockback,
        int damage,
        Node? parent = null
    )
    {
        var hit = template.Spawn(point, point.Position).Get<ProjectileController>();
        hit.InitProjectile(damage, knockback, true);
        hit.Node.SetParentKeepingPose(parent ?? BattleRoot.Node);
        return hit;
    }
}

namespace Tarrowfell.Battle;

/// <summary>A hit object: a slash, a spell area or a shot, of the hero's or of a foe's. It hurts what its trigger touches.</summary>
public partial class ProjectileController : Component
{
    public float lifeTime { get; set; } = 0.9f;
    public int damage { get; set; }

    /// <summary>Whom it hurts and how; see <see cref="BulletKinds"/>.</summary>
    public int typeOFBullet { get; init; }

    /// <summary>The end destroys the object; otherwise it is switched off to be used again.</summary>
    public bool canDestroys { get; set; } = true;

    /// <summary>The shooter, whom the hero's reflected damage goes back to.</summary>
    public Node? targetShoot { get; set; }

    /// <summary>The kind of hit that <see cref="BulletKinds.Blow"/> gives.</summary>
    public int knockback { get; set; }

    /// <summary>An effect that the object carries, and that a skill leaves behind where it starts.</summary>
    public Node? FxExplosion3 { get; init; }

    /// <summary>How many follow-up copies are still to come.</summary>
    public int spawnOther { get; set; }

    public float spawnTime { get; init; } = 0.1f;

    /// <summary>The follow-up copy. Its own position is its step from the object before it.</summary>
    public Template? orther { get; init; }

    public RigidBody rb2D => Node.Get<RigidBody>();

    public void InitProjectile(int damage, int knockback, bool canDestroys)
    {
        (this.damage, this.knockback, this.canDestroys) = (damage, knockback, canDestroys);
        CancelCalls(nameof(Deactive));
        ScheduleEnd();
    }

    public virtual void Move(Vector2 dir, float speed) => rb2D.Velocity = dir * speed;

    /// <summary>Turns the object along its velocity.</summary>
    public void FaceFlight()
    {
        // A mirrored picture already points left.
        if (Node.Find<RigidBody>() is { } body && body.Velocity != Vector2.Zero)
            Node.LocalRotation = (body.Velocity * MathF.Sign(Node.LocalScale.X)).Angle();
    }

    public void SpawnFXExplossion3() => FxExplosion3?.SetParentKeepingPose(BattleRoot.Node);

    protected override void Start()
    {
        if (spawnOther > 0)
        {
            spawnOther--;
            After(spawnTime, SpawnOtherMe);
        }
        CancelCalls(nameof(Deactive));
        ScheduleEnd();
    }

    protected override void Update()
    {
        if (typeOFBullet == BulletKinds.Arrow)
            FaceFlight();
    }

    private void ScheduleEnd()
    {
        if (canDestroys)
            After(lifeTime, DestroysObj);
        else
            After(lifeTime, Deactive);
    }

    private void DestroysObj() => Node.Destroy(0.1f);

    private void Deactive()
    {
        SetActive(false);
        CancelCalls(nameof(Deactive));
    }

    private void SpawnOtherMe()
    {
        Log.Info($"Spawn_other_{spawnOther}");
        if (orther?.Spawn(Node).Get<ProjectileController>() is not { } copy)
            return;
        copy.Node.SetParentKeepingPose(BattleRoot.Node);
        copy.spawnOther = spawnOther;
        copy.targetShoot = targetShoot;
        copy.InitProjectile(damage, knockback, true);
    }
}

namespace Tarrowfell.Battle;

/// <summary>A marked stretch of ground: its mark fills, then it is struck. It vanishes if its boss dies first.</summary>
public sealed class DangerZone : Component
{
    /// <summary>The kind of hit object that hurts the hero as a boss's blow and passes through.</summary>
    private const int BossBlowKind = 21;
    private const float Height = 3;
    private const float FadeInSeconds = 0.15f;

    /// <summary>
    /// The sign hangs over the mark, above the heads and bars of the hero and common foes and below a boss's bar,
    /// where no control of the screen reaches at any shape of window.
    /// </summary>
    private const float SignHeight = 3.1f;

    private readonly SpriteView fill = new("bosses/warning/fill");
    private float time;

    public required BossAttacks Owner { get; init; }

    public required BossAttack Attack { get; init; }

    /// <summary>Its centre, from where the attack is aimed.</summary>
    public required float Offset { get; init; }

    /// <summary>Seconds from its marking to its strike.</summary>
    public required float Fuse { get; init; }

    private int Facing => (int)Node.LocalScale.X;

    /// <summary>Lies at its offset from the point <paramref name="x"/>, on the side that the boss faces.</summary>
    public void Place(float x, int facing)
    {
        Node.Position = new Vector2(x + Offset * facing, Arena.GroundY);
        Node.LocalScale = new Vector2(facing, 1);
    }

    protected override void Awake()
    {
        var mark = new Node("Mark") { Order = DrawOrder.Shadows };
        Node.AddChild(
            mark.Having(new SpriteView("bosses/warning/frame") { Width = Attack.Width }).Having(fill)
        );
        Node.AddChild(
            new Node("Sign") { LocalPosition = new(0, SignHeight), Order = DrawOrder.HealthBars }
                .Having(new SpriteView("bosses/warning/sign"))
                .Having(new Pulse(0.15f, 0.3f))
        );
        (Node.Alpha, fill.Width) = (0, 0);
        if (Attack.Missile is { } missile)
            After(Fuse - Attack.Delay, () => Launch(missile));
    }

    protected override void Update()
    {
        if (Owner.Boss.isdeath)
        {
            Node.Destroy();
            return;
        }
        time += Time.Delta;
        Node.Alpha = MathF.Min(1, time / FadeInSeconds);
        fill.Width = (Attack.Width - 0.1f) * MathF.Min(1, time / Fuse);
        if (Attack.Aim == Aim.Weapon)
            Place(Owner.Node.Position.X, Owner.Facing);
        if (time >= Fuse)
            Strike();
    }

    private void Launch(Missile missile) =>
        Node.AddChild(
            MissileFlight.Create(
                missile,
                missile.Sky ?? Node.ToLocal(Owner.PlaceOf(missile.Bone)),
                Attack.Delay,
                Owner.Accent
            )
        );

    private void Strike()
    {
        if (Attack.Damage > 0)
            new Template("Boss blow", CreateBlow).Spawn(BattleRoot.Node, Node.Position);
        FoeEffects.Play(Attack.Effect, Owner.Accent, Node.Position, Facing);
        AudioController.Instance.SoundFoe(Attack.Sound);
        if (Attack.Shakes)
            CameraFollow.Instance?.Shake(strong: false);
        Node.Destroy();
    }

    private Node CreateBlow() =>
        new Node("Boss blow") { Layer = Layers.EnemyAttack }
            .Having(
                new BoxCollider
                {
                    Size = new(Attack.Width, Height),
                    Offset = new(0, Height / 2),
                    IsTrigger = true,
                }
            )
            .Having(
                new ProjectileController
                {
                    typeOFBullet = BossBlowKind,
                    lifeTime = 0,
                    damage = (int)(Owner.Boss.damageBoss * Attack.Damage),
                    targetShoot = Owner.Node,
                }
            );
}

namespace Tarrowfell.Battle;

/// <summary>What enemies and bosses share: they find the hero, run at it along the ground, and take its hits.</summary>
public abstract partial class Foe : Component
{
    /// <summary>The resource folder of every enemy and boss template.</summary>
    public const string Folder = "Enemy";

    private const float SightRange = 40;
    private const int RunClip = 0;
    private const int IdleClip = 2;
    private protected const int FirstAttackClip = 3;

    /// <summary>Raised once, at the moment of death.</summary>
    public event EventHandler? EnemyKilled;

    /// <summary>Clips by role: run, hurt, idle, then the attacks, and last the death.</summary>
    public required IReadOnlyList<string> AnimationName { get; init; }

    public required float speed { get; set; }

    /// <summary>The distance at which an attack starts.</summary>
    public float distanceAttack { get; set; }

    /// <summary>Beyond this distance the chase resumes.</summary>
    public float distanceAttackNone { get; set; }

    public float dmgRate { get; init; } = 1;

    public float hpRate { get; init; } = 1;

    public required RigidBody rb2D { get; init; }

    public Node? _target { get; private set; }

    public PlayerController? playerController { get; private set; }

    /// <summary>The distance to the hero along the ground.</summary>
    public float distance { get; private set; }

    public bool isdeath { get; private set; }

    /// <summary>Which of the attacks comes next.</summary>
    public int countAttack { get; private protected set; }

    /// <summary>1 when the hero is to the right, else -1.</summary>
    public int TowardTarget => _target is not null && Node.Position.X < _target.Position.X ? 1 : -1;

    public abstract SkeletonView Skeleton { get; }

    /// <summary>The hero is within reach, so the foe stands.</summary>
    private protected bool isattack { get; set; }

    /// <summary>An attack, or the wait for one, is under way.</summary>
    private protected bool isAttacking { get; set; }

    /// <summary>Seconds since the last attack ended.</summary>
    private protected float currentTime { get; set; }

    private protected float lastTimeIdle { get; set; }

    /// <summary>Seconds that the foe stands before it may run again.</summary>
    private protected abstract float minTimeIdle { get; }

    private protected bool MayChase => !isattack && !isAttacking && Time.Now - lastTimeIdle > minTimeIdle;

    private protected bool IsAttackPlaying
    {
        get
        {
            for (var clip = FirstAttackClip; clip <= LastAttackClip; clip++)
                if (Skeleton.AnimationName == AnimationName[clip])
                    return true;
            return false;
        }
    }

    private protected abstract int LastAttackClip { get; }

    protected override void OnEnable() => isdeath = false;

    protected override void Start()
    {
        Skeleton.Complete += AnimationComplete;
        Skeleton.Event += ActiveSkill;
        levelChance = Node.FindInParents<Level>()?.levelChance ?? [];
    }

    private protected abstract void ActiveSkill(TrackEntry entry, ClipEvent clipEvent);

    /// <summary>A clip that plays once has reached its end.</summary>
    private protected abstract void OnActionEnd(string clip);

    private protected void TrackTarget()
    {
        if (_target is null)
            FindPlayer();
        else
            distance = DistanceTo(_target);
    }

    private protected void Chase()
    {
        if (_target is null)
            return;
        Node.Position = Node.Position.MoveTowards(
            Node.Position.WithX(_target.Position.X),
            speed * SceneClock.FixedDelta
        );
        FlipX(TowardTarget > 0);
        Play(RunClip, loop: true);
    }

    /// <summary>The art faces left.</summary>
    private protected void FlipX(bool facesRight) => Skeleton.FlipX = facesRight;

    private protected void PlayIdle(bool loop = true) => Play(IdleClip, loop);

    private protected void PlayAttack() => Play(FirstAttackClip + countAttack, loop: false);

    private protected void LeaveBattle()
    {
        ConfigManager.Instance.AllEnemy.Remove(Node);
        Node.Destroy();
    }

    private void Play(int clip, bool loop)
    {
        if (
            Skeleton.Current is not { } current
            || current.Name != AnimationName[clip]
            || current.Loop != loop
        )
            Skeleton.SetAnimation(AnimationName[clip], loop);
    }

    private void AnimationComplete(TrackEntry entry)
    {
        if (
            entry.Name == AnimationName[IdleClip]
            || entry.Name == AnimationName[RunClip]
            || entry.MixingTo is not null
        )
            return;
        isattack = isAttacking = false;
        OnActionEnd(entry.Name);
        if (!isdeath)
            rb2D.Velocity = Vector2.Zero;
    }

    private void FindPlayer()
    {
        foreach (var player in Scene.FindTagged(Tags.Player))
        {
            distance = DistanceTo(player);
            if (distance < SightRange)
                (_target, playerController) = (player, player.FindInParents<PlayerController>());
        }
    }

    private float DistanceTo(Node other) => MathF.Abs(Node.Position.X - other.Position.X);
}

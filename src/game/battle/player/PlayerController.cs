namespace Tarrowfell.Battle;

/// <summary>The hero of a battle: loads the chosen character and turns the HUD's taps into moves and blows.</summary>
public sealed partial class PlayerController : Component
{
    public const int BowHero = 5;

    private const int HeroIdCount = 13;
    private const int TutorialHealth = 1_000_000;

    private static readonly float[] dmgRate = [1.2f, 1.4f, 1, 1.1f, 1.1f, 1.2f, 1.4f, 1, 1.3f, 1, 1, 1.3f, 1];
    private static readonly float[] hpRate = dmgRate;
    private static readonly float[] indexDistance = ForEveryHero(2);

    /// <summary>The hero of the battle; null between battles.</summary>
    public static PlayerController? Instance => PerRun.Find<PlayerController>();

    /// <summary>How many skill buttons the HUD enables.</summary>
    public int skillUnlock { get; init; } = 4;

    /// <summary>The bow hero's arrow.</summary>
    public required Template Bow { get; init; }

    /// <summary>The bow hero's falling arrow.</summary>
    public required Template S1Bow { get; init; }

    /// <summary>The camera rig.</summary>
    public required Node CMR { get; init; }

    /// <summary>The aura of a full armour set.</summary>
    public required Node _effectSet { get; init; }

    /// <summary>The hero id.</summary>
    public int typeOfWeapon { get; private set; }

    public BaseAttack baseAttack { get; private set; } = null!;
    public RigidBody rb2D { get; private set; } = null!;
    public SkeletonView skeletonAnimationHead { get; private set; } = null!;

    /// <summary>Where the bow hero's arrows start.</summary>
    public Node? attackBow { get; private set; }

    public Node? skillBow { get; private set; }

    /// <summary>The damage of one plain hit.</summary>
    public int damagePlayer { get; set; }

    /// <summary>The reach of the area attack on the facing side.</summary>
    public float distanceCanAttackAll { get; private set; }

    /// <summary>The distance to the last enemy that an area attack examined.</summary>
    public float distance { get; set; }

    private static UIInGame Hud => UIInGame.Instance!;

    public static string CharacterPath(int id) => id == BowHero ? $"Player/{id} 1" : $"Player/{id}";

    /// <summary>What a hero adds to the player's attack and health alike.</summary>
    public static int BonusPercentOf(int heroId) => (int)MathF.Round(100 * (dmgRate[heroId] - 1));

    public void SetDataPlayer()
    {
        var stats = InfoPlayerData.Instance;
        damagePlayer = (int)(dmgRate[typeOfWeapon] * stats.DamagePlayer);
        armor = stats.ArmorPlayer;
        distanceCanAttackAll = indexDistance[typeOfWeapon];
        var health =
            PrefsUtil.TutorialStep == TutorialSteps.OpenEquipment
                ? TutorialHealth
                : (int)(stats.HpPlayer * hpRate[typeOfWeapon]);
        HealthMaxPlayer = currentHealthMaxPlayer = health;
        NumberDef = 1;
        randomDamage = damagePlayer;
        rateArmor = 100f / (armor + 100);
    }

    public void ShakeCamera(bool strong) => CMR.Get<CameraFollow>().Shake(strong);

    protected override void Awake() => PerRun.Set(this);

    protected override void Start()
    {
        typeOfWeapon = PrefsUtil.idWeapon;
        rb2D = Node.Get<RigidBody>();
        LoadCharacter();
        SetDataPlayer();
        Hud.SetSkillPlayer(typeOfWeapon, skillUnlock);
        SetCoinValue();
        _effectSet.SetActive(InfoPlayerData.Instance.isFull);
        PlaceGroundProbe();
        isright = true;
        ResetCoutdownTime();
        EquipWings(InfoPlayerData.Instance.Wear[ItemSlot.Wings]);
    }

    protected override void Update()
    {
        if (isDeath || !LevelManager.Instance.IsPlaying())
        {
            if (LevelManager.Instance.IsWin() && skeletonAnimationHead.AnimationName != Die)
                SetAnim(Idle, true);
            return;
        }
        WatchAnimation();
        Walk();
        PlayCombo();
        PlayJump();
        PlaySkill();
        SpeedUp();
        ShieldBuff();
        CheckFinishOnUpdate();
    }

    private static float[] ForEveryHero(float value) => [.. Enumerable.Repeat(value, HeroIdCount)];

    private void LoadCharacter()
    {
        var path = CharacterPath(typeOfWeapon);
        var character = Templates.Load(path).Spawn(Node, Node.Position);
        baseAttack = Part<BaseAttack>();
        WingsPoint = Part<WingsPoint>().Node;
        if (typeOfWeapon == BowHero)
            (attackBow, skillBow) = (Part<BowPlayer>().attackBow, Part<BowPlayer>().skillBow);
        skeletonAnimationHead = character.Get<SkeletonView>();
        skeletonAnimationHead.Complete += AnimationComplete;
        skeletonAnimationHead.Event += ActiveSkill;

        T Part<T>()
            where T : Component =>
            character.FindInChildren<T>()
            ?? throw new ContentException($"The template \"{path}\" has no {typeof(T).Name}.");
    }
}

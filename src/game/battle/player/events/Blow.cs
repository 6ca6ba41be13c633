namespace Tarrowfell.Battle;

/// <summary>The steps that the cells of the hero's event tables are written in.</summary>
internal readonly struct Blow(PlayerController hero)
{
    private const float HitSpeed = 1100;
    private const float SkillSpeed = 1000;

    /// <summary>The event counter, as the cell's <see cref="Count"/> left it.</summary>
    public int Event => hero.indexEvent;

    /// <summary>The first skill point: a hit object parented to it travels with the hero.</summary>
    public Node SkillPoint => hero.baseAttack.Point(0);

    /// <summary>The hero's damage times both factors, in single precision, truncated.</summary>
    public int Damage(float factor = 1, float weapon = 1) => (int)(hero.damagePlayer * factor * weapon);

    /// <summary>The hero's attack component, as the kind that the cell needs.</summary>
    public T Weapon<T>()
        where T : BaseAttack => hero.baseAttack.Node.Get<T>();

    /// <summary>Advances the event counter, which runs from 1 to <paramref name="events"/> and round again.</summary>
    public Blow Count(int events)
    {
        hero.IndexEventOfSkill(events);
        return this;
    }

    /// <summary>Takes a step only on one value of the event counter.</summary>
    public Blow On(int number, Func<Blow, Blow> step) => Event == number ? step(this) : this;

    /// <summary>Silences every odd event, so that a flurry does not turn into a buzz.</summary>
    public Blow MuteOdd()
    {
        if (Event % 2 == 1)
            hero.numClip = 0;
        return this;
    }

    public Blow Sound(Action<AudioController> play)
    {
        play(AudioController.Instance);
        return this;
    }

    public Blow WeakShake() => Shake(strong: false);

    public Blow StrongShake() => Shake(strong: true);

    public Blow Dash(float force, float duration, Ease ease, bool inviolable = false)
    {
        hero.Dash(force, duration, ease, inviolable, 0);
        return this;
    }

    /// <summary>Releases a hit object of the combo.</summary>
    public Blow Hit(int index, int knockback, int damage, bool push = false)
    {
        hero.baseAttack.AttackNormalWizard(index, knockback, damage, push, HitSpeed);
        return this;
    }

    /// <summary>Releases a hit object of the skills.</summary>
    public Blow Skill(
        int index,
        int knockback,
        int damage,
        bool push = false,
        Node? parent = null,
        float speed = SkillSpeed
    )
    {
        hero.baseAttack.SkillNormalWizard(index, knockback, damage, push, parent, speed);
        return this;
    }

    /// <summary>Releases a hit object of the skills from the warrior's weapon, when the hero carries one.</summary>
    public void WarriorSkill(int index, int knockback, int damage)
    {
        var weapon = hero.baseAttack.Node.Find<WariorAttack>() ?? hero.baseAttack;
        weapon.SkillNormalWizard(index, knockback, damage, false, null, SkillSpeed);
    }

    /// <summary>Raises the spear's shield, or renews it when it is already up.</summary>
    public void Shield(float duration)
    {
        if (hero.shieldBuffDuration <= 0)
            Weapon<SpearAttack>().OnSkill();
        hero.OnShieldBuff(duration);
    }

    private Blow Shake(bool strong)
    {
        hero.ShakeCamera(strong);
        return this;
    }
}

namespace Tarrowfell.Battle;

/// <summary>A weapon whose skills release a different hit object, at a different point, on each of their events.</summary>
public abstract class SubSkillAttack : BaseAttack
{
    /// <summary>For each skill, the hit object of each event.</summary>
    public IReadOnlyList<SubSkill> SkillSub { get; set; } = [];

    /// <summary>For each skill, the point of each event.</summary>
    public IReadOnlyList<PosSubSkill> PosSubSkill { get; set; } = [];

    /// <summary>Releases the hit object of a skill and an event, both counted from 1.</summary>
    protected void Skill(int index, int number, int knockback, int damage, bool move)
    {
        if (index >= 1 && index <= PosSubSkill.Count)
            DamageArea(index - 1, number - 1, knockback, damage, move);
    }

    private void DamageArea(int skill, int number, int knockback, int damage, bool move)
    {
        var hit = Release(SkillSub[skill].Skill[number], PosSubSkill[skill].Pos[number], knockback, damage);
        if (move)
            hit.rb2D.AddForce(Forward * 1000);
    }
}

/// <summary>The hit objects of one skill, one an event.</summary>
public sealed record SubSkill(IReadOnlyList<Template> Skill);

/// <summary>The points of one skill, one an event.</summary>
public sealed record PosSubSkill(IReadOnlyList<Node> Pos);

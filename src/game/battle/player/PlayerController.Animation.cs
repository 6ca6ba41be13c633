namespace Tarrowfell.Battle;

// Which clip plays: the combo chain, the skills and the way back to the idle.
public sealed partial class PlayerController
{
    private const string Idle = "Idle";
    private const string Die = "Die";
    private const int ClawHero = 4;

    private static readonly string[] AttackClips = ["Attack_1", "Attack_2", "Attack_3", "Attack_4"];
    private static readonly string[] SkillClips = ["Skill_1", "Skill_2", "Skill_3"];

    private static readonly Dictionary<string, (float Force, float Duration)> ClawLunges = new()
    {
        ["Attack_4"] = (8, 0.3f),
        ["Skill_1"] = (6, 0.5f),
        ["Skill_2"] = (5, 0.6f),
        ["Skill_3"] = (4, 0.7f),
    };

    /// <summary>The clip of the current combo step has been started.</summary>
    private bool isComplete = true;

    /// <summary>The combo has passed a "next" event, so a tap continues it.</summary>
    private bool nextCombo;

    /// <summary>Frames for which the current clip has stood at its end.</summary>
    private int _time;

    /// <summary>The step of the combo chain, from 0.</summary>
    public int numberAttack { get; private set; }

    public bool CheckAnimAvailable(string anim) => skeletonAnimationHead.HasAnimation(anim);

    /// <summary>Plays a clip, unless it is already playing that way.</summary>
    public void SetAnim(string nameAnim, bool loop)
    {
        if (skeletonAnimationHead.Current is { } current && current.Name == nameAnim && current.Loop == loop)
            return;
        skeletonAnimationHead.TimeScale = PlaybackSpeed(nameAnim);
        if (typeOfWeapon == ClawHero && ClawLunges.TryGetValue(nameAnim, out var lunge))
            Dash(lunge.Force, lunge.Duration, Ease.Flash, false, 0);
        skeletonAnimationHead.SetAnimation(nameAnim, loop);
    }

    /// <summary>The idle reset: ends whatever move is under way.</summary>
    public void CheckFinish()
    {
        isAttack = nextCombo = isJump = isJumping = isMove = false;
        isSkill1 = isSkill2 = isSkill3 = isSkill22 = isSkill33 = false;
        numberAttack = 0;
        isComplete = true;
    }

    private float PlaybackSpeed(string clip)
    {
        if (isSpeedUp)
            return clip is Idle or "Run" or "Walk" ? 1 : 2;
        return AttackClips.Contains(clip) ? 1.2f : 1;
    }

    private string AnimOr(string wanted, string fallback) => CheckAnimAvailable(wanted) ? wanted : fallback;

    private void WatchAnimation()
    {
        if (skeletonAnimationHead.Current is not { } entry)
            return;
        if (
            entry is { Loop: false, MixingFrom: null, MixingTo: null }
            && entry.TrackTime > entry.AnimationEnd + 0.04f
        )
            CheckFinish();
        _time = entry.AnimationTime == entry.AnimationEnd ? _time + 1 : 0;
    }

    private void PlayCombo()
    {
        if (!isAttack || IsCasting)
            return;
        FlipX(!isright);
        var step = numberAttack;
        var isDue = step == 0 ? !nextCombo : step < AttackClips.Length && nextCombo && !isComplete;
        if (isDue)
        {
            // A figure with two attack clips plays them twice over.
            SetAnim(AnimOr(AttackClips[step], AttackClips[step % 2]), false);
            isComplete = true;
        }
        else if (!isComplete)
            SetAnim(AttackClips[0], false);
    }

    private void PlaySkill()
    {
        var skill = (isSkill1, isSkill2, isSkill3) switch
        {
            (true, false, false) => SkillClips[0],
            (false, true, false) => SkillClips[1],
            (false, false, true) => SkillClips[2],
            _ => null,
        };
        // An attack tapped in the same frame waits for the skill, so the skill must not wait for it.
        if (skill is not null)
            SetAnim(skill, false);
    }

    private void AnimationComplete(TrackEntry entry)
    {
        if (entry.Name == "Jump" && typeOfWeapon != BowHero)
        {
            rb2D.GravityScale = 3;
            return;
        }
        // A clip that runs out while it fades must not end the move that took over from it.
        if (
            entry.MixingTo is { } next
            && (next.AnimationEnd - next.AnimationTime) / next.TimeScale > entry.MixDuration
        )
            return;
        CheckFinish();
    }
}

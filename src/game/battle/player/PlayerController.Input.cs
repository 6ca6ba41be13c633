/*
 * Turns stick moves and button taps into flags on the hero. Update polls them each frame: Walk
 * follows Run, PlayJump starts the slide for isJump, and IsCasting holds back the walk and idle
 * clips. The dash and skill taps test the other actions' flags first and leave on a clash, so
 * effect, sound and cooldown start only for an accepted tap. Cooldown slot 0 is the dash, and
 * slots 1 to 3 are the skills.
 */
namespace Tarrowfell.Battle;

// The HUD's taps only raise flags; the next frame acts on them.
public sealed partial class PlayerController
{
    private const int FreeMovingSkill3Hero = 9;

    /// <summary>Skill 2 holds the joystick.</summary>
    private bool isSkill22;

    /// <summary>Skill 3 holds the joystick.</summary>
    private bool isSkill33;

    public bool isAttack { get; private set; }

    /// <summary>The dash was tapped and is under way.</summary>
    public bool isJump { get; private set; }

    public bool isJumping { get; private set; }
    public bool isSkill1 { get; private set; }
    public bool isSkill2 { get; private set; }
    public bool isSkill3 { get; private set; }

    /// <summary>An attack, a skill or the dash is under way, and other skills are refused.</summary>
    public bool IsBusy => isAttack || isJump || IsCasting;

    private bool IsCasting => isSkill1 || isSkill2 || isSkill3;

    private bool IsStickHeldBySkill => isSkill1 || isSkill22 || isSkill33;

    public void OnMoveJoy(Vector2 vec)
    {
        if (IsStickHeldBySkill || isDeath)
            return;
        isright = vec.X >= 0;
        Run = isright ? RunRight : RunLeft;
        FlipX(!isright);
    }

    public void OnStopPlayer()
    {
        current_time = 0;
        Run = RunNone;
    }

    public void OnClickAttack()
    {
        // Dash returns early while isMove is set, so clearing it lets a combo step's own dash
        // start and kill a slide still running.
        isMove = false;
        isAttack = true;
        isComplete = false;
        PlayFXAttack(0, numberAttack);
    }

    public void OnClickJump()
    {
        if (IsBusy)
            return;
        isJump = true;
        isJumping = false;
        AudioController.Instance.SoundJump();
        StartCooldown(0);
    }

    public void OnClickSkill1()
    {
        if (isAttack || isJump || isSkill2 || isSkill3)
            return;
        PlayFXSkill(0, 0);
        CheckSoundSkill1();
        // Stand and Stride both leave the velocity alone while skill 1 is cast, so a walking hero
        // would keep his speed without this.
        rb2D.Velocity = Vector2.Zero;
        isSkill1 = true;
        StartCooldown(1);
    }

    public void OnClickSkill2()
    {
        if (isAttack || isJump || isSkill1 || isSkill3)
            return;
        PlayFXSkill(0, 1);
        CheckSoundSkill2();
        isSkill2 = isSkill22 = true;
        if (typeOfWeapon == BowHero)
            OnSppedUp(baseAttack.Node.Get<BowAttack>().speedUp);
        StartCooldown(2);
    }

    public void OnClickSkill3()
    {
        if (isAttack || isJump || isSkill1 || isSkill2)
            return;
        PlayFXSkill(0, 2);
        CheckSoundSkill3();
        isSkill3 = true;
        // Hero 9 can still walk during skill 3: Stride sets the velocity, but IsCasting keeps the
        // walk clip from replacing the skill's.
        isSkill33 = typeOfWeapon != FreeMovingSkill3Hero;
        StartCooldown(3);
    }

    public IEnumerable<Wait> CanAttackJump()
    {
        yield return Wait.Seconds(0.2f);
        isJumping = true;
        yield return Wait.Seconds(0.3f);
        isJumping = false;
    }
}

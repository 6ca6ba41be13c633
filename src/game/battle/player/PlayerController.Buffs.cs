/*
 * Runs two timed buffs: a call starts each by setting its seconds, and SpeedUp and ShieldBuff
 * count them down and derive the flags that the rest of the class reads. A new call replaces the
 * time left rather than adding to it.
 */
namespace Tarrowfell.Battle;

// The bow hero's speed-up and the spear hero's shield.
public sealed partial class PlayerController
{
    private float speedUpDuration;
    private SkeletonView? SpeedUpAnimation;

    public bool isSpeedUp { get; private set; }
    public bool isShieldBuff { get; private set; }
    public float shieldBuffDuration { get; private set; }

    public void OnSppedUp(float duration)
    {
        SpeedUpAnimation = skeletonAnimationHead.Node.Get<BowPlayer>().skeletonAnimation;
        SpeedUpAnimation.SetActive(true);
        speedUpDuration = duration;
    }

    public void OnShieldBuff(float duration) => shieldBuffDuration = duration;

    private void SpeedUp()
    {
        // Taken before the subtraction, so the flag still holds for the update in which the time
        // reaches 0.
        isSpeedUp = speedUpDuration > 0;
        speedUpDuration = MathF.Max(0, speedUpDuration - Time.Delta);
        if (!isSpeedUp)
            SpeedUpAnimation?.SetActive(false);
    }

    private void ShieldBuff()
    {
        isShieldBuff = shieldBuffDuration > 0;
        // GetHitEnemy divides by this, so 40 damage past the armour becomes 20.
        NumberDef = isShieldBuff ? 2 : 1;
        shieldBuffDuration = MathF.Max(0, shieldBuffDuration - Time.Delta);
        if (!isShieldBuff)
            baseAttack.Node.Find<SpearAttack>()?.OnEndSkill();
    }
}

/*
 * Turns game events into clip names: the methods hand a fixed or built name to PlayEffect, which
 * puts "effects/" in front and calls Play. Play does nothing while PrefsUtil.Sound is off;
 * otherwise it adds a child node with its own source and destroys it after the clip's length, so
 * sounds can overlap. SoundFoe and SoundSwordAttack build the name from their argument, so
 * SoundSwordAttack(2) asks for "effects/SwordAttack2". Only SoundbuttonAll keeps state, the frame
 * of the last click.
 */
namespace Tarrowfell.Frame;

public sealed partial class AudioController
{
    /// <summary>
    /// Soft plays at 0.5; a call that leaves the volume out gets Loud, 0.75.
    /// </summary>
    public void SoundUnlockSkin() => PlayEffect("UnlockSkin", Soft);

    public void SoundLose() => PlayEffect("lose", Soft);

    public void SoundTakeItem() => PlayEffect("TakeItem", Soft);

    public void SoundOpenChest() => PlayEffect("openChest", Soft);

    public void SoundGetItemOnChest() => PlayEffect("getItemOnChest", Soft);

    public void SoundCoinDrop() => PlayEffect("Coin", Soft);

    public void SoundBlood() => PlayEffect("Blood", Soft);

    /// <summary>Plays one of the noises of enemies and bosses, such as "roar".</summary>
    public void SoundFoe(string name) => PlayEffect("foes/" + name, Soft);

    public void SoundError() => PlayEffect("error");

    public void SoundTakeJewel() => PlayEffect("takeJewel");

    public void PlayReceiveRewardFx() => PlayEffect("receive");

    public void SoundPlayerdie() => PlayEffect("playerdie");

    /// <summary>Every button clicks by itself; a view that also asks for the click does not double it.</summary>
    public void SoundbuttonAll()
    {
        // Awake subscribes this method to the input's ButtonClicked, so a view's own call in the
        // same frame is the second one and stays silent. Before the first click lastClickFrame is
        // null, which differs from any frame number, so that click sounds.
        if (lastClickFrame != Scene.Run.FrameNumber)
            PlayEffect("buttonAll");
        lastClickFrame = Scene.Run.FrameNumber;
    }

    public void SoundWin() => PlayEffect("win");

    public void SoundSellItem() => PlayEffect("sell");

    public void SoundPlayerlevelUp() => PlayEffect("lvUP");

    public void SoundJump() => PlayEffect("Jump");

    public void SoundWarningBoss() => PlayEffect("WarningBoss");

    public void SoundWheel() => PlayEffect("wheel");

    /// <summary>
    /// The tick is passed Soft, so it stays below the wheel's own sound, which plays at 0.75.
    /// </summary>
    public void SoundWheelTick() => PlayEffect("wheelTick", Soft);

    public void PlayCraft() => PlayEffect("Craft");

    public void SoundPlayerKatana() => PlayEffect("PlayerKatana");

    public void SoundPlayerHammer() => PlayEffect("PlayerHammer");

    public void SoundPlayerHammer2() => PlayEffect("PlayerHammer2");

    public void SoundPlayerNone() => PlayEffect("PlayerNone");

    public void SoundPlayerBlade() => PlayEffect("PlayerBlade");

    public void SoundPlayerDualSword() => PlayEffect("PlayerDualSword");

    public void SoundPlayerSword() => PlayEffect("PlayerSword");

    public void SoundPlayerMage() => PlayEffect("PlayerMage");

    public void SoundPlayerBow() => PlayEffect("PlayerBow");

    public void SoundPlayerMace() => PlayEffect("PlayerMace");

    public void SoundSkill1Katana() => PlayEffect("skillKatana1");

    public void SoundSkill2Katana() => PlayEffect("skillKatana2");

    /// <summary>
    /// The name is passed on as written, and its capital S differs from the two Katana skills
    /// above; keep it in step with the asset.
    /// </summary>
    public void SoundSkill3Katana() => PlayEffect("SkillKatana3");

    public void SoundSkill2Hammer() => PlayEffect("skillHammer2");

    public void SoundSkill3Hammer() => PlayEffect("skillHammer3");

    public void SoundSkill1DualSword() => PlayEffect("skillDualBlade1");

    public void SoundSkill2DualSword() => PlayEffect("skillDualBlade2");

    public void SoundSkill3DualSword() => PlayEffect("skillDualBlade3");

    public void Soundskill1Mage() => PlayEffect("skill1Mage");

    public void Soundskill2Mage() => PlayEffect("skill2Mage");

    public void Soundskill3Mage() => PlayEffect("skill3Mage");

    public void SoundMageAttack1() => PlayEffect("mageAttack1");

    public void SoundMageAttack2() => PlayEffect("mageAttack2");

    public void SoundMageAttack3() => PlayEffect("mageAttack3");

    public void SoundMageAttack4() => PlayEffect("mageAttack4");

    /// <summary>
    /// This asks for "mageSkill_3", a different clip name from the "skill3Mage" of Soundskill3Mage.
    /// </summary>
    public void SoundMageSkill3() => PlayEffect("mageSkill_3");

    public void SoundSwordSkill2() => PlayEffect("SwordSkill_2");

    public void SoundSpearSkill() => PlayEffect("SpearSkill");

    public void SoundShieldSkill() => PlayEffect("ShieldSkill");

    /// <param name="index">Counts from 1.</param>
    public void SoundSwordAttack(int index) => PlayEffect($"SwordAttack{index}");
}

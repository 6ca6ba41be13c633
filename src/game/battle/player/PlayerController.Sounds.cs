/*
 * Picks a hero's sounds by looking up typeOfWeapon in static tables whose entries are lambdas over
 * the AudioController. The lookups go through Play, which fetches the controller at the time of
 * the call, so the tables themselves hold no reference to it. Only hero 8 also has sounds that are
 * chosen outside the tables.
 */
using HeroSounds = System.Collections.Generic.Dictionary<
    int,
    System.Action<Tarrowfell.Frame.AudioController>
>;

namespace Tarrowfell.Battle;

// The sounds that belong to a tap, by hero id. Those of a clip's events are in the event tables.
public sealed partial class PlayerController
{
    private const int HammerHero = 8;

    private static readonly HeroSounds Skill1Sounds = new()
    {
        [2] = audio => audio.SoundSkill1DualSword(),
        [6] = audio => audio.SoundSkill1Katana(),
    };

    private static readonly HeroSounds Skill2Sounds = new()
    {
        [5] = audio => audio.PlaySoundSkill(5, 2),
        [6] = audio => audio.SoundSkill2Katana(),
    };

    private static readonly HeroSounds Skill3Sounds = new()
    {
        [2] = audio => audio.SoundSkill3DualSword(),
        [4] = audio => audio.Soundskill3Mage(),
        [6] = audio => audio.SoundSkill3Katana(),
    };

    private static readonly HeroSounds WeaponSounds = new()
    {
        [0] = audio => audio.SoundPlayerNone(),
        [1] = audio => audio.SoundPlayerSword(),
        [2] = audio => audio.SoundPlayerDualSword(),
        [3] = audio => audio.SoundPlayerBlade(),
        [5] = audio => audio.SoundPlayerBow(),
        [6] = audio => audio.SoundPlayerKatana(),
        [7] = audio => audio.SoundPlayerMace(),
        [HammerHero] = audio => audio.SoundPlayerHammer(),
    };

    /// <summary>
    /// The flag matters for hero 8 only: true picks its second sound, false its table entry. Other
    /// heroes sound the same either way.
    /// </summary>
    public void CheckSound(bool soundHammer)
    {
        if (soundHammer && typeOfWeapon == HammerHero)
            AudioController.Instance.SoundPlayerHammer2();
        else
            Play(WeaponSounds);
    }

    private static void Skill3() => AudioController.Instance.SoundSkill3Hammer();

    private void CheckSoundSkill1() => Play(Skill1Sounds);

    private void CheckSoundSkill2() => Play(Skill2Sounds);

    private void CheckSoundSkill3()
    {
        // This sound is handed to After with a 0.4 delay instead of being played with the tap, so
        // it cannot be a plain table entry.
        if (typeOfWeapon == HammerHero)
            After(0.4f, Skill3);
        else
            Play(Skill3Sounds);
    }

    /// <summary>
    /// An id without an entry yields null and plays nothing: hero 4 is silent in WeaponSounds, and
    /// hero 0 in the three skill tables.
    /// </summary>
    private void Play(HeroSounds sounds) =>
        sounds.GetValueOrDefault(typeOfWeapon)?.Invoke(AudioController.Instance);
}

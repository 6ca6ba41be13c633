/*
 * Blocks a slot after use by masking it on the HUD. StartCooldown picks the seconds and runs
 * CountDownSkill, which lifts the mask when its wait ends, while Countdown only keeps the
 * displayed number.
 */
namespace Tarrowfell.Battle;

// Slot 0 is the dash and slots 1 to 3 are the skills. A masked slot cannot be pressed.
public sealed partial class PlayerController
{
    private const float timeDash = 3;

    private static readonly float[] timeCDskill1 = ForEveryHero(3);
    private static readonly float[] timeCDskill2 = ForEveryHero(5);
    private static readonly float[] timeCDskill3 = ForEveryHero(7);

    public IEnumerable<Wait> CountDownSkill(int count, float timeCountDown)
    {
        Hud.SetMaskBlack(count, true);
        Hud.SweepMask(count, timeCountDown);
        // The display takes whole seconds, cut down; the mask stays for the full time.
        Countdown(count, (int)timeCountDown);
        yield return Wait.Seconds(timeCountDown);
        Hud.SetMaskBlack(count, false);
    }

    public static void ResetCoutdownTime()
    {
        for (var slot = 0; slot < UIInGame.SlotCount; slot++)
            Hud.SetMaskBlack(slot, false);
    }

    private void StartCooldown(int slot)
    {
        // Indexed by slot, so the order must stay dash, then skills 1 to 3.
        float[] seconds =
        [
            timeDash,
            timeCDskill1[typeOfWeapon],
            timeCDskill2[typeOfWeapon],
            timeCDskill3[typeOfWeapon],
        ];
        StartRoutine(CountDownSkill(slot, seconds[slot]));
    }

    /// <summary>Shows a slot's seconds, and one less every second.</summary>
    private void Countdown(int slot, int secondsLeft)
    {
        // Each slot has its own call name, such as Countdown2, so restarting one cancels only its
        // own pending tick. From 3 it shows 3, 2 and 1, then stops.
        var name = slot == 0 ? nameof(Countdown) : $"{nameof(Countdown)}{slot}";
        CancelCalls(name);
        if (secondsLeft <= 0)
            return;
        Hud.SetCountDownTime(slot, secondsLeft);
        After(1, () => Countdown(slot, secondsLeft - 1), name);
    }
}

/*
 * Passes presses and stick moves on to the hero, and shows the state of each slot through its
 * icon, lock, mask and countdown. SetupUI wires the events; attack and slot presses go through
 * LivingHero, so a dead or missing hero ignores them. A slot pressed while the hero is busy is
 * noted in earlyPress, and Update repeats it through RepeatEarlyPress once he is free. The slot
 * arrays run in parallel, so one index must mean the same slot in each.
 */
namespace Tarrowfell.Battle;

// The controls only forward to the hero. Slot 0 is the dash and slots 1 to 3 are the skills.
public sealed partial class UIInGame
{
    public const int SlotCount = 4;

    /// <summary>A slot pressed this long before the hero's move ends is still answered.</summary>
    private const float Grace = 0.3f;

    private (int Slot, float Until)? earlyPress;

    public required Joystick joystick { get; init; }

    /// <summary>The joystick with its decoration.</summary>
    public required Node systemJoytick { get; init; }

    public required Node lightleft { get; init; }
    public required Node lightright { get; init; }
    public required Node lightThumb { get; init; }
    public required Button btnAttack { get; init; }
    public required Button btnPause { get; init; }
    public required Button[] buttonSkill { get; init; }
    public required Image[] iconSkill { get; init; }

    /// <summary>The cooldown masks.</summary>
    public required Image[] layerMaskBlack { get; init; }

    public required Label[] textNumberCountdown { get; init; }
    public required Node[] lockSkill { get; init; }

    // A tap would conjure its spell over a fallen hero, and spend its cooldown.
    private static PlayerController? LivingHero =>
        PlayerController.Instance is { isDeath: false } hero ? hero : null;

    public override void SetupUI()
    {
        base.SetupUI();
        // A fight answers on the way down, not on the release.
        btnAttack.Pressed += () => LivingHero?.OnClickAttack();
        // Each pass has its own slot variable, so each handler keeps its own number.
        foreach (var (slot, button) in buttonSkill.Index())
            button.Pressed += () => OnClickSkill(slot);
        btnPause.Clicked += OnClickPause;
        joystick.Moved += OnMoveStick;
        joystick.Released += OnReleaseStick;
    }

    public void SetCountDownTime(int count, int timeCountDown) =>
        textNumberCountdown[count].SetValue(timeCountDown);

    public void SetMaskBlack(int count, bool isActive)
    {
        // The old sweep must end before the fill is set, or its last value of 0 would empty the
        // new mask.
        layerMaskBlack[count].Node.KillTweens(complete: true);
        layerMaskBlack[count].FillAmount = 1;
        layerMaskBlack[count].SetActive(isActive);
        buttonSkill[count].Interactable = !isActive;
    }

    /// <summary>Winds a slot's mask away like a clock over its cooldown.</summary>
    public void SweepMask(int count, float seconds)
    {
        var mask = layerMaskBlack[count];
        mask.Node.TweenValue(1, 0, seconds, left => mask.FillAmount = left).Eased(Ease.Linear);
    }

    public void HideJoyStick() => systemJoytick.SetActive(false);

    private static void OnClickPause()
    {
        AudioController.Instance.SoundbuttonAll();
        Time.Scale = 0;
        LevelManager.Instance.SetGameState(GameState.PAUSE);
        PopupManager.ShowPopup<SettingUI>().SetupUI(true);
        FIRhelper.logEvent("click_pause");
    }

    private void OnClickSkill(int slot)
    {
        if (LivingHero is not { } hero)
            return;
        // IsBusy is read before the move starts, as the move itself may change it. A press at 10.0
        // while busy is noted until 10.3; a press while free wipes an older note.
        earlyPress = hero.IsBusy ? (slot, Time.Now + Grace) : null;
        Action[] moves = [hero.OnClickJump, hero.OnClickSkill1, hero.OnClickSkill2, hero.OnClickSkill3];
        moves[slot]();
    }

    private void RepeatEarlyPress()
    {
        // While the hero is missing or busy the note stays, even past its time.
        if (earlyPress is not var (slot, until) || PlayerController.Instance is not { IsBusy: false })
            return;
        // Cleared first, so one press is repeated once at most.
        earlyPress = null;
        var button = buttonSkill[slot];
        // For a press at 10.0, a hero free at 10.2 answers it, but one free at 10.5 does so only
        // if the button is still held. A slot that is cooling down or locked drops it.
        if ((Time.Now <= until || button.IsPressed) && button is { Interactable: true, IsReachable: true })
            OnClickSkill(slot);
    }

    private void OnMoveStick(Vector2 tilt)
    {
        // Only the side counts: a tilt of 0.1 moves the hero like a full one, and 0 counts as
        // right.
        var side = tilt.X < 0 ? -1 : 1;
        Light(side);
        PlayerController.Instance?.OnMoveJoy(new Vector2(side, 0));
    }

    private void OnReleaseStick()
    {
        Light(0);
        PlayerController.Instance?.OnStopPlayer();
    }

    private void Light(int side)
    {
        lightThumb.SetActive(side != 0);
        lightleft.SetActive(side < 0);
        lightright.SetActive(side > 0);
    }

    private void SetSkills(int heroId, int skillUnlock)
    {
        var icons = ItemManager.Instance.spriteWeapon[HeroIds.ToListIndex(heroId)].skillIcon;
        // A value outside 0 to 4 leaves the buttons as they are. With 2, slots 1 and 2 open and
        // slot 3 is locked.
        var isKnown = skillUnlock is >= 0 and <= SlotCount;
        if (isKnown)
            Log.Error($"Unlock_{skillUnlock}_skill");
        for (var slot = 1; slot < SlotCount; slot++)
        {
            // The dash keeps its built-in picture, so the hero's icons start at slot 1.
            iconSkill[slot].Sprite = icons[slot - 1];
            if (isKnown)
                buttonSkill[slot].Interactable = slot <= skillUnlock;
            // The lock follows the button, which a cooldown mask also disables, so masks must be
            // cleared before this runs.
            lockSkill[slot].SetActive(!buttonSkill[slot].Interactable);
        }
    }

    private void ClearMasks()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            SetMaskBlack(slot, false);
    }
}

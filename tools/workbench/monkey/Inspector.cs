/*
 * Checks the game after each frame of a monkey run and passes faults and sights to the journal.
 * AfterLaunch must be called after each launch, to forget the last run's stall and to listen for
 * overspending; AfterFrame then follows each frame. Log lines and stalls are followed on every
 * frame, while the invariants, the picture and the sights are looked at on one frame in eight. The
 * journal drops repeats, so a fault that lasts can be handed over again and again.
 */
namespace Tarrowfell.Workbench;

/// <summary>Watches each frame of random play for what must never happen, and notes what has been seen.</summary>
internal sealed class Inspector(GameDriver game, Journal journal)
{
    private const int FramesBetweenLooks = 8;
    /// <summary>
    /// Counted in the seconds given to the frames, not in real time: at 0.1 s a frame it takes
    /// about 200 frames.
    /// </summary>
    private const float LongestStall = 20;

    /// <summary>
    /// Beginnings of log lines; a line that merely contains one of them further on is not a fault.
    /// </summary>
    private static readonly string[] LoggedFaults = ["mysdk: no text for the key", "mysdk: ex="];

    private readonly DrawList picture = new();
    private float stalledFor;

    /// <summary>The save is being tampered with, so the game is right to log stored JSON that it cannot read.</summary>
    public bool ExpectsDamage { get; set; }

    /// <summary>The bag as text, to compare across a launch.</summary>
    public static string Belongings() =>
        string.Join(
            ' ',
            InventoryData.ItemBags.Select(item => (item.ItemID, item.isUse, item.Information.levelUpgrade))
        );

    /// <summary>
    /// Names the screen first and then the popups in the order of the stack. A missing screen
    /// leaves an empty name rather than failing, so this can be used in any error text.
    /// </summary>
    public static string Whereabouts() =>
        string.Join(
            " > ",
            BasePopup
                .refStacks.Prepend<BaseView?>(ScreenManager.Instance.currentScreen)
                .Select(view => view?.Node.Name)
        );

    public void AfterLaunch()
    {
        stalledFor = 0;

        // A spend beyond the stock is stored as zero, so only the counters hear of it.
        ItemDisplay.OnItemChange += (_, balance, kind, _, _) =>
        {
            if (balance < 0)
                journal.Found($"More {kind} was spent than there was, in {Whereabouts()}.");
        };
    }

    public void AfterFrame(float seconds)
    {
        // Takes every line off the queue, faults or not. While damage is expected, only faults
        // that mention Json are forgiven.
        while (game.LogLines.TryDequeue(out var line))
            if (Array.Exists(LoggedFaults, line.StartsWith) && !(ExpectsDamage && line.Contains("Json")))
                journal.Found(line);
        WatchForStall(seconds);
        // Frames 8, 16, 24 and so on get past this; whatever must see each frame belongs above it.
        if (journal.Frame % FramesBetweenLooks != 0)
            return;
        foreach (var fault in Invariants.Broken())
            journal.Found(fault);
        LookAtThePicture();
        NoteTheSights();
    }

    /// <summary>Why the game cannot go on by itself, though nothing is asking the player anything.</summary>
    private static string? Stall() =>
        PopupManager.HasPopup() ? null
        : Time.Scale == 0 ? "time stands still"
        : GameManager.Instance.curGame is null ? null
        : !LevelManager.Instance.IsUndecided ? "the battle is over or paused"
        : PlayerController.Instance is not { isDeath: false } ? "the hero is dead"
        : ConfigManager.Instance.AllEnemy.TrueForAll(foe => foe.Get<Foe>().isdeath) ? "no foe is left"
        : null;

    private void WatchForStall(float seconds)
    {
        // Time spent suspended neither adds to the stall nor ends it.
        if (game.Run.IsSuspended)
            return;
        var stall = Stall();
        // A single frame without a stall starts the count again, so only an unbroken stall is
        // reported. A change from one reason to another does not restart it.
        stalledFor = stall is null ? 0 : stalledFor + seconds;
        if (stalledFor > LongestStall)
            journal.Found($"Nothing happens in {Whereabouts()}, where {stall}.");
    }

    private void LookAtThePicture()
    {
        game.Run.Draw(picture);
        // NaN or infinity in either coordinate makes the sum not finite, so one test covers both.
        // Only corner A is looked at.
        foreach (var quad in picture.Quads)
            if (!float.IsFinite(quad.A.Position.X + quad.A.Position.Y))
                journal.Found($"{quad.Sprite} is drawn nowhere, in {Whereabouts()}.");
    }

    private void NoteTheSights()
    {
        foreach (var view in BasePopup.refStacks.Append<BaseView?>(ScreenManager.Instance.currentScreen))
            if (view is not null)
                journal.Saw("views", view.GetType().Name);
        foreach (var sheet in game.Run.SystemScene.FindAll<SystemSheet>())
            journal.Saw("sheets", sheet.Node.Name);
        if (game.AdOnScreen() is { } ad)
            journal.Saw("ads", $"{ad.Format}");
        if (game.Live<PopupMyOpenAds>().Any())
            journal.Saw("ads", "House");
        if (TutorialUI.IsPointing)
            journal.Saw("tutorial steps", $"{PrefsUtil.TutorialStep:00}");
        // Modes and heroes count as seen only once a battle has been entered, not when they are
        // merely chosen in the menu.
        if (GameManager.Instance.curGame is null)
            return;
        var battle = ConfigManager.Instance;
        // Survival is tested first, so it wins if both flags are set.
        var mode =
            battle.isSurvival ? BattleMode.Survival
            : battle.isModeBoss ? BattleMode.Boss
            : BattleMode.Campaign;
        journal.Saw("modes", $"{mode}");
        journal.Saw("heroes", $"{PrefsUtil.idWeapon:00}");
    }
}

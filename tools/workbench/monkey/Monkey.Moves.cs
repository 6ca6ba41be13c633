/*
 * Keeps two weighted tables of moves, one for menus and one for battles, both ending with the
 * moves that fit anywhere. MakeAMove draws one entry and runs it. Moves that need a control get
 * their pixel from Aim, which favours those pressed least and notes the press; the others use
 * random pixels, keys or direct changes to the battle. Whatever is done is written to the journal
 * before it happens, so an error can be read against the moves that led to it.
 */
namespace Tarrowfell.Workbench;

// What the monkey does with the pointer and the keyboard, and how often it does each thing.
internal sealed partial class Monkey
{
    /// <summary>
    /// Text that is hard to parse, draw or store: blanks, format braces, markup, escapes, other
    /// scripts, an emoji, half of a surrogate pair and a very long line.
    /// </summary>
    private static readonly string[] Words =
    [
        "Ann",
        " ",
        "{0}{",
        "<b><color=#f00>",
        "\"\\/%&?",
        "Việt 中文",
        "😀",
        "\ud83d",
        new('W', 80),
    ];

    /// <summary>
    /// Weights are relative and need not add up to anything. Without tampering these total 827, so
    /// a plain press comes about 60% of the time.
    /// </summary>
    private Move[] MenuMoves =>
        field ??= [
            new(500, PressAControl),
            new(50, PressTwice),
            new(30, PressTwoAtOnce),
            new(30, () => TapKey(Key.Escape)),
            new(40, Scroll),
            new(50, LetTimePass),
            new(60, TypeInAField),
            .. MovesAnywhere,
        ];

    /// <summary>
    /// Repeating a key in a list raises its odds: J is two of the six choices for a tap.
    /// </summary>
    private Move[] BattleMoves =>
        field ??= [
            new(30, Fight),
            new(120, () => TapKey(Any(Key.J, Key.J, Key.Space, Key.U, Key.I, Key.O))),
            new(40, () => HoldOrRelease(Any(Key.A, Key.D, Key.Left, Key.Right, Key.J))),
            new(8, PressAControl),
            new(4, PressTwoAtOnce),
            new(4, () => TapKey(Key.Escape)),
            new(25, SlayWaveAfterWave),
            new(40, LetTimePass),
            new(30, ForceTheBattle),
            .. MovesAnywhere,
        ];

    /// <summary>
    /// Spread into both tables when they are first built, so Tampers is read then and not at each
    /// move. A lone PointerDown or key press may stay held through later moves.
    /// </summary>
    private Move[] MovesAnywhere =>
        [
            new(15, ClickAnywhere),
            new(10, DragAnywhere),
            new(5, () => Send(new InputEvent.PointerDown(AnyPixel()))),
            new(5, () => Send(new InputEvent.PointerUp(game.Run.Input.Pointer))),
            new(10, () => TapKey(Any(Enum.GetValues<Key>()))),
            new(3, () => HoldOrRelease(Any(Enum.GetValues<Key>()))),
            new(8, LeaveTheWindow),
            new(5, Resize),
            new(4, MoveTheClock),
            new(1, CutTheNetwork),
            new(Tampers ? 5 : 0.5, Restart),
            new(0.5, Crash),
        ];

    /// <summary>
    /// The view's name is part of the path, so a Close button in one popup is counted apart from
    /// that in another.
    /// </summary>
    private static string PathOf(Control control) =>
        $"{control.Node.FindInParents<BaseView>()?.Node.Name}/{control.Node.Name}";

    private List<Control> Reachable() =>
        [
            .. game
                .Run.Input.LiveControls()
                .Where(control => control is not Button { Interactable: false } && control.IsReachable),
        ];

    /// <summary>Leans to the controls that have had the fewest presses, which is what takes the monkey everywhere.</summary>
    private Vector2 Aim()
    {
        if (Reachable() is not [_, ..] controls)
            return AnyPixel();
        // Controls with the same path count as one, or a long list would outweigh all the other
        // controls. Purchases are left out unless the save is one that pays.
        var alike = controls
            .Where(control => save.Pays || control.Node.Name != "StoreBuy")
            .GroupBy(PathOf)
            .ToList();
        // A path not yet pressed weighs 1 and one pressed three times 0.25, so the first is four
        // times as likely.
        var chosen = Weighted(alike, group => 1.0 / (1 + journal.PressesOf(group.Key)));
        journal.Pressed(chosen.Key);
        journal.Did($"aim at {chosen.Key}");
        return Any([.. chosen]).CenterInPixels;
    }

    /// <summary>
    /// Reaches 2% beyond each edge, so some pixels lie just outside the window.
    /// </summary>
    private Vector2 AnyPixel() =>
        game.Run.Viewport.Bounds.Size * new Vector2(dice.Between(-0.02f, 1.02f), dice.Between(-0.02f, 1.02f));

    private void PressAControl()
    {
        // Most ads are watched to the end, or their rewards would never be tried.
        if (game.AdOnScreen() is { IsFinished: false } && dice.Next(4) > 0)
            Wait(20, 0.1f);
        else
            game.Click(Aim());
    }

    private void PressTwice()
    {
        // Aimed once, so the later presses hit the same pixel even if the first has closed or
        // moved the control.
        var pixel = Aim();
        for (var presses = dice.Next(2, 5); presses > 0; presses--)
        {
            journal.Did("press it");
            game.Click(pixel);
            Wait(Any(0, 0, 3, 8));
        }
    }

    /// <summary>Holds the pointer on one control while a key or a second click goes to another.</summary>
    private void PressTwoAtOnce()
    {
        // Both draws may land on the same control.
        var (first, second) = (Aim(), Aim());
        InputEvent[] click = [new InputEvent.PointerDown(second), new InputEvent.PointerUp(second)];
        InputEvent[] escape = [new InputEvent.KeyDown(Key.Escape), new InputEvent.KeyUp(Key.Escape)];
        var (down, up) = (new InputEvent.PointerDown(first), new InputEvent.PointerUp(first));
        // Only the middle order taps Escape while the pointer is down. The others finish the first
        // click, then click the second control or tap Escape in the same batch.
        Send(Any<InputEvent[]>([down, up, .. click], [down, .. escape, up], [down, up, .. escape]));
        Wait(2);
    }

    private void ClickAnywhere()
    {
        // The control is named before the click, which may take it away.
        var pixel = AnyPixel();
        journal.Did($"click {game.Run.Input.ControlAt(pixel)?.Node.Name} at {pixel}");
        game.Click(pixel);
    }

    private void DragAnywhere()
    {
        var from = dice.Next(2) == 0 ? Aim() : AnyPixel();
        journal.Did($"drag from {from}");
        game.Drag(from, AnyPixel(), dice.Next(1, 10));
    }

    private void Scroll()
    {
        // The pointer is moved over a list first, so that the wheel turns there. Without a list
        // nothing is sent.
        if (game.Run.Input.LiveControls().OfType<ScrollView>().ToList() is [_, ..] lists)
            Send(
                new InputEvent.PointerMoved(Any(lists).CenterInPixels),
                new InputEvent.Wheel(dice.Next(-12, 9))
            );
    }

    private void TypeInAField()
    {
        if (Reachable().OfType<TextField>().FirstOrDefault() is not { } textField)
            return;
        journal.Did("type");
        game.Click(textField.CenterInPixels);
        // Erases up to 19 characters, so new text often follows what is left of the old.
        for (var erased = dice.Next(20); erased > 0; erased--)
            game.Tap(Key.Backspace);
        game.Type(Any(Words));
    }

    private void TapKey(Key key)
    {
        journal.Did($"tap {key}");
        game.Tap(key);
    }

    /// <summary>
    /// Toggles the key, which then stays down or up into the moves that follow.
    /// </summary>
    private void HoldOrRelease(Key key) =>
        Send(game.Run.Input.IsHeld(key) ? new InputEvent.KeyUp(key) : new InputEvent.KeyDown(key));

    private void Send(params InputEvent[] events)
    {
        journal.Did(string.Join(", ", events.AsEnumerable()));
        game.Send(events);
    }

    /// <summary>
    /// Includes frames of no length at all, and half the time frames of 0.1 s.
    /// </summary>
    private void LetTimePass() => Wait(dice.Next(5, 25), Any(0, 0.004f, 0.05f, 0.1f, 0.1f, 0.1f));

    private void Fight()
    {
        journal.Did("fight");
        // The frame player raises journal.Frame as the autopilot plays, which is what ends the
        // fight after 20 to 119 frames.
        var lastFrame = journal.Frame + dice.Next(20, 120);
        new Autopilot(game).FightUntil(() => journal.Frame >= lastFrame);
    }

    private void SlayWaveAfterWave()
    {
        journal.Did("slay wave after wave");
        // Up to 39 rounds of 0.8 s of game time each; a popup or the battle's end stops them
        // early.
        for (var rounds = dice.Next(40); rounds > 0 && IsFighting; rounds--)
        {
            game.SlayFoes();
            Wait(8, 0.1f);
        }
    }

    /// <summary>Brings on the ends of a battle, alone or in one frame, which random keys would seldom reach.</summary>
    private void ForceTheBattle()
    {
        if (PlayerController.Instance is not { } hero || !LevelManager.Instance.IsUndecided)
            return;
        // Three independent rolls: five in six, one in six and one in ten. No frame passes between
        // the effects, so victory, death and the end of time can fall together.
        var (slays, dies, endsTime) = (dice.Next(6) > 0, dice.Next(6) == 0, dice.Next(10) == 0);
        journal.Did($"force the battle: slay {slays}, die {dies}, end the time {endsTime}");
        if (slays)
            game.SlayFoes();
        if (dies)
            hero.GetHitEnemy(int.MaxValue / 2, hero.Node, false);
        if (endsTime)
            UIInGame.Instance!.timePlaySurvivo = Any(0, 0.5f, 2, 5);
        Wait(dice.Next(20), 0.1f);
    }

    private sealed record Move(double Weight, Action Make);
}

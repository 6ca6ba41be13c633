namespace Tarrowfell.Workbench;

/// <summary>Looks for leaks: the live heap after the 200th battle of one run, against that after the 20th.</summary>
internal static class HeapTrial
{
    private const int FirstCount = 20;
    private const int LastCount = 200;
    private const int Stages = 20;

    public static void Run(Scorecard card)
    {
        WarmUp.ReadContent().Wait();
        using var game = new GameDriver().AsVeteran(level: Stages + 1);
        var list = new DrawList();
        var (early, late) = (HeapAfter(1, FirstCount), HeapAfter(FirstCount + 1, LastCount));
        card.Add("heap_mb", late / 1048576.0);
        card.Add("heap_growth_percent", 100.0 * (late - early) / early, atMost: 5);

        long HeapAfter(int first, int last)
        {
            for (var battle = first; battle <= last; battle++)
                Play(game, battle, list);

            // The driver's record of the log is no part of the game.
            game.LogLines.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    /// <summary>Every hero and stage in turn: some real fighting, then a win or, one time in seven, a defeat, and home.</summary>
    private static void Play(GameDriver game, int battle, DrawList list)
    {
        PrefsUtil.idWeapon = HeroIds.All[battle % HeroIds.All.Count];
        game.StartBattle(stage: 1 + battle % Stages);
        var until = Time.Now + 8;
        new Autopilot(game).FightUntil(() =>
        {
            PlayerController.Instance!.isInviolable = true;
            return Time.Now > until;
        });
        game.Run.Draw(list);
        if (battle % 7 == 0 && !Autopilot.IsOver)
        {
            PlayerController.Instance!.isInviolable = false;
            game.Press(game.SlayHero<SecondChanceUI>().noThanks);
            game.Press(game.WaitFor<SystemLose>().btHome);
        }
        else
        {
            var home = game.WinBattle().btHome;
            game.Play(0.5f);
            while (!home.IsReachable && PopupManager.Instance.SequenceHidePopup())
                game.Play(0.5f);
            game.Press(home);
        }
        game.DismissPopups();
    }
}

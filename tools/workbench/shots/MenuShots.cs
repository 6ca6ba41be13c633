/*
 * Walks through the menu, the map, the modes and the tutorial with players of different progress.
 * AsVeteran takes the level reached, Starred also records results for the levels before it, and
 * Visit presses the buttons that lead to the view. The tutorial is the exception: it plays itself
 * from the start and adds a cell for each step.
 */
namespace Tarrowfell.Workbench;

/// <summary>The main menu, the settings, the map, the modes and the tutorial.</summary>
internal static class MenuShots
{
    [Shot("menu")]
    private static void Menu(GameDriver game) => game.AsVeteran(6).Play(3);

    [Shot("menu-new-player")]
    private static void NewPlayer(GameDriver game) => game.AsVeteran(1).Play(3);

    [Shot("menu-veteran")]
    private static void Veteran(GameDriver game)
    {
        game.Give(ItemSlot.Wings, 2, 3).Worn();
        game.AsVeteran(44).Press("Next hero");
        game.Play(3);
    }

    [Shot("settings")]
    private static void Settings(GameDriver game) => Visit(game.AsVeteran(), "Settings", "Music");

    [Shot("pause")]
    private static void Pause(GameDriver game)
    {
        game.StartBattle();
        Visit(game, "Pause");
    }

    /// <summary>
    /// Counts eight levels to a chapter and stands on the sixth: chapter 0 gives level 6, chapter 5
    /// gives level 46.
    /// </summary>
    [Shot("map", Count = 6)]
    private static void Map(GameDriver game, int chapter) => Visit(Starred(game, chapter * 8 + 6), "Play");

    [Shot("map-chapters")]
    private static void Chapters(GameDriver game) => Visit(Starred(game, 36), "Play", "Chapters");

    [Shot("map-level")]
    private static void Level(GameDriver game) => Visit(game.AsVeteran(), "Play", "Stage 10");

    [Shot("map-level-won")]
    private static void WonLevel(GameDriver game) => Visit(Starred(game, 8), "Play", "Stage 4");

    /// <summary>
    /// At eight levels a chapter, 17 is the first level of the third, so nothing in that chapter
    /// has been won.
    /// </summary>
    [Shot("map-first-stage")]
    private static void FirstStage(GameDriver game) => Visit(game.AsVeteran(17), "Play");

    [Shot("map-ahead")]
    private static void ChapterAhead(GameDriver game) => Visit(game.AsVeteran(41), "Play", "Next chapter");

    [Shot("modes")]
    private static void Modes(GameDriver game) => Visit(game.AsVeteran(5), "Modes");

    [Shot("mode-unlocked", Count = 2)]
    private static void Unlocked(GameDriver game, int index)
    {
        game.AsVeteran().Open<FeatureUnlockUI>().Initialized(UnlockData.Current.unlockObjects[index], null);
        game.Play(0.5f);
    }

    [Shot("tutorial")]
    private static void Tutorial(GameDriver game, ContactSheet sheet)
    {
        game.Options = game.Options with { PlaysTutorial = true };
        game.PastSplash();
        sheet.Columns = 4;
        // A pass wins the battle if one is running, takes a cell and then follows the pointing
        // hand. The loop ends once that leads to the free spin, so the number of cells depends on
        // the tutorial.
        do
        {
            if (GameManager.Instance.curGame is not null)
                game.WinBattle();
            game.Play(1);
            sheet.Add($"step {PrefsUtil.TutorialStep}");
        } while (game.FollowHand() != "Free spin");
    }

    private static GameDriver Starred(GameDriver game, int level)
    {
        // Covers the levels below the one reached, so level 1 records nothing. The first 16 get 3;
        // after that the result varies from 1 to 3, with 17 giving 3, 18 giving 1 and 19 giving 2.
        for (var passed = 1; passed < level; passed++)
            LevelManager.Instance.SetDiffPassedLevel(passed, passed <= 16 ? 3 : 1 + passed % 3);
        return game.AsVeteran(level);
    }

    private static void Visit(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button);
            // Time for the view to open before the next button is sought in it.
            game.Play(0.5f);
        }
    }
}

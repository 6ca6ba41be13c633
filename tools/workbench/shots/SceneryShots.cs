/*
 * Shows the backdrops one by one and across the width of the level, and all the listed icon sheets
 * on one page. The backdrop shots go through the driver's ShowBackdrop, while the icon page
 * restarts without a game and builds its own canvas.
 */
namespace Tarrowfell.Workbench;

/// <summary>The backdrops and the icons.</summary>
internal static class SceneryShots
{
    private static readonly int[] Places = [1, 2, 3, 4, 5, 6];
    private static readonly string[] IconSheets =
    [
        "gear/heads",
        "gear/armors",
        "gear/gloves",
        "gear/legs",
        "gear/weapons",
        "gear/wings",
        "resources",
        "slots",
        "menu",
    ];

    [Shot("backdrop", Each = nameof(Places))]
    private static void Place(GameDriver game, int number)
    {
        game.ShowBackdrop($"BG{number}");
        game.Play(1);
    }

    /// <summary>Each place at the left end, the middle and the right end of the level.</summary>
    [Shot("backdrops-across")]
    private static void Across(GameDriver game, ContactSheet sheet)
    {
        sheet.Columns = 3;
        foreach (var name in Backdrop.All.Keys)
        {
            // Starts afresh for each backdrop, so nothing of the last one stays in the picture.
            game.Restart();
            var rig = game.ShowBackdrop(name);
            var reach = Camera.Main!.HalfWidth;
            // Half the camera's width is kept from each end, so the view stops at the edge of the
            // level. Three positions fill the three columns.
            foreach (var x in new[] { Arena.LeftEnd + reach, 8, Arena.RightEnd - reach })
            {
                rig.Position = rig.Position.WithX(x);
                game.Frame();
                sheet.Add(name);
            }
        }
    }

    [Shot("icons")]
    private static void Icons(GameDriver game)
    {
        game.Options = game.Options with { StartsGame = false };
        game.Restart();
        var icons = IconSheets.SelectMany(sheet => ArtLibrary.FindSheet($"icons/{sheet}")!.Sprites);
        // Seventeen cells of 69 with gaps of 2 make a row 1,205 units wide. Chunk leaves the last
        // row shorter when the icons run out.
        var rows = icons.Chunk(17).Select(row => Ui.Row(row.Select(Cell)).Gap(2));
        Scene.Game.Root.AddChild(Ui.Canvas("Icons", 0, Ui.Column(rows).Gap(2)));
        game.Frame();
    }

    /// <summary>
    /// Select passes the position within the row as the column, so the grades of the plates start
    /// over with every row.
    /// </summary>
    private static Component Cell(Sprite icon, int column) =>
        Ui.Image(Theme.Plates.Grade(column % Theme.Grades.Count), Ui.Icon(icon, 58)).Sized(69);
}

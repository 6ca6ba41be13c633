/*
 * Spawns foes from the enemy and boss tables in an empty battle and photographs them at set
 * moments. Each shot starts the battle first, because Show needs its level to swap the backdrop
 * and its HUD to hide. Watch then moves time on, and Seen turns a crop framed for a 1280x720
 * window into one for the window in use. Foes are destroyed or killed before the next take their
 * place.
 */
namespace Tarrowfell.Workbench;

/// <summary>Every enemy and boss in a real battle: standing, and through its attacks and its death.</summary>
internal static class FoeShots
{
    /// <summary>
    /// World x from which the places of the foes are reckoned.
    /// </summary>
    private const float HeroX = 0;

    private static readonly int[] BossNumbers = [1, 2, 3, 4, 5, 6];
    /// <summary>
    /// Backdrop for each row of the boss table, in the same order: the second boss stands before
    /// BG3.
    /// </summary>
    private static readonly int[] BossPlaces = [1, 3, 2, 4, 6, 5];
    /// <summary>
    /// Waits between pictures, not times from the start: the four are taken 0.85, 1.25, 1.55 and
    /// 1.85 s into an attack.
    /// </summary>
    private static readonly float[] BossMoments = [0.85f, 0.4f, 0.3f, 0.3f];

    private static EnemyRow[] Enemies => Assets.Table<EnemyRow[]>("enemies");

    private static BossRow[] Bosses => Assets.Table<BossRow[]>("bosses");

    [Shot("enemies")]
    private static void LineUp(GameDriver game, ContactSheet sheet)
    {
        sheet.Columns = 1;
        game.StartEmptyBattle();
        ConfigManager.Instance.Stop = true;
        PlayerController.Instance!.Node.Alpha = 0;
        foreach (var (place, rows) in Enemies.Chunk(7).Index())
        {
            Show(game, place + 1);
            // Seven foes stand from -6.75 to 6.75, the fourth in the middle. ToList makes them
            // spawn now and once only; a lazy query would spawn them when the list is cleared.
            var foes = rows.Select((row, i) => game.SpawnEnemy(row.Name, HeroX + (i - 3) * 2.25f)).ToList();
            Watch(game, 1.2f);
            sheet.Add(string.Join(", ", rows.Select(row => row.Name)), Seen(new Rect(0, 340, 1280, 270)));
            foes.ForEach(foe => foe.Node.Destroy());
        }
    }

    [Shot("enemy-clips", Count = 3)]
    private static void Clips(GameDriver game, ContactSheet sheet, int page)
    {
        // Each enemy gets seven pictures, so it fills one row: three of its attack, one of
        // Attack_2, one of a light hit and two of its death. A change in the captures needs a
        // change here.
        sheet.Columns = 7;
        game.StartEmptyBattle();
        Show(game, page + 1);
        // Three pages of seven hold 21 enemies. With more in the table, Count has to grow too.
        foreach (var row in Enemies.Chunk(7).ElementAt(page))
        {
            // Stands within three quarters of its reach, but at most 2.6 away to stay in the crop:
            // a reach of 2 gives 1.5, a reach of 5 gives 2.6.
            var enemy = game.SpawnEnemy(row.Name, HeroX + MathF.Min(row.Reach * 0.75f, 2.6f));
            PlayerController.Instance!.Revive(1);
            game.PlayUntil(() => enemy.Skeleton.AnimationName == "Attack");
            foreach (var seconds in new[] { 0.35f, 0.2f, 0.14f })
                Capture(seconds, row.Name);
            enemy.Skeleton.SetAnimation("Attack_2", loop: false);
            Capture(0.55f, "");
            enemy.Hit_Player(10, HitKind.Plain);
            Capture(0.06f, "");
            // A hit for full health kills the foe, whatever the light hit left.
            enemy.Hit_Player((int)enemy.HealthMaxEnemy, HitKind.Strong);
            Capture(0.15f, "");
            Capture(0.4f, "");
            game.PlayUntil(() => enemy.IsDestroyed);
            // Clears the dropped coins from the next enemy's pictures. ToList copies the set
            // before its members are destroyed.
            foreach (var coin in game.Live<CoinGamePlay>().ToList())
                coin.Node.Destroy();
        }

        void Capture(float seconds, string caption)
        {
            Watch(game, seconds);
            sheet.Add(caption, Seen(new Rect(610, 360, 360, 250)));
        }
    }

    [Shot("foe-runs")]
    private static void Runs(GameDriver game, ContactSheet sheet)
    {
        sheet.Columns = 8;
        game.StartEmptyBattle();
        Show(game, 1);
        foreach (
            var name in new[]
            {
                "imp",
                "tusker",
                "bone-soldier",
                "dire-wolf",
                "cave-spider",
                "dune-scorpion",
                "gazer",
                "dread-knight",
            }
        )
        {
            // Starts far off, so that the foe is already running when it comes within 7 and the
            // pictures begin.
            var enemy = game.SpawnEnemy(name, HeroX + 16);
            game.PlayUntil(() => enemy.distance < 7);
            for (var frame = 0; frame < sheet.Columns; frame++)
            {
                Watch(game, 0.06f);
                sheet.Add(frame == 0 ? name : "", Seen(new Rect(980, 380, 300, 210)));
            }
            enemy.Node.Destroy();
        }
    }

    [Shot("bosses")]
    private static void Portraits(GameDriver game, ContactSheet sheet)
    {
        sheet.Columns = 3;
        game.StartEmptyBattle();
        PlayerController.Instance!.Node.Alpha = 0;
        foreach (var (row, place) in Bosses.Zip(BossPlaces))
        {
            Show(game, place);
            var boss = game.SpawnBoss(row.Name, HeroX + 4.1f);
            Watch(game, 1.5f);
            sheet.Add(row.Name, Seen(new Rect(680, 120, 600, 490)));
            boss.Node.Destroy();
        }
    }

    [Shot("boss", Each = nameof(BossNumbers))]
    private static void Boss(GameDriver game, ContactSheet sheet, int number)
    {
        var row = Bosses[number - 1];
        var crop = Seen(new Rect(380, 110, 900, 550));
        game.StartEmptyBattle();
        Show(game, BossPlaces[number - 1]);
        var boss = game.SpawnBoss(row.Name, HeroX + 4.5f);
        Capture(1.5f, row.Name);
        Capture(0.8f, "intro");
        Capture(0.45f, "");
        // The intro's length differs from boss to boss, so the run is awaited and not timed.
        game.PlayUntil(() => !boss.playIntro);
        Capture(0.25f, "run");
        foreach (var (index, attack) in row.Attacks.Index())
        {
            // Keeps a little inside the attack's full range: a Reach of 2 and a BonusReach of 1
            // give 2 + 0.7 - 0.3 = 2.4, out of 3.
            game.Provoke(boss, index, row.Reach + attack.BonusReach * 0.7f - 0.3f);
            foreach (var seconds in BossMoments)
                Capture(seconds, $"attack {index + 1}");
        }
        boss.Hit_Player((int)boss.HealthMaxBoss, HitKind.Strong);
        foreach (var seconds in new[] { 0.2f, 0.5f, 0.75f, 1.6f })
            Capture(seconds, "death");

        void Capture(float seconds, string caption)
        {
            Watch(game, seconds);
            sheet.Add(caption, crop);
        }
    }

    /// <summary>Swaps in a backdrop, and takes the HUD out of the way.</summary>
    private static void Show(GameDriver game, int place)
    {
        // Single throws unless exactly one level is live, so a battle must have been started.
        var anchor = game.Live<Level>().Single().posInstanceBG;
        foreach (var backdrop in anchor.Children.ToList())
            backdrop.Destroy();
        Templates.Load($"BG{place}").Spawn(anchor);
        UIInGame.Instance!.Node.Alpha = 0;
        game.Play(0.5f);
    }

    /// <summary>
    /// The part of the window that shows what <paramref name="framed"/> shows in a window of 1280x720: the
    /// camera keeps the height of the world it sees, and the width follows the window.
    /// </summary>
    private static Rect Seen(Rect framed)
    {
        var window = Viewport.Current;
        var scale = (float)window.Height / Viewport.DesignHeight;
        // Distances from the middle are scaled, then set off from the window's own middle. In a
        // window of 1920x1440 the scale is 2, and a left edge of 610 becomes (610 - 640) * 2 + 960
        // = 900. What falls outside the window is cut off.
        var left = (framed.X - Viewport.DesignWidth / 2f) * scale + window.Width / 2f;
        return new Rect(left, framed.Y * scale, framed.Width * scale, framed.Height * scale).Intersect(
            window.Bounds
        );
    }

    /// <summary>
    /// Steps whole frames until the time is reached, so a part of a frame counts as a full one.
    /// </summary>
    private static void Watch(GameDriver game, float seconds)
    {
        for (var time = 0f; time < seconds; time += GameDriver.FrameSeconds)
        {
            game.Frame();
            game.Draw(); // Cloth only moves while it is seen.
        }
    }
}

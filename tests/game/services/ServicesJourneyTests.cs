/*
 * Runs remote values, purchases, reward days and a stored log together, to show that they hold
 * side by side across restarts. The one test writes its files before the game starts, buys, and
 * then relaunches at chosen device and web times. Launch hands Listen to RestartAt, which calls it
 * before the services answer, so no reward of that run is missed. The field start is the zero of
 * all hour offsets and has to be set before the first Launch.
 */
namespace Tarrowfell.Tests.Services;

/// <summary>A player's week with every service at once, all against one server.</summary>
public sealed class ServicesJourneyTests : ServerTest
{
    private const string Table = """
        { "default": {
          "consum": [
            { "id": "crystal_2", "pkg": "test.crystal_2", "price": "$4.99" },
            { "id": "daily_pack", "pkg": "test.daily_pack", "price": "$2.99", "period": 7 }
          ],
          "non_consum": [{ "id": "removeads", "pkg": "test.removeads", "price": "$2.99", "receiver": { "removeads": 1 } }],
          "sub": [{ "id": "monthly_card", "pkg": "test.monthly_card", "price": "$4.99", "period": 30 }]
        } }
        """;

    private readonly List<PurchaseCallback> results = [];
    private readonly List<string> days = [];
    private DateTimeOffset start;

    [Fact]
    public void Remote_values_purchases_reward_days_and_stored_logs_hold_across_restarts_and_clock_changes()
    {
        Server
            .WithConfig(new { cf_enemy_base_hp = 900, cf_enemy_hp_level_multiple = 250 })
            .On("/log", Reply.Json(new { status = 1 }));
        string? logFile = null;
        Start(() =>
        {
            // Written before the game starts, so that the shop sells from this table; that is why
            // gold_1 is refused further down.
            WholeFile.Write(InappHelper.DownloadedTableFile, Table);
            logFile = FileHandler.DataPath("log.dat");
            // One hour ago in milliseconds, so the entry looks like one left over from an earlier
            // run.
            var stored = SdkUtil.systemCurrentMiliseconds() - 3_600_000;
            File.WriteAllLines(logFile, [$"{stored};s;1;s;{Server.Url}/log;s;{{\"level\":3}}"]);
        });
        start = Game.Clock.GetUtcNow();
        Assert.Equal(
            (900, 0.25f),
            (LevelManager.Instance.enemyBaseHp, LevelManager.Instance.enemyHpLevelMultiple)
        );

        Listen();
        Game.PastSplash().Buy("crystal_2", results.Add);
        // True means only that the purchase has begun. It stays pending until it is cancelled, and
        // meanwhile another one is turned away.
        Assert.True(Shop.BuyPackage("removeads", "main", results.Add));
        Assert.False(Shop.BuyPackage("crystal_2", "shop", results.Add), "Another purchase is pending.");
        Game.CancelPurchase();
        Assert.False(Shop.BuyPackage("gold_1", "shop", results.Add), "Not in this table.");
        Game.Buy("daily_pack");
        Game.Buy("monthly_card");
        // Code 1 is the completed purchase and 0 the cancelled one. The two refused calls report
        // nothing, or there would be more entries.
        Assert.Equal([new(1, "test.crystal_2"), new(0, "test.removeads")], results);
        Assert.Equal(["daily_pack 1", "monthly_card 1"], days);

        Game.Play(8);
        Assert.Equal(["%7B%22level%22%3A3%7D"], Server.RequestsTo("/log").Select(request => request.Body));
        Assert.Empty(File.ReadAllLines(logFile!));

        // Day numbers are whole days passed plus one, so 24 hours is day 2. At 30 hours it is
        // still day 2, already paid, and nothing comes.
        Assert.Equal(["monthly_card 2", "daily_pack 2"], Launch(deviceHours: 24, webHours: 24));
        Assert.Empty(Launch(deviceHours: 30, webHours: 30));
        // The card follows the device's clock and the pack the web's. At 96 device hours the card
        // is on day 5, while 30 web hours keep the pack on day 2. Next, 100 web hours put the pack
        // on day 5, and the device, set back to 50, brings the card nothing.
        Assert.Equal(["monthly_card 5"], Launch(deviceHours: 96, webHours: 30));
        Assert.Equal(["daily_pack 5"], Launch(deviceHours: 50, webHours: 100));
    }

    private static InappHelper Shop => InappHelper.Instance;

    /// <summary>Starts again at the given hours after the first start, and gives the reward days of that run.</summary>
    private List<string> Launch(double deviceHours, double webHours)
    {
        RestartAt(start.AddHours(deviceHours), start.AddHours(webHours), Listen);
        // This is the shared list itself, cleared by the next launch, so it must be checked before
        // then.
        return days;
    }

    private void Listen()
    {
        days.Clear();
        InappHelper.SubCallback += (key, day) => days.Add($"{key} {day}");
        InappHelper.FakeSubDailyCallback += (key, day) => days.Add($"{key} {day}");
    }
}

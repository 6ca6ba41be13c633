/*
 * Checks what the analytics calls finally record: events held until the services are ready, ad
 * revenue summed into one event, the source of an install, and the size of the event file. Tests
 * call FIRhelper or EventFile directly and then read back the driver's events or the files on
 * disk. Whether the services are ready decides what is visible, so the place of WithServicesReady
 * and Restart in each test matters.
 */
namespace Tarrowfell.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_early_event_waits_for_the_service_and_is_sent_once()
    {
        using var game = new GameDriver();
        FIRhelper.logEvent("early", new() { ["price"] = 0.5 });
        Assert.Empty(game.Events());

        game.WithServicesReady();
        FIRhelper.logEvent("late");

        // The held event comes after the login but before anything logged later, so holding it
        // does not upset the order.
        Assert.Equal(
            ["login", "early", "late"],
            game.EventNames().Where(name => name is "login" or "early" or "late")
        );
        Assert.Equal("0.5", (string?)game.Events().Single(sent => sent.Name == "early").Parameters["price"]);
        Assert.Single(game.EventNames("engine"), "early");
    }

    [Fact]
    public void Ad_revenue_is_gathered_across_networks_and_runs_into_one_daily_event()
    {
        using var game = new GameDriver();
        // The sum passes the restart and both networks: 0.001 + 0.001 + 0.0015 = 0.0035. The
        // 0.0025 that follows is not in that event and does not cause a second one.
        FIRhelper.logEventAdsPaidMax("unit", "name", "Net", "INTER", 0.001, "us", "place");
        game.Restart();
        FIRhelper.logEventAdsPaidIron("unit", "name", "Net", "INTER", 0.001, "us", "place");
        FIRhelper.logEventAdsPaidMax("unit", "name", "Net", "INTER", 0.0015, "us", "place");
        FIRhelper.logEventAdsPaidMax("unit", "name", "Net", "INTER", 0.0025, "us", "place");
        FIRhelper.logEventAdsPaidAdmob(2, "unit", 0, "EUR", 15_000_000);

        Assert.Equal(
            0.0035,
            (double)
                Assert.Single(game.Events(), sent => sent.Name == "Daily_Ads_Revenue").Parameters["value"]!,
            6
        );
        Assert.Equal(
            """{"network":"googleadmob","mediation":1,"revenue":1.5,"currency":"EUR","ad_unit":"unit","ad_type":"reward_video"}""",
            game.Events("attribution")[^1].Parameters.ToJsonString()
        );
    }

    [Theory]
    [InlineData("\"x Facebook Ads\"", MediaSourceType.Facebook_Ads, "spring")]
    [InlineData("\"restricted\"", MediaSourceType.restricted, "spring")]
    [InlineData("\"word of mouth\"", MediaSourceType.UnKnown, "spring")]
    [InlineData("7", MediaSourceType.UnKnown, "")]
    public void Conversion_data_names_the_source_of_the_install(
        string source,
        MediaSourceType expected,
        string campaign
    )
    {
        // The source is inserted as raw JSON, quotes included, so that a case can also pass the
        // bare number 7. That one loses its campaign too, while an unknown name keeps it.
        var settings =
            $$"""{ "attribution": { "conversionData": { "media_source": {{source}}, "campaign": "spring" } } }""";
        using var game = new GameDriver(new DriverOptions { Settings = settings }).WithServicesReady();
        // This launch does not wait for the services, so the values come from what the first one
        // stored.
        game.Restart();

        Assert.Equal((expected, campaign), (SDKManager.Instance.mediaType, SDKManager.Instance.mediaCampain));
    }

    [Fact]
    public void The_event_file_stays_bounded_and_keeps_the_newest_events()
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        // Forty events of 50,000 characters each make about two million in all, enough to go over
        // the limit.
        for (var number = 0; number < 40; number++)
            EventFile.Record("analytics", $"{number}", [new("filler", new string('x', 50_000))]);
        // The game is quit before its files are measured, while its data folder is still there.
        game.Quit();

        var files = new DirectoryInfo(game.DataFolder).GetFiles("events*");
        // The lower bound shows that the limit was really reached, and the upper one that old
        // events were dropped.
        Assert.InRange(files.Sum(file => file.Length), EventFile.MaxBytes, 2 * EventFile.MaxBytes);
        Assert.Contains(
            "\"event\":\"39\"",
            File.ReadLines(Path.Combine(game.DataFolder, EventFile.FileName)).Last()
        );
    }
}

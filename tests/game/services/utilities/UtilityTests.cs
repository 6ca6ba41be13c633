namespace Tarrowfell.Tests.Services;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_999_999_999, "1B")]
    public void Money_is_shortened_by_truncation(long money, string text) =>
        Assert.Equal(text, SdkUtil.convertMoneyToString(money));

    [Theory]
    [InlineData(2024, 1)]
    [InlineData(2025, 0)]
    public void Every_year_counts_365_days(int year, int daysOverNewYear)
    {
        var newYear = new DateTimeOffset(year, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal(daysOverNewYear, SdkUtil.SubDay(newYear, newYear - 1));
    }

    [Fact]
    public void Stamps_convert_through_the_zone_of_the_runs_clock()
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        game.Clock.SetLocalTimeZone(Zones.Plus7);

        Assert.Equal(new DateTime(1970, 1, 1, 7, 0, 0), SdkUtil.DateTimeFromTimeStamp(-5));
        Assert.Equal(3600, SdkUtil.TimeStampFromDateTime(new DateTime(1970, 1, 1, 8, 0, 0)));
        Assert.Equal(
            3600,
            SdkUtil.TimeStampFromDateTime(new DateTime(1970, 1, 1, 1, 0, 0, DateTimeKind.Utc))
        );
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_main_thread()
    {
        using var game = new GameDriver();
        var dispatcher = MainThreadDispatcher.Instance();
        List<(int Step, int Thread)> ran = [];
        void Note(int step) => ran.Add((step, Environment.CurrentManagedThreadId));

        BackgroundWork.Run(() =>
        {
            dispatcher.Enqueue(() =>
            {
                Note(1);
                dispatcher.Enqueue(() => Note(3));
            });
            dispatcher.Enqueue(() => Note(2));
        });
        game.Frame();

        Assert.Equal(Enumerable.Range(1, 3).Select(step => (step, Environment.CurrentManagedThreadId)), ran);
    }

    [Fact]
    public void Every_supported_flag_has_a_picture_and_others_fall_back()
    {
        var flags = new FlagManager();
        Assert.All(
            flags.listFlagSuport,
            code => Assert.Equal($"Flags/{code}", flags.getFlagSprite(code, "us")?.Name)
        );
        Assert.Equal("Flags/us", flags.getFlagSprite("../icons/menu/shop", "us")?.Name);
    }
}

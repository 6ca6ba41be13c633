/*
 * Checks the helpers that convert money, time stamps and flag codes, and the dispatcher that
 * brings work from other threads to the main one. The cases for money, day counts and flags need
 * no running game. The zone and dispatcher tests build a GameDriver first, because the conversion
 * uses the run's clock and a Frame runs the queued work.
 */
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

    /// <summary>
    /// A date counts as year * 365 + day of the year. 31 December 2024 is day 366, which gives the
    /// same number as 1 January 2025, so 0 days lie between them; 2023 ends on day 365, which
    /// leaves 1.
    /// </summary>
    [Theory]
    [InlineData(2024, 1)]
    [InlineData(2025, 0)]
    public void Every_year_counts_365_days(int year, int daysOverNewYear)
    {
        var newYear = new DateTimeOffset(year, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal(daysOverNewYear, SdkUtil.SubDay(newYear, newYear - 1));
    }

    // Beyond the years 1 to 9999 a stamp stands for the first or the last moment; nothing wraps or throws.
    [Theory]
    [InlineData(long.MinValue, "0001-01-01T00:00:00.000")]
    [InlineData(-62_135_596_800_001, "0001-01-01T00:00:00.000")]
    [InlineData(-62_135_596_800_000, "0001-01-01T00:00:00.000")]
    [InlineData(922_337_203_685_478, "9999-12-31T23:59:59.999")]
    [InlineData(253_402_300_799_999, "9999-12-31T23:59:59.999")]
    [InlineData(long.MaxValue, "9999-12-31T23:59:59.999")]
    public void A_stamp_beyond_the_calendar_gives_its_first_or_last_moment(long millisecond, string date) =>
        Assert.Equal(date, $"{SdkUtil.MillisecondToDateTime(millisecond):yyyy-MM-ddTHH:mm:ss.fff}");

    /// <summary>
    /// The expected values spell out year * 365 + day of the year for each end, and stamp 0 is day
    /// 1 of 1970. In the last row the seconds times 1000 would overflow a long, so the limit has to
    /// apply before any such step; both stamps then fall on the last day of 9999.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 0, 9999 * 365 + 365 - (1970 * 365 + 1))]
    [InlineData(long.MinValue, 0, 1 * 365 + 1 - (1970 * 365 + 1))]
    [InlineData(long.MaxValue, long.MinValue, 9999 * 365 + 365 - (1 * 365 + 1))]
    [InlineData(9_300_000_000_000_000, 253_402_300_799, 0)]
    public void Days_between_stamps_beyond_the_calendar_count_from_its_ends(long from, long to, int days) =>
        Assert.Equal(days, SdkUtil.SubDay(from, to));

    [Fact]
    public void Stamps_convert_through_the_zone_of_the_runs_clock()
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        game.Clock.SetLocalTimeZone(Zones.Plus7);

        // A negative stamp is taken as 0, which is 07:00 in this zone.
        Assert.Equal(new DateTime(1970, 1, 1, 7, 0, 0), SdkUtil.DateTimeFromTimeStamp(-5));
        // A time of no stated kind is read as local, so 08:00 is 01:00 UTC; the UTC time below is
        // not shifted again.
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
                // Queued while step 1 runs, so it lands behind step 2, yet the single Frame below
                // must still reach it.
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
        // A code outside the list gives the fallback, even when it spells a path to another
        // picture.
        Assert.Equal("Flags/us", flags.getFlagSprite("../icons/menu/shop", "us")?.Name);
    }
}

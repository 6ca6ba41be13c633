/*
 * Buys a product once and then launches the game at chosen distances from that moment, collecting
 * the day numbers it announces. Purchase() installs the product table, buys and notes the time,
 * and Launch() restarts with separate device and web clocks and returns the days of that run. The
 * tests show that a daily pack goes by web time and a subscription by the device clock, and that
 * both count calendar dates.
 */
namespace Tarrowfell.Tests.Services;

/// <summary>The days of daily packs and subscriptions, over restarts and changes of the clock.</summary>
public sealed class RewardDayTests : ServerTest
{
    private const string Pack = "daily_pack";
    private const string Card = "monthly_card";

    // The game itself sells neither kind, so they come as a downloaded table would.
    private const string Table = """
        { "default": {
          "consum": [{ "id": "daily_pack", "pkg": "test.daily_pack", "price": "$2.99", "period": 7, "receiver": { "money": "crystal:20" } }],
          "non_consum": [],
          "sub": [{ "id": "monthly_card", "pkg": "test.monthly_card", "price": "$4.99", "period": 30, "receiver": { "money": "crystal:30" } }]
        } }
        """;

    /// <summary>
    /// Shared by the handlers and the tests. Launch() returns this very list, so its content is
    /// valid until the next launch clears it.
    /// </summary>
    private readonly List<int> days = [];
    /// <summary>
    /// The hours given to Launch() count from here, not from the previous launch.
    /// </summary>
    private DateTimeOffset bought;

    [Fact]
    public void A_daily_pack_counts_each_day_of_web_time_once_whatever_the_device_clock_says()
    {
        Purchase(Pack);
        Assert.Equal([1], days);

        // The device is two days ahead, but web time is still on the first date, so nothing is
        // granted.
        Assert.Empty(Launch(deviceHours: 48, webHours: 1));
        // 72 hours are three dates later, so day 3 + 1 = 4 is announced. The missed days 2 and 3
        // are not made up for.
        Assert.Equal([4], Launch(deviceHours: 0, webHours: 72));
        Assert.Empty(Launch(deviceHours: 0, webHours: 73));
        Assert.Equal([7], Launch(deviceHours: 144, webHours: 144));
        // 144 hours gave day 7, the last of the period. At 168 the pack is over and its purchase
        // date is erased, after which a launch no longer asks for the time.
        Assert.Empty(Launch(deviceHours: 168, webHours: 168));
        Assert.Equal(0, InappHelper.Instance.GetPurchaseDate(Pack));

        var asked = Server.RequestsTo(LoopbackServer.TimePath).Count;
        Launch(deviceHours: 200, webHours: 200);
        Assert.Equal(asked, Server.RequestsTo(LoopbackServer.TimePath).Count);
    }

    // The driver starts at 10:00 UTC, which is 17:00 here: midnight is seven hours away.
    [Theory]
    [InlineData(Pack)]
    [InlineData(Card)]
    public void The_second_day_begins_at_local_midnight(string product)
    {
        Purchase(product, Zones.Plus7);
        // 17:00 plus 6.5 hours is 23:30 on the same date; 7.5 hours give 00:30 on the next.
        Assert.Empty(Launch(deviceHours: 6.5, webHours: 6.5));
        Assert.Equal([2], Launch(deviceHours: 7.5, webHours: 7.5));
    }

    [Fact]
    public void Without_web_time_a_daily_pack_asks_four_times_a_minute_apart()
    {
        Purchase(Pack);
        Server.On(LoopbackServer.TimePath, Reply.Error(500));
        Restart(TimeSpan.FromDays(1));
        List<int> asked = [];
        for (var minute = 0; minute < 5; minute++)
        {
            asked.Add(Server.RequestsTo(LoopbackServer.TimePath).Count);
            // 605 frames of 0.1 seconds make 60.5, just enough for one retry to fall due in each
            // round. The count is read before the round, so the first value is the request made at
            // the start.
            for (var frame = 0; frame < 605; frame++)
                Game.Frame(0.1f);
        }
        Assert.Equal([1, 2, 3, 4, 4], asked);
    }

    [Fact]
    public void A_subscription_grants_a_day_for_each_later_date_until_it_expires()
    {
        Purchase(Card);
        Assert.Equal([1], days);
        Assert.False(InappHelper.Instance.BuySubscription(Card, "shop", null));

        Assert.Empty(Launch(deviceHours: 2));
        Assert.Equal([4], Launch(deviceHours: 72));
        // The clock now stands before the day already granted. Going back grants nothing, and
        // neither does returning to the same date at 74 hours.
        Assert.Empty(Launch(deviceHours: 24));
        Assert.Empty(Launch(deviceHours: 74));
        // One hour past the 30 days, the subscription has expired and can be bought again, which
        // starts at day 1.
        Assert.Empty(Launch(deviceHours: 30 * 24 + 1));
        Assert.True(InappHelper.Instance.isExpireSub(Card));

        Game.PastSplash().Buy(Card);
        Assert.Equal([1], days);
    }

    [Fact]
    public void A_subscription_that_only_the_store_knows_is_taken_up_and_its_last_day_is_granted_once()
    {
        Purchase(Card);
        // Without the stored status, count and date, the game has only the store's record to
        // rebuild the subscription from.
        foreach (var key in new[] { "_status", "_countRcv", "_date" })
            Prefs.DeleteKey(Card + key);

        Assert.Equal([29], Launch(deviceHours: 28 * 24));
        Assert.Equal([30], Launch(deviceHours: 29 * 24));
        Assert.Empty(Launch(deviceHours: 29 * 24 + 1));
        // 719 hours fall on a new date, which would be day 31, though the 30 days have an hour
        // left. The period caps the count, so nothing is granted.
        Assert.Empty(Launch(deviceHours: 30 * 24 - 1));
    }

    [Fact]
    public void A_renewal_starts_the_count_again()
    {
        Purchase(Card);
        Launch(deviceHours: 28 * 24);
        days.Clear();
        Game.Clock.Advance(TimeSpan.FromDays(1));
        // The renewal is passed straight to the handler. The count had reached 29, so a first day
        // here shows that a new purchase date resets it.
        var renewed = new SubscriptionInfo(Time.UtcNow, Time.UtcNow.AddDays(30), IsExpired: null);
        HandleSub.Instance.ReceiveSubscriptionProduct(
            renewed,
            InappHelper.Instance.listCurr.listWithId[Card]
        );

        Assert.Equal([1], days);
        Assert.Equal(1, HandleSub.Instance.listSubs[Card].countRcv);
    }

    private void Purchase(string product, TimeZoneInfo? zone = null)
    {
        // The table is written before the game starts, since it is read at launch. The listeners
        // must be in place before the purchase, because buying announces day 1 at once.
        Start(() => WholeFile.Write(InappHelper.DownloadedTableFile, Table));
        Game.Clock.SetLocalTimeZone(zone ?? TimeZoneInfo.Utc);
        Listen();
        Game.PastSplash().Buy(product);
        bought = Game.Clock.GetUtcNow();
    }

    /// <summary>Starts again some hours after the purchase, and gives the days announced in that run.</summary>
    private List<int> Launch(double deviceHours, double webHours = 0)
    {
        RestartAt(bought.AddHours(deviceHours), bought.AddHours(webHours), Listen);
        return days;
    }

    /// <summary>
    /// Runs anew for each start. A handler left over from an earlier run would add its day twice.
    /// </summary>
    private void Listen()
    {
        days.Clear();
        InappHelper.SubCallback += (_, day) => days.Add(day);
        InappHelper.FakeSubDailyCallback += (_, day) => days.Add(day);
    }
}

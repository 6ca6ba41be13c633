/*
 * Plays launches of the game through GameDriver and checks what the services leave behind: the
 * time scale, stored Prefs, live popups and whether the run is suspended. Each test has a driver
 * of its own, whose options can set the locale, the consent or Prefs from earlier launches.
 * Restart launches the game again over the same Prefs, which is how values that must outlive a
 * launch are checked. The services are reached through static instances, so the tests read them
 * again after a Restart.
 */
namespace Tarrowfell.Tests.Services;

public sealed class StartupTests
{
    [Fact]
    public void A_first_launch_offline_shows_no_prompt_and_learns_the_device()
    {
        using var game = new GameDriver(new DriverOptions { Locale = "vi-VN" }) { IsOnline = false };
        game.PastSplash().Play(8);

        Assert.False(game.Run.IsSuspended);
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain(SDKManager.Instance.Node.FindAll<Image>(), picture => picture.IsLive);
        Assert.Equal(("vi", "vn"), (GameHelper.Instance.languageCode, Prefs.GetString("mem_countryCode")));
        Assert.StartsWith(
            """[{"id":1,"hour":9,"minus":0,"repeat":"daily","titleNoti":""",
            Prefs.GetString(LocalDevice.ScheduleKey)
        );

        var identity = (GameHelper.Instance.AdsIdentify, FIRhelper.Instance.gcm_id);
        Assert.True(Guid.TryParse(identity.AdsIdentify, out _) && identity.gcm_id.Length > 0);
        // Removed so that the last assertion can tell whether the restart or the second SetUp
        // stores a schedule again.
        Prefs.DeleteKey(LocalDevice.ScheduleKey);
        game.Restart();
        Assert.Equal(identity, (GameHelper.Instance.AdsIdentify, FIRhelper.Instance.gcm_id));
        LocalNotifications.SetUp();
        Assert.False(Prefs.HasKey(LocalDevice.ScheduleKey));
    }

    [Fact]
    public void Launches_are_counted_and_only_a_later_date_is_a_new_day()
    {
        using var game = new GameDriver();
        Assert.True(SDKManager.Instance.flagNewDay);
        // These 13 hours stay within the starting date and the next 2 pass midnight, so the date
        // decides and not 24 hours gone by.
        game.Restart(TimeSpan.FromHours(13));
        Assert.False(SDKManager.Instance.flagNewDay);
        game.Restart(TimeSpan.FromHours(2));
        Assert.True(SDKManager.Instance.flagNewDay);
        // A month back but five days on: a check of the day of the month alone could take this
        // earlier date for a later one.
        game.Clock.AdjustTime(game.Options.StartTime.AddMonths(-1).AddDays(5));
        game.Restart();
        Assert.False(SDKManager.Instance.flagNewDay);
        // The first launch and three restarts make the 4; a launch counts even when it brings no
        // new day.
        Assert.Equal((4, 8), (Prefs.GetInt("mem_gl_count_play"), Prefs.GetInt("mem_ver_app_ins")));
    }

    /// <summary>
    /// Offline, the 3rd launch is let through and the 12th is not, so the limit lies somewhere
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(12, true, true)]
    [InlineData(12, false, false)]
    public void Only_a_seasoned_player_is_told_of_being_offline(int launch, bool isOnline, bool isLetThrough)
    {
        // The launch itself adds one to the stored count, hence launch - 1: 11 is stored for the
        // 12th.
        using var game = new GameDriver(
            new DriverOptions { Prepare = () => Prefs.SetInt("mem_gl_count_play", launch - 1) }
        )
        {
            IsOnline = isOnline,
        };

        Assert.Equal(isLetThrough, SDKManager.Instance.checkConnection("", ""));
        Assert.Equal(isLetThrough, !game.Live<PopupNoConnectionCtr>().Any());
    }

    [Fact]
    public void The_wait_for_an_interstitial_ends_by_itself_and_a_press_ends_a_stuck_freeze()
    {
        using var game = new GameDriver().PastSplash();
        var services = SDKManager.Instance;
        services.showWait4ShowFull();
        services.FreezeForAd();

        game.Play(89 * GameDriver.FrameSeconds);
        Assert.True(services.PopupShowFirstAds.Active);
        // This press leaves the freeze in place, as the scale of 0 below shows; the same press 2
        // seconds later lifts it.
        game.Click(Vector2.One);
        Assert.False(services.PopupShowFirstAds.Active);
        Assert.Equal(0, Time.Scale);

        game.Play(2);
        game.Click(Vector2.One);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Both locales share a language, so the country must decide, and it has to be found behind the
    /// script part in zh-Hans-CN.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans-CN", true)]
    [InlineData("zh-TW", false)]
    public void The_country_check_halts_play_behind_a_notice(string locale, bool halts)
    {
        using var game = new GameDriver(new DriverOptions { Locale = locale });
        // 310 frames of 0.1 seconds play 31 seconds.
        for (var frame = 0; frame < 310; frame++)
            game.Frame(0.1f);

        Assert.Equal(halts, game.Run.IsSuspended);
        if (!halts)
            return;
        game.Press("Quit");
        Assert.True(game.Run.QuitRequested);
    }

    [Fact]
    public void The_consent_form_suspends_the_game_and_is_not_shown_again_once_answered()
    {
        using var game = new GameDriver(new DriverOptions { HasConsented = false });
        game.Frame();
        GameHelper.showCMP();
        game.Frame();
        Assert.True(game.Run.IsSuspended);
        // A refusal is an answer too, and it must be stored to keep the form away after the
        // restart.
        game.Press("Decline");
        Assert.False(game.Run.IsSuspended);

        game.Restart();
        GameHelper.showCMP();
        Assert.Empty(game.Live<SystemSheet>());
    }
}

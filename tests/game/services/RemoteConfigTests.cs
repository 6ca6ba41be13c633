/*
 * Checks how a configuration fetched at launch changes enemies, promotions and the update dialog,
 * and what of it survives later launches. A test first sets the server's reply and then starts or
 * restarts the game, because the reply is read during a launch; Start and Restart return with the
 * services ready. Saved values carry over between the launches of one test, so the order of its
 * restarts is part of what it checks. FirstEnemyHealth and AppliedAfterRestart reduce a launch to
 * one number to compare.
 */
namespace Tarrowfell.Tests.Services;

public sealed class RemoteConfigTests : ServerTest
{
    [Fact]
    public void Remote_values_retune_the_enemies_and_outlast_the_server()
    {
        Server.WithConfig(
            new
            {
                cf_enemy_base_hp = 1234,
                cf_enemy_base_dmg = "77",
                cf_enemy_dmg_level_multiple = 45,
                cf_enemy_hp_wave_multiple = "",
                LvShowRate = "3,9",
            }
        );
        Start();
        // With the server gone, the second launch can have the values only from what the first one
        // saved.
        Server.Dispose();
        Restart();

        var levels = LevelManager.Instance;
        // A number and a number in quotes are both accepted. The multiples are sent in
        // thousandths, so 45 becomes 0.045, and the blank entry comes out as 0.13 and not as zero.
        Assert.Equal(
            (1234, 77, 0.045f, 0.13f),
            (
                levels.enemyBaseHp,
                levels.enemyBaseDmg,
                levels.enemyDmgLevelMultiple,
                levels.enemyHpWaveMultiple
            )
        );
        // Trying 0 to 49 shows that the listed levels match and that no other does, such as 39.
        Assert.Equal([3, 9], Enumerable.Range(0, 50).Where(SDKManager.Instance.isShowRate));
    }

    [Fact]
    public void The_enemies_of_the_next_battle_have_the_remote_strength()
    {
        Start();
        var usual = FirstEnemyHealth();
        Server.WithConfig(new { cf_enemy_base_hp = 4000 });
        Restart();

        // The remote base of 4000 must give about ten times the usual health; the narrow range
        // leaves room for rounding.
        Assert.InRange(FirstEnemyHealth() / usual, 9.9, 10.1);
    }

    [Fact]
    public void The_example_file_is_applied_whole()
    {
        // These options name a local file as the configuration and are not built from the
        // server's, so nothing is fetched from it here.
        Start(
            new DriverOptions
            {
                Settings = JsonText.Of(
                    new { remoteConfig = ContentFolder.PathOf("examples/remote-config.json") }
                ),
            }
        );

        Assert.Contains("mysdk: parserConfig1", Game.LogLines);
        Assert.Equal(320, LevelManager.Instance.enemyBaseHp);
    }

    [Fact]
    public void Listeners_hear_only_of_a_configuration_that_was_applied_to_its_end()
    {
        const string Offers = """[{"promoType":6,"valueCheck":9,"typeCf":2}]""";
        Start();
        // A good configuration goes first, so that there are saved values which the bad ones could
        // damage.
        Assert.Equal(
            1,
            AppliedAfterRestart(Reply.Json(new { cf_enemy_base_hp = 500, cf_data_promo = Offers }))
        );

        // The replies fail at different depths: no usable answer, a body that is not a whole
        // object, a value of the wrong kind. The last two put a valid entry beside a bad one, to
        // show that nothing is taken over piecemeal.
        Reply[] bad =
        [
            Reply.Error(503),
            Reply.Endless,
            Reply.Text("[1]"),
            Reply.Text("{\"cut\":"),
            Reply.Json(new { cf_enemy_base_hp = "many" }),
            Reply.Json(new { cf_data_promo = "{oops", cf_game_drop_item = 0 }),
            Reply.Json(new { cf_game_update_android = new { status = 2 }, cf_enemy_base_hp = 1 }),
        ];
        Assert.All(bad, reply => Assert.Equal(0, AppliedAfterRestart(reply)));
        // The values are still those of the good reply, and neither the drop setting nor the
        // update status of a rejected one got through.
        Assert.Equal(
            (500, Offers, 1, 0),
            (
                LevelManager.Instance.enemyBaseHp,
                PromoManager.promoData,
                ConfigManager.Instance.cfDropItem,
                Prefs.GetInt("update_status")
            )
        );
    }

    [Fact]
    public void An_optional_update_waits_its_days_and_then_asks_at_most_every_thirty_hours()
    {
        Server.WithConfig(
            new
            {
                cf_game_update_android = new
                {
                    status = 1,
                    version = 9,
                    day = 2,
                    title = "Fresh <b>build",
                    gameid = "a b&c=d",
                },
            }
        );
        Start();
        Assert.Empty(Game.Live<UpdateGameController>());

        Restart(TimeSpan.FromDays(2));
        Game.PastSplash();
        Assert.Contains("Fresh <b>build", Game.Texts);
        Game.Press("Update");
        // The id is escaped, so its "&" and "=" stay part of the value and do not start another
        // parameter.
        Assert.Equal(
            "https://store.example/details?id=a%20b%26c%3Dd",
            Assert.Single(Game.OpenedLinks).AbsoluteUri
        );
        Assert.Empty(Game.Live<UpdateGameController>());

        // The dialog was last shown at the two-day mark. After 29 hours it is too early, and two
        // more make 31, which is past the thirty.
        Restart(TimeSpan.FromHours(29));
        Assert.Empty(Game.Live<UpdateGameController>());
        Restart(TimeSpan.FromHours(2));
        Assert.Single(Game.Live<UpdateGameController>());
    }

    [Fact]
    public void A_required_update_stays_up_and_opens_no_link_that_is_not_a_web_address()
    {
        Server.WithConfig(
            new
            {
                cf_game_update_android = new
                {
                    status = 2,
                    version = 9,
                    link = "file:///usr/bin/xterm",
                },
            }
        );
        // Pressing Update and then Escape tries both ways out: the link has a file scheme and is
        // not opened, and the dialog stays up without a close button.
        Start();
        Game.PastSplash().Press("Update");
        Game.Tap(Key.Escape);

        Assert.Empty(Game.OpenedLinks);
        Assert.False(Assert.Single(Game.Live<UpdateGameController>()).btClose.IsLive);
    }

    /// <summary>
    /// The listener is added after the restart and before the services are ready, since that is
    /// when the configuration is applied; added later it would miss the call. Each call counts in
    /// its own variable.
    /// </summary>
    private int AppliedAfterRestart(Reply configuration)
    {
        Server.On(LoopbackServer.ConfigPath, configuration);
        Game.Restart();
        var applied = 0;
        FIRhelper.CBGetconfig += () => applied++;
        Game.WithServicesReady();
        return applied;
    }

    /// <summary>
    /// Dividing by the enemy's own rate takes out what differs between kinds of enemy, so that two
    /// launches can be compared whichever one appears first.
    /// </summary>
    private double FirstEnemyHealth()
    {
        Game.StartBattle();
        var enemy = Game.WaitFor<EnemyController>();
        return enemy.currentHealthMax / enemy.hpRate;
    }
}

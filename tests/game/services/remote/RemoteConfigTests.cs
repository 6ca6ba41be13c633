/*
 * Checks how a remote configuration, from the server or from a local file, reaches the game, and
 * what happens to one that is too long or broken. A configuration is read while the services
 * start, so the tests set it up first and then start or restart. Values that were applied are
 * stored and survive later launches, while a bad configuration leaves the earlier ones untouched.
 * Most tests judge this by LevelManager, which holds the strength of the enemies.
 */
namespace Tarrowfell.Tests.Services;

public sealed class RemoteConfigTests : ServerTest
{
    [Fact]
    public void Remote_values_retune_the_enemies_and_outlast_the_server()
    {
        // The values come as a number, as text and as an empty text. The empty one keeps the
        // default of 0.13, and the multiple is given in thousandths: 45 becomes 0.045.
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
        // With the server gone, the second launch can take the values only from storage.
        Server.Dispose();
        Restart();

        var levels = LevelManager.Instance;
        Assert.Equal(
            (1234, 77, 0.045f, 0.13f),
            (
                levels.enemyBaseHp,
                levels.enemyBaseDmg,
                levels.enemyDmgLevelMultiple,
                levels.enemyHpWaveMultiple
            )
        );
        Assert.Equal([3, 9], Enumerable.Range(0, 50).Where(SDKManager.Instance.isShowRate));
    }

    [Fact]
    public void The_enemies_of_the_next_battle_have_the_remote_strength()
    {
        Start();
        var usual = FirstEnemyHealth();
        Server.WithConfig(new { cf_enemy_base_hp = 4000 });
        Restart();

        // The default is 400, so 4000 makes the first enemy ten times as strong. The range allows
        // for rounding.
        Assert.InRange(FirstEnemyHealth() / usual, 9.9, 10.1);
    }

    [Fact]
    public void The_example_file_is_applied_whole()
    {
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

    /// <summary>
    /// The sizes are the exact limit, one byte more, and 400 MiB.
    /// </summary>
    [Theory]
    [InlineData(ReplyBody.MaxBytes, true)]
    [InlineData(ReplyBody.MaxBytes + 1L, false)]
    [InlineData(400L << 20, false)]
    public void A_configuration_file_is_read_up_to_the_limit_of_a_web_reply(long size, bool isApplied)
    {
        Start(
            new DriverOptions
            {
                Settings = JsonText.Of(new { remoteConfig = "config.json" }),
                Prepare = () =>
                {
                    using var file = File.Create(FileHandler.DataPath("config.json"));
                    file.Write("""{"cf_enemy_base_hp":900}"""u8);
                    // Spaces after the JSON keep it valid while filling the file exactly to the
                    // limit, so the size alone decides whether it is applied.
                    file.Write(Enumerable.Repeat((byte)' ', ReplyBody.MaxBytes - (int)file.Length).ToArray());
                    // Beyond the limit, a sparse run of zeros that only reading the whole file would find.
                    file.SetLength(size);
                },
            }
        );

        // 900 comes from the file, 400 is the value without it.
        Assert.Equal(isApplied ? 900 : 400, LevelManager.Instance.enemyBaseHp);
        Assert.Equal(
            !isApplied,
            Game.LogLines.Contains(
                $"remote configuration from config.json: The reply is longer than {ReplyBody.MaxBytes} bytes."
            )
        );
    }

    [Fact]
    public void An_endless_configuration_file_is_refused_with_a_warning()
    {
        // This device delivers zeros without end and reports no useful length, so the limit has to
        // be enforced while reading. Elsewhere than on Linux the test returns without checking
        // anything.
        const string Endless = "/dev/zero";
        if (!OperatingSystem.IsLinux())
            return;
        Start(new DriverOptions { Settings = JsonText.Of(new { remoteConfig = Endless }) });

        Assert.Contains(
            Game.LogLines,
            line => line.StartsWith($"remote configuration from {Endless}: The reply is longer")
        );
    }

    [Fact]
    public void Listeners_hear_only_of_a_configuration_that_was_applied_to_its_end()
    {
        const string Offers = """[{"promoType":6,"valueCheck":9,"typeCf":2}]""";
        Start();
        // A good configuration first sets the values that the bad ones below must not disturb.
        Assert.Equal(
            1,
            AppliedAfterRestart(Reply.Json(new { cf_enemy_base_hp = 500, cf_data_promo = Offers }))
        );

        // Some of these fail as a whole, others hold a usable value beside a broken one, such as a
        // drop item of 0 next to promotion data that does not parse.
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
        // The values of the good configuration are still there, and the usable parts of the bad
        // ones left no trace.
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

    /// <summary>
    /// Counts how often listeners are told during one launch. The reply is set before the restart,
    /// and the handler is added before the services become ready, since that is when the
    /// configuration is applied.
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

    private double FirstEnemyHealth()
    {
        Game.StartBattle();
        var enemy = Game.WaitFor<EnemyController>();
        // Dividing by the enemy's own rate leaves the base strength, so different kinds of enemy
        // can be compared.
        return enemy.currentHealthMax / enemy.hpRate;
    }
}

/*
 * Brings up service prompts, purchase sheets and promotions without the real services. Show is the
 * common path: it passes the splash, runs the action that opens the prompt and plays half a
 * second. The promotion shots first call Promote, which restarts the game against a local server,
 * and they must keep that server alive while the game loads from it.
 */
namespace Tarrowfell.Workbench;

/// <summary>The services' prompts, the local store's sheet and the promotion views.</summary>
internal static class ServiceShots
{
    private static string[] Products => ["crystal_3", "removeads", "hero_pack"];

    [Shot("prompt-wait")]
    private static void Wait(GameDriver game) => Show(game, SDKManager.Instance.showWait4ShowFull);

    [Shot("prompt-rate")]
    private static void Rate(GameDriver game)
    {
        Show(game, () => SDKManager.Instance.showRate());
        // Show has already let the prompt open, so the star is there to press.
        game.Press("Star4");
    }

    /// <summary>
    /// Offers a version one above the running one, so that there is something to update to.
    /// </summary>
    [Shot("prompt-update")]
    private static void Update(GameDriver game) =>
        Show(
            game,
            () =>
                SDKManager.Instance.showUpdate(
                    AppConfig.Version + 1,
                    UpdateOffer.Optional,
                    AppConfig.PackageId,
                    "",
                    "",
                    ""
                )
        );

    [Shot("prompt-no-connection")]
    private static void NoConnection(GameDriver game) =>
        Show(game, () => SDKManager.Instance.showPopupNotConnection("", ""));

    [Shot("prompt-not-supported")]
    private static void NotSupported(GameDriver game) => Show(game, SDKManager.Instance.showNotSupportIAP);

    [Shot("prompt-consent")]
    private static void Consent(GameDriver game) => Show(game, () => ConsentForm.Ask(again: true));

    [Shot("prompt-region")]
    private static void Region(GameDriver game) =>
        Show(
            game,
            () =>
            {
                // The country code goes in first, so that the check on the next line is made with
                // it.
                GameHelper.Instance.Receive(NativeMessages.CountryCode, "cn");
                FIRhelper.Instance.checkCoty();
            }
        );

    /// <summary>
    /// Runs once for each product id. The purchase is started from inside the action, once the
    /// splash has passed.
    /// </summary>
    [Shot("purchase", Each = nameof(Products))]
    private static void Purchase(GameDriver game, string product) =>
        Show(game, () => InappHelper.Instance.BuyPackage(product, "shop", null));

    [Shot("promotion")]
    private static void Promotion(GameDriver game)
    {
        // The declaration holds the server until the method returns, so it can still answer while
        // Show plays.
        using var server = Promote(game);
        Show(
            game,
            () =>
                Scene.Game.Add(
                    Ui.Canvas(
                        "Promotion",
                        CanvasOrder.Prompts,
                        Ui.Backdrop(),
                        Ui.Row(WrapperBtOtherGame.Template(), ListOtherGame.Template()).Gap(80)
                    )
                )
        );
    }

    /// <summary>The settings outside battle, where the list of promoted games stands beside the switches.</summary>
    [Shot("settings-promotion")]
    private static void SettingsPromotion(GameDriver game)
    {
        using var server = Promote(game);
        game.AsVeteran().Press("Settings");
        var icon = game.WaitFor<SettingUI>().otherGames.listGames[0].uiImg;
        // The icon carries the mode sprite until the downloaded picture replaces it. Waiting for
        // the name to change, and not for a fixed time, allows for a slow load.
        game.PlayUntil(() => icon.Sprite?.Name != "icons/menu/mode");
        game.Play(0.5f);
    }

    /// <summary>Restarts the game with a remote configuration that promotes one game, served until it is disposed.</summary>
    private static LoopbackServer Promote(GameDriver game)
    {
        var server = new LoopbackServer().On("/icon.png", CreativePicture.Of("airship", 128, 128));
        // The property names become the keys of the configuration, so renaming one changes what
        // the game is sent.
        var promoted = new
        {
            name = "Ember Road",
            pkg = "org.example.ember",
            appid = "ember",
            icon = $"{server.Url}/icon.png",
            link = "",
            des = "",
        };
        server.WithConfig(new { cf_game_promo_android = new { games = new[] { promoted } } });
        // The settings point the game at this server. They are written after the configuration is
        // in place and before Restart, since it is the new run that has to read them.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), server.Options.Settings);
        game.Restart();
        // Ownership passes to the caller, who disposes the server.
        return server;
    }

    private static void Show(GameDriver game, Action show)
    {
        // The splash has to be over before the action runs, so that the prompt opens over the game
        // proper; the half second afterwards lets it finish appearing.
        game.PastSplash();
        show();
        game.Play(0.5f);
    }
}

/*
 * Reaches the live-service views the way a player would, by pressing buttons from the menu. A shot
 * first makes a veteran, then changes managers or data directly, and only then calls Visit, so
 * that the views open on the prepared state. Named builds on Visit for the views that ask an
 * unnamed player for a name. Nothing here waits for a server: mail and rankings are filled from
 * samples.
 */
namespace Tarrowfell.Workbench;

/// <summary>The pass, the growth pack, mail, rankings, profile and VIP, each reached from the menu.</summary>
internal static class LiveShots
{
    [Shot("pass")]
    private static void Pass(GameDriver game)
    {
        game.AsVeteran(level: 7);
        BattlePassManager.Instance.battlePassData[0].battlePassStage[0].Claim(false);
        Visit(game, "Pass");
    }

    [Shot("pass-premium")]
    private static void Premium(GameDriver game) => Visit(game.AsVeteran(), "Pass", "Premium");

    [Shot("pass-bought")]
    private static void PassBought(GameDriver game)
    {
        game.AsVeteran(level: 26);
        // Activated directly on the manager, so no purchase has to be played through; the view is
        // visited only afterwards.
        BattlePassManager.Instance.ActivePass(BattlePassType.HeroPass);
        Visit(game, "Pass");
    }

    [Shot("growth")]
    private static void Growth(GameDriver game) => Visit(game.AsVeteran(), "Growth");

    [Shot("growth-bought")]
    private static void GrowthBought(GameDriver game)
    {
        game.AsVeteran(level: 26);
        // The pack is switched on before its first row is claimed and before the view opens, so
        // the picture has a bought pack with one reward taken.
        GrowthPack.isActiveGrowthPack = true;
        GrowthData.Rows()[0].Claim();
        Visit(game, "Growth");
    }

    [Shot("mail-empty")]
    private static void NoMail(GameDriver game) => Visit(game.AsVeteran(), "Mail");

    [Shot("mail")]
    private static void Mail(GameDriver game)
    {
        game.AsVeteran();
        // The titles try markup that should show as plain text, a length beyond the box, and
        // ordinary short ones.
        string[] titles =
        [
            "A gift from the Wardens",
            "The marsh road is open",
            "<color=red>Tags</color> stay as they are, and a very long title stays inside its box, however far it runs on",
            "Welcome",
        ];
        // A mail counts as read when its title equals the last one, so only Welcome is read.
        // Another mail with that same title would be read too.
        foreach (var (index, title) in titles.Index())
        {
            var mail = ServerSamples.Mail(
                index,
                SdkUtil.NowSeconds,
                (RES_type.GOLD, 5000),
                (RES_type.CRYSTAL, 60),
                (RES_type.Item, 1_00_02_03)
            );
            (mail.mailTile, mail.isRead) = (title, title == titles[^1]);
            mail.mailDesc =
                "Hero,\n\nThe watch fires burn again along the border, and we have you to thank. Take these for the road ahead.\n\nThe Wardens of Tarrowfell";
            MailManager.Instance.mailData.allMails.Add(mail);
        }
        Visit(game, "Mail");
    }

    [Shot("ranking-empty")]
    private static void NoRanking(GameDriver game) => Named(game.AsVeteran(), "Ranking");

    [Shot("ranking")]
    private static void Ranking(GameDriver game)
    {
        // Goes through the empty ranking first, which names the player and leaves the ranking
        // open; the Instance used below depends on that.
        NoRanking(game);
        var ranking = ServerSamples.Ranking(
            ("Ashwalker", 412, 1_284_000),
            ("Minh Khôi", 268, 96_400),
            ("夜行者", 97, 31_250),
            ("Ser Bartholomew", 40, 8_020),
            ("Wren", 9, 940),
            ("Oakheart", 5, 610)
        );
        // Zip pairs by position and ends with the shorter list, so a seventh row would keep the
        // country it came with.
        foreach (var (row, country) in ranking.data.Zip(["gb", "vn", "cn", "fr", "de", "br"]))
            row.country = country;
        // Hands the sample over directly, in place of a reply, and then gives the rows time to
        // appear.
        UIRank.Instance!.TruthRanking(ranking, 0);
        game.Play(0.3f);
    }

    [Shot("profile")]
    private static void Profile(GameDriver game) => Named(game.AsVeteran(), "Profile", "Edit name");

    /// <summary>
    /// The player has no name yet, so the Ranking button leads to the name popup, and that popup is
    /// the subject here.
    /// </summary>
    [Shot("profile-name")]
    private static void Name(GameDriver game) => Visit(game.AsVeteran(), "Ranking");

    [Shot("profile-portraits")]
    private static void Portraits(GameDriver game) =>
        Visit(game.AsVeteran(), "Profile", "Avatar", "Choice 2");

    [Shot("profile-frames")]
    private static void Frames(GameDriver game) =>
        Visit(game.AsVeteran(), "Profile", "Avatar", "Frames", "Choice 4");

    [Shot("vip-new-player")]
    private static void NoVip(GameDriver game) => Visit(game.AsVeteran(), "VIP");

    /// <summary>
    /// Confirms the popup with nothing typed, which leaves the name too short.
    /// </summary>
    [Shot("profile-name-too-short")]
    private static void ShortName(GameDriver game) => Visit(game.AsVeteran(), "Ranking", "Confirm");

    [Shot("vip")]
    private static void Vip(GameDriver game)
    {
        game.AsVeteran();
        VipManager.Instance.AddPointVip(70);
        Visit(game, "VIP", "Previous");
    }

    /// <summary>Names the player through the name popup that these buttons lead to, so every badge hears of it.</summary>
    private static void Named(GameDriver game, params string[] buttons)
    {
        Visit(game, buttons);
        // The text goes to the popup that the buttons have just opened, so it has to come after
        // them and before Confirm.
        game.Type("Rowan");
        Visit(game, "Confirm");
    }

    /// <summary>
    /// Presses the buttons in order, by label. The 0.6 s after each lets the next view arrive
    /// before its own button is looked for, and after the last one it settles the picture.
    /// </summary>
    private static void Visit(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button);
            game.Play(0.6f);
        }
    }
}

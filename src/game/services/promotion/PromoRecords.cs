using System.Globalization;

namespace Tarrowfell.Services;

/// <summary>What is stored about the promoted games, and what the attribution service is told about them.</summary>
internal static class PromoRecords
{
    private const string GamesKey = "cf_game_promo";
    private const string ClicksKey = "mem_game_promo_click";
    private const long ClickMemoryMilliseconds = 86_400_000;

    /// <summary>The package of the game to promote next.</summary>
    public static string Next
    {
        get => Prefs.GetString("mem_game_will_promo");
        set => Prefs.SetString("mem_game_will_promo", value);
    }

    private static Dictionary<string, string> Promoter => new() { ["af_promo_appid"] = AppConfig.PackageId };

    /// <summary>Null when no readable list is stored.</summary>
    public static List<PromoGameOb>? LoadGames()
    {
        if (Prefs.GetString(GamesKey) is not { Length: >= 11 } text)
            return null;
        try
        {
            return [.. JsonValues.DecodeObject(text).Objects("games").Select(PromoGameOb.From)];
        }
        catch (FormatException error)
        {
            SdkUtil.LogCaught(error);
            return null;
        }
    }

    public static void SaveGames(IEnumerable<PromoGameOb> games) =>
        Prefs.SetString(
            GamesKey,
            JsonText.Of(
                new
                {
                    games = games.Select(game => new
                    {
                        game.name,
                        game.pkg,
                        game.appid,
                        icon = game.icons,
                        game.link,
                        game.des,
                    }),
                }
            )
        );

    public static void ForgetGames()
    {
        Prefs.SetString(GamesKey, "");
        Next = "";
    }

    public static bool WasClicked(PromoGameOb game) => Clicks().Any(click => click.Package == game.pkg);

    public static void RecordClick(PromoGameOb game)
    {
        Prefs.SetString(
            ClicksKey,
            $"{Prefs.GetString(ClicksKey)};{game.pkg},{SdkUtil.systemCurrentMiliseconds()}"
        );
        FIRhelper.logEvent("click_promo");
        PlatformServices.Current.Attribution.RecordPromotionClick(
            game.appid,
            AppConfig.PromotionCampaign,
            Promoter
        );
    }

    public static void RecordImpression(PromoGameOb game) =>
        PlatformServices.Current.Attribution.RecordPromotionImpression(
            game.appid,
            AppConfig.PromotionCampaign,
            Promoter
        );

    public static void ForgetOldClicks()
    {
        var oldestKept = SdkUtil.systemCurrentMiliseconds() - ClickMemoryMilliseconds;
        var clicks = Clicks().ToList();
        if (clicks.RemoveAll(click => click.Time < oldestKept) > 0)
            Prefs.SetString(
                ClicksKey,
                string.Join(';', clicks.Select(click => $"{click.Package},{click.Time}"))
            );
    }

    private static IEnumerable<(string Package, long Time)> Clicks()
    {
        foreach (var entry in Prefs.GetString(ClicksKey).Split(';'))
            if (
                entry.Split(',') is [var package, var text]
                && long.TryParse(text, CultureInfo.InvariantCulture, out var time)
            )
                yield return (package, time);
    }
}

/*
 * Sets up a loopback server that a monkey run can play against, with mail, two rankings and a
 * generated configuration. The caller's dice choose the offers and some of the ad settings, so the
 * same state of the dice gives the same server. Each reply is registered by path, and the
 * configuration is added last.
 */
namespace Tarrowfell.Workbench;

/// <summary>A game server with mail and rankings, whose configuration brings offers and every kind of ad often.</summary>
internal static class BusyServer
{
    private const string Api = "/api/quarnling/";
    /// <summary>
    /// One past HeroPack, because the upper bound of Next is exclusive: the offers draw kinds from
    /// 0 up to HeroPack itself.
    /// </summary>
    private const int OfferKinds = (int)PromoType.HeroPack + 1;

    public static LoopbackServer Start(Random dice)
    {
        var server = new LoopbackServer();
        var sent = new DriverOptions().StartTime.ToUnixTimeSeconds();
        var mails = Enumerable
            .Range(1, 6)
            .Select(id => ServerSamples.Mail(id, sent, (RES_type.GOLD, 500), (RES_type.Item, 1_00_02_03)));
        // Integer division makes the values fall with rank: rank 1 has 600 and 90,000, rank 7 has
        // 85 and 12,857.
        var ranking = ServerSamples.Ranking(
            Enumerable.Range(1, 30).Select(rank => ($"Rival {rank}", 600 / rank, 90_000 / rank))
        );
        // The query is lazy and rolls the dice as it is read, so it must be read just once, by
        // ToArray below.
        var offers = Enumerable
            .Range(1, 130)
            .Select(at => new
            {
                promoType = dice.Next(OfferKinds),
                valueCheck = at,
                typeCf = dice.Next(1, 3),
            });
        // The ranking by power answers with error 500, so the game also meets a failed request.
        return server
            .On("/ad.png", Reply.Picture(20, 35))
            .On(Api + "allmails", Reply.Json(new { status = 1, allMails = mails.ToArray() }))
            .On(Api + "rankbylevel", Reply.Json(ranking))
            .On(Api + "rankbypower", Reply.Error(500))
            .WithConfig(
                new
                {
                    cf_data_promo = offers.ToArray(),
                    cf_show_ads_play = 1,
                    cf_open_ad_showat = 1,
                    cf_open_ad_level_show = 1,
                    cf_open_ad_deltime = 1,
                    cf_open_ad_show_firstopen = dice.Next(3),
                    cf_my_open_ads_android = new
                    {
                        ver = 1,
                        games = new[] { new { linkAds = $"{server.Url}/ad.png", gameId = "other.game" } },
                    },
                    ads_region_android = new
                    {
                        @default = new
                        {
                            fullLevelStart = 1,
                            fullDeltatime = 5,
                            cf_open_ad_typen = dice.Next(1, 5),
                            cf_type_myopenad = dice.Next(3),
                        },
                    },
                }
            );
    }
}

namespace Tarrowfell.Platform;

/// <summary>The named constants of the services and of advertising. Addresses and keys are <see cref="GameSettings"/>.</summary>
public static class AppConfig
{
    public const string PackageId = "com.velmora.quarn.tarrowfell";
    public const int Version = 8;

    /// <summary>The platform under which the makers' servers file this build.</summary>
    public const string Platform = "ANDROID";

    /// <summary>The first part of every path on the game server.</summary>
    public const string ServerGameKey = "quarnling";

    /// <summary>The game's number on the log server.</summary>
    public const int LogGameId = 0;

    public const string PromotionCampaign = "cross_promo_campaign";

    /// <summary>How often a failed request for the web time is repeated in a run.</summary>
    public const int WebTimeRetries = 3;
    public const float WebTimeRetrySeconds = 60;

    // What holds until remote configuration says otherwise.
    public const string DefaultBannerStep = "cir:6#re:0";
    public const string DefaultFullStep = "cir:6#re:0,10";
    public const string DefaultGiftStep = "cir:6#re:0";
    public const string DefaultNativeStep = "0,10";
    public const int DefaultAdMask = 15;
    public const int DefaultOpenAdLevel = 3;
    public const string DefaultBoardRotation = "0,1,0";
    public const string DefaultBoardVideos = "0,1";
    public const string DefaultRateLevels = ",2,6,10,30,35,40,";
}

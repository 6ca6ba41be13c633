namespace Tarrowfell.Frame;

public static partial class GameRes
{
    private const string CommonLevelKey = "game_res_lv_cm";

    /// <summary>The key by which the game server knows the player; made on first read.</summary>
    public static string PlayerId
    {
        get
        {
            if (!Prefs.HasKey("PlayerId"))
                PlayerId = GameRun.Current.NewId();
            return Prefs.GetString("PlayerId");
        }
        set => Prefs.SetString("PlayerId", value);
    }

    public static string PlayerName
    {
        get => PrefsBase.Instance.getString("PlayerName", "");
        set => PrefsBase.Instance.setString("PlayerName", value);
    }

    /// <summary>When the timed level began, in milliseconds; 0 while none runs.</summary>
    public static long timeStartGame => Timer.Start;

    public static long timeEndGame => Timer.End;

    /// <summary>Seconds played of the timed level; the services manager advances it.</summary>
    public static float duarationPlayLv
    {
        get => Timer.Played;
        set => Timer.Played = value;
    }

    private static LevelTimer Timer => PerRun.State<LevelTimer>();

    public static int LevelCommon() => GetLevel(Level_type.Common);

    public static int GetLevel(Level_type lvType) => PrefsBase.Instance.getInt(LevelKey(lvType), 1);

    /// <summary>By lower-case name; the empty name is the common counter.</summary>
    public static int GetLevel(string nameLevel) => PrefsBase.Instance.getInt(LevelKey(nameLevel), 1);

    public static void SetLevel(Level_type lvType, int lv) => PrefsBase.Instance.setInt(LevelKey(lvType), lv);

    public static void SetLevel(string nameLevel, int lv) =>
        PrefsBase.Instance.setInt(LevelKey(nameLevel), lv);

    /// <summary>Raises the counter, and the common one with it.</summary>
    public static void IncreaseLevel(Level_type lvType) => IncreaseLevel(NameOf(lvType));

    /// <inheritdoc cref="IncreaseLevel(Level_type)"/>
    public static void IncreaseLevel(string nameLevel)
    {
        SetLevel(Level_type.Common, Sum(LevelCommon(), 1));
        if (LevelKey(nameLevel) != CommonLevelKey)
            SetLevel(nameLevel, Sum(GetLevel(nameLevel), 1));
    }

    /// <summary>Carries the campaign level of an older install over.</summary>
    public static void transLevelOld2New()
    {
        var old = PrefsBase.Instance.getInt("game_res_level", 1);
        if (old > GetLevel(Level_type.Normal))
            SetLevel(Level_type.Normal, old);
    }

    public static void startLevel() =>
        (Timer.Start, Timer.End, Timer.Played) = (SdkUtil.systemCurrentMiliseconds(), 0, 0);

    public static void endLevel() => Timer.End = Timer.Start >= 1 ? SdkUtil.systemCurrentMiliseconds() : 0;

    private static string LevelKey(Level_type type) => LevelKey(NameOf(type));

    private static string LevelKey(string name) =>
        name is "" or "common" ? CommonLevelKey : "game_res_lv_" + name;

    private sealed class LevelTimer
    {
        public long Start;
        public long End;
        public float Played;
    }
}

namespace Tarrowfell.Frame;

/// <summary>The texts of the player's language, with the default language filling the gaps.</summary>
public sealed partial class MutilLanguage
{
    private const string Default = "default";
    private const string ChoiceKey = "mem_set_lang";
    private const int ShortestTable = 10;

    private static readonly string[] listCountryChangeFont = ["vi", "th", "ja", "ko"];

    private readonly Dictionary<string, string> dicStringCurr = [];

    public string languageCode4mutil { get; private set; } = Default;

    /// <summary>Every label that has started, so that a new language reaches it.</summary>
    public HashSet<TextMutil> listTxt { get; } = [];

    /// <summary>The language needs the replacement font.</summary>
    public bool isChangeFont { get; private set; }

    private static string DeviceLanguage =>
        GameHelper.Instance.languageCode is { Length: > 0 } code ? code : Default;

    public static MutilLanguage Instance() => PerRun.State<MutilLanguage>();

    public void initRes()
    {
        Log.Info("mysdk: mutil lang initRes 0");
        var choice = Prefs.GetString(ChoiceKey, Default);
        languageCode4mutil = choice == Default ? DeviceLanguage : choice;
        var own = languageCode4mutil == Default ? null : TableText(languageCode4mutil);
        isChangeFont = own is not null && listCountryChangeFont.Contains(languageCode4mutil);
        Load(TableText(Default));
        Load(own);
        Log.Info("mysdk: mutil lang initRes 1");
    }

    public void setLang(string lang)
    {
        Prefs.SetString(ChoiceKey, lang);
        dicStringCurr.Clear();
        initRes();
        ReapplyLabels();
    }

    /// <summary>Follows the device's language, once it is known, for a player who has chosen none.</summary>
    public void reInitRes()
    {
        if (Prefs.GetString(ChoiceKey) != "" || languageCode4mutil is not (Default or "en"))
            return;
        languageCode4mutil = DeviceLanguage;
        Load(TableText(languageCode4mutil, ShortestTable + 1));
        ReapplyLabels();
    }

    private static string? TableText(string code, int shortest = ShortestTable) =>
        Assets.Text("Langs/" + code) is { } text && text.Length >= shortest ? text : null;

    private void Load(string? table)
    {
        if (table is null)
            return;
        if (MyJson.JsonDecoder.DecodeText(table) is not Dictionary<string, object?> members)
            throw new ContentException("A table of text/Langs is not a JSON object.");
        foreach (var (key, value) in members)
            dicStringCurr[key] =
                value as string ?? throw new ContentException($"text/Langs: \"{key}\" is not a text.");
    }

    private void ReapplyLabels()
    {
        foreach (var label in listTxt)
            label.setText();
    }
}

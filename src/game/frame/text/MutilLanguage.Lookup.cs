using System.Globalization;

namespace Tarrowfell.Frame;

public sealed partial class MutilLanguage
{
    private const string NoFallback = "0d0o";

    /// <summary>The text of a key, formatted and capitalised; <paramref name="defaulttxt"/> when there is none.</summary>
    public static string getStringWithKey(
        string key,
        StateCapText stateCap = StateCapText.None,
        FormatText stateFormat = FormatText.None,
        object? obFormat = null,
        string defaulttxt = ""
    )
    {
        if (Instance().dicStringCurr.TryGetValue(key, out var text))
            return Capitalize(Format(text, stateFormat, obFormat), stateCap);
        if (defaulttxt == "")
            Log.Warning($"mysdk: no text for the key {key}");
        return Capitalize(defaulttxt, stateCap);
    }

    /// <summary>The same against the caller's table, where an array of values is not filled in.</summary>
    public static string getStringWithKey(
        string key,
        IDictionary<string, string> dic,
        StateCapText stateCap = StateCapText.None,
        FormatText stateFormat = FormatText.None,
        object? obFormat = null,
        string defaulttxt = ""
    )
    {
        var format = stateFormat == FormatText.F_Array ? FormatText.None : stateFormat;
        return Capitalize(
            dic.TryGetValue(key, out var text) ? Format(text, format, obFormat) : defaulttxt,
            stateCap
        );
    }

    public static string getStringWithKeyNormal(string key, string defaulttxt) =>
        Instance().dicStringCurr.GetValueOrDefault(key, defaulttxt);

    /// <summary>Sets a label from its own key, or else to the fallback; "0d0o" stands for no fallback.</summary>
    public static void setText(Label textui, string defaulttxt = NoFallback)
    {
        if (textui.Node.Find<TextMutil>()?.setText() != true && defaulttxt != NoFallback)
            textui.Text = defaulttxt;
    }

    /// <inheritdoc cref="setText"/>
    public static void setTextWithKey(Label textui, string key, string defaulttxt = NoFallback)
    {
        textui.Node.Find<TextMutil>()?.key = key;
        setText(textui, defaulttxt);
    }

    private static string Format(string text, FormatText format, object? value) =>
        format switch
        {
            FormatText.None => text,
            FormatText.F_Array => string.Format(
                CultureInfo.InvariantCulture,
                text,
                [.. ((Array)value!).Cast<object?>()]
            ),
            _ => string.Format(CultureInfo.InvariantCulture, text, value),
        };

    private static string Capitalize(string text, StateCapText mode) =>
        mode switch
        {
            _ when text == "" => text,
            StateCapText.FirstCap => char.ToUpperInvariant(text[0]) + text[1..],
            StateCapText.FirstCapOnly => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
            StateCapText.AllCap => text.ToUpperInvariant(),
            StateCapText.AllLow => text.ToLowerInvariant(),
            _ => text,
        };
}

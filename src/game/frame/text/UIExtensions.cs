using System.Globalization;

namespace Tarrowfell.Frame;

/// <summary>How views set their labels. A failure is logged, and the label keeps its text.</summary>
public static class UIExtensions
{
    /// <summary>In a template: the label shows the text of this key.</summary>
    public static Label Key(this Label text, string key, StateCapText stateCap = StateCapText.None) =>
        text.Having(
            new TextMutil
            {
                key = key,
                stateCap = stateCap,
                setOnAwake = true,
            }
        );

    public static void SetText(
        this Label text,
        string? key,
        StateCapText stateCap = StateCapText.None,
        FormatText stateFormat = FormatText.None,
        object? obFormat = null
    )
    {
        if (!string.IsNullOrEmpty(key))
            text.Write(() => MutilLanguage.getStringWithKey(key, stateCap, stateFormat, obFormat));
    }

    /// <summary>The text of a key, with its placeholders filled.</summary>
    public static void SetFormatted(this Label text, string key, params object[] values) =>
        text.SetText(key, StateCapText.None, FormatText.F_Array, values);

    /// <summary>A literal text, or a number's.</summary>
    public static void SetValue(this Label text, object? value) =>
        text.Write(() => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public static void SetTextFromDic(
        this Label text,
        string? key,
        IDictionary<string, string>? dataLang,
        StateCapText stateCap = StateCapText.None,
        FormatText stateFormat = FormatText.None,
        object? obFormat = null,
        float? sizeRate = null
    )
    {
        if (!string.IsNullOrEmpty(key) && dataLang is { Count: > 0 })
            text.Write(
                () => MutilLanguage.getStringWithKey(key, dataLang, stateCap, stateFormat, obFormat),
                sizeRate
            );
    }

    /// <summary>Sets the text, at a multiple of the label's own size.</summary>
    public static void SetText(
        this Label text,
        string? key,
        float sizeRate,
        StateCapText stateCap = StateCapText.None,
        FormatText stateFormat = FormatText.None,
        object? obFormat = null
    )
    {
        if (!string.IsNullOrEmpty(key))
            text.Write(() => MutilLanguage.getStringWithKey(key, stateCap, stateFormat, obFormat), sizeRate);
    }

    /// <summary>Sets a literal text, at a multiple of the label's own size.</summary>
    public static void SetValue(this Label text, object? value, float sizeRate)
    {
        text.SetValue(value);
        text.SetSize(sizeRate);
    }

    public static void SetSize(this Label text, float sizeRate) => text.Write(() => text.Text, sizeRate);

    /// <summary>The rectangle of a node; null when it is not part of an interface.</summary>
    public static Widget? RectTransform(this Node node) => node.Widget;

    /// <inheritdoc cref="RectTransform(Node)"/>
    public static Widget? RectTransform(this Component component) => component.Node.Widget;

    public static void AddEventTriggerListener(
        this EventTrigger trigger,
        EventTriggerType eventType,
        Action<Vector2> callback
    )
    {
        var entry = trigger.Entries.Find(entry => entry.Type == eventType);
        if (entry is null)
            trigger.Entries.Add(entry = new EventTrigger.Entry(eventType));
        entry.Callback += callback;
    }

    internal static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"mysdk: ex={exception}");
            return false;
        }
    }

    private static void Write(this Label text, Func<string> content, float? sizeRate = null) =>
        Try(() =>
        {
            var localized = text.Node.Find<TextMutil>() ?? text.Node.Add(new TextMutil());
            localized.Initialized(isSetStart: false, isSetAwake: false);
            text.Text = content();
            if (sizeRate is { } factor)
                localized.Resize(factor);
        });
}

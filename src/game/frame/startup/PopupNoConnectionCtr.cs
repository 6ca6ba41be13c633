/*
 * Builds a one-button dialog whose title and message are filled by show, each falling back to its
 * standard text independently of the other.
 */
namespace Tarrowfell.Frame;

/// <summary>Says that the network cannot be reached.</summary>
public sealed class PopupNoConnectionCtr : Component
{
    /// <summary>
    /// Six characters are enough: "Failed" is shown as given, while "Error" gives way.
    /// </summary>
    private const int ShortestText = 6;

    public required Label title;
    public required Label msgtxt;

    /// <summary>A text that is missing or very short gives way to the standard one.</summary>
    public void show(string? ti, string? msg)
    {
        this.Fill();
        Write(title, ti, "No_connection_title");
        Write(msgtxt, msg, "No_connection_message");
    }

    private static void Write(Label label, string? text, string standardKey)
    {
        // A null text has a null length, and comparing that with a number gives false, so null
        // takes the standard branch too.
        if (text?.Length >= ShortestText)
            label.SetValue(text);
        else
            label.SetText(standardKey);
    }

    [Template("Popup/PopupNotConnection")]
    private static PopupNoConnectionCtr Build()
    {
        var prompt = Ui.Backdrop()
            .With(
                Views.Dialog(
                    Ui.Title().Literal().Ref(out var title),
                    640,
                    Ui.Icon("ui/glyphs/offline", 96),
                    Ui.Body().Literal().Ref(out var message),
                    Ui.MainButton(Ui.Heading().Key("OK"))
                        .OnKeys(Key.Escape, Key.Enter)
                        .Named("OK")
                        .Ref(out var ok)
                )
            )
            .Named("PopupNotConnection")
            .As(new PopupNoConnectionCtr { title = title, msgtxt = message });
        // OK hides the popup without destroying it, so a later show can write new texts into the
        // same labels.
        ok.Clicked += () => prompt.SetActive(false);
        return prompt;
    }
}

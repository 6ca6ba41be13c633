/*
 * Gets the player's consent answer from a system sheet or from the preferences, and sends it to
 * the ads receiver as a message. Both buttons and the remembered answer end in Report.
 */
namespace Tarrowfell.Platform;

/// <summary>Asks whether ads may be personalised. The answer is remembered, and reported each time it is asked for.</summary>
public static class ConsentForm
{
    public const string Accepted = "consent-accepted";
    public const string Declined = "consent-declined";
    public const string AnswerKey = "device_consent";

    public static void Ask(bool again)
    {
        // A remembered answer is sent at once with no sheet and no ConsentShown message; passing
        // true for again skips this and asks afresh.
        if (!again && Prefs.HasKey(AnswerKey))
        {
            Report(Prefs.GetString(AnswerKey));
            return;
        }
        SystemSheet.Show(
            nameof(ConsentForm),
            "icons/menu/armor",
            "consent_title",
            Ui.Body(SystemText.Of("consent_text")).FillX().Margin(0, Theme.Gap),
            Ui.Row(
                    SystemSheet
                        .Choice(Ui.PlainButton(), "consent_decline", () => Report(Declined))
                        .Named("Decline"),
                    SystemSheet
                        .Choice(Ui.MainButton(), "consent_accept", () => Report(Accepted))
                        .Named("Accept")
                )
                .Gap(Theme.Padding)
        );
        Later.Message(NativeMessages.AdsReceiver, NativeMessages.ConsentShown, "");
    }

    /// <summary>
    /// The answer is stored before it is sent; for a remembered one this rewrites the same value.
    /// </summary>
    private static void Report(string answer)
    {
        Prefs.SetString(AnswerKey, answer);
        Later.Message(NativeMessages.AdsReceiver, NativeMessages.Consent, answer);
    }
}

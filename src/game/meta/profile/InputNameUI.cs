/*
 * Asks for a name and stores it once it is long enough. Initialized sets the question, and
 * Confirm, reached by the button or by submitting the field, either stores the name, tells the
 * badges and closes, or puts a warning in place of the question. The isWarning flag records which
 * of the two texts the label holds, so that typing enough characters brings the question back.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Asks for the player's name.</summary>
public sealed class InputNameUI : SingletonPopup<InputNameUI>
{
    private const int ShortestName = 4;

    /// <summary>As many characters as the field can show, so that nobody types blind.</summary>
    private const int FieldLength = 24;

    public required Button confirmButton;
    public required TextField inputField;

    /// <summary>The question, while a refused name stays too short.</summary>
    public required Label warningText;

    /// <summary>
    /// Kept so that Ask can put the question back after a warning has replaced it in the label.
    /// </summary>
    private string question = "";
    private bool isWarning;

    /// <summary>
    /// Counts the text as typed, spaces included: three characters are refused and four pass.
    /// </summary>
    private bool IsLongEnough => inputField.Text.Length >= ShortestName;

    public override void SetupUI()
    {
        base.SetupUI();
        inputField.MaxLength = FieldLength;
        // The present name is filled in before Changed is connected, so this does not run the
        // handler below.
        inputField.Text = GameRes.PlayerName;
        inputField.Submitted += _ => Confirm();
        inputField.Changed += _ =>
        {
            // Without the isWarning test, each keystroke in a long enough name would write the
            // question again.
            if (isWarning && IsLongEnough)
                Ask();
        };
        confirmButton.Clicked += Confirm;
    }

    public void Initialized(string desText)
    {
        question = desText;
        Ask();
    }

    public void Confirm()
    {
        if (!IsLongEnough)
        {
            isWarning = true;
            warningText.Tinted(Theme.Danger).SetText("Input_name_warning");
            return;
        }
        // RaiseNameChange reads the name back from GameRes, so it has to be stored first. A
        // refused name returns above, which leaves the popup open and the old name in place.
        GameRes.PlayerName = inputField.Text;
        AvatarInfo.RaiseNameChange();
        Hide();
    }

    private void Ask()
    {
        isWarning = false;
        warningText.Tinted(Theme.Text).SetText(question);
    }

    [Template("Popup/InputNameUI")]
    private static InputNameUI Build() =>
        Views
            .Dialog(
                Title().Key("Name_title"),
                600,
                out var close,
                Box(Glow(Theme.Teal.Faded(0.4f), 260), AvatarInfo.OfPlayer(136)),
                Body().FillX().Ref(out var warning),
                TextField(Heading().Key("Name_placeholder")).Ref(out var field),
                MainButton(Heading().Key("Name_confirm")).Named("Confirm").Ref(out var confirm)
            )
            .AsDialog(
                new InputNameUI
                {
                    backBtn = close,
                    confirmButton = confirm,
                    inputField = field,
                    warningText = warning,
                }
            );
}

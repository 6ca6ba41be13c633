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

    /// <summary>The question, until a name is refused.</summary>
    public required Label warningText;

    public override void SetupUI()
    {
        base.SetupUI();
        inputField.MaxLength = FieldLength;
        inputField.Text = GameRes.PlayerName;
        inputField.Submitted += _ => Confirm();
        confirmButton.Clicked += Confirm;
    }

    public void Initialized(string desText) => warningText.Tinted(Theme.Text).SetText(desText);

    public void Confirm()
    {
        if (inputField.Text.Length < ShortestName)
        {
            warningText.Tinted(Theme.Danger).SetText("Input_name_warning");
            return;
        }
        GameRes.PlayerName = inputField.Text;
        AvatarInfo.RaiseNameChange();
        Hide();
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

/*
 * Builds the update popup and the controller that drives it. The labels and buttons are captured
 * while the tree is put together, because the controller's required members need them at
 * construction. The title and text begin with keyed wording, which showUpdate may replace.
 */
namespace Tarrowfell.Services;

public sealed partial class UpdateGameController
{
    [Template("Popup/PopupUpdate")]
    private static UpdateGameController Build()
    {
        var prompt = Ui.Backdrop()
            .With(
                Views.Dialog(
                    Ui.Title().Key("update_title").Literal().Ref(out var title),
                    640,
                    out var close,
                    Ui.Box(Ui.Rays(Theme.Gold.Faded(0.45f), 240), Ui.Icon("icons/menu/growth", 128))
                        .Margin(0, Theme.Gap),
                    Ui.Body().Key("update_text").Literal().FillX().High(104).Ref(out var text),
                    Ui.MainButton(Ui.Heading().Key("update_action")).Named("Update").Ref(out var update)
                )
            )
            .Named("PopupUpdate")
            .As(
                new UpdateGameController
                {
                    txtTitle = title,
                    txtDes = text,
                    btClose = close,
                }
            );
        // The handlers belong to the finished controller, so they can be attached only now. The
        // update button is needed just for its click and is not kept in the controller.
        close.Clicked += prompt.onclickClose;
        update.Clicked += prompt.onClickUpdate;
        return prompt;
    }
}

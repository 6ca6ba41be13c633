namespace Tarrowfell.Frame;

/// <summary>Tells the player when the save was damaged or cannot be written.</summary>
public sealed class SaveNotice : Component
{
    protected override void Update()
    {
        if (!Scene.Run.Store.TryTakeProblem(out var problem))
            return;

        // A failed write may come in the middle of a fight, and is tried again: it must not block the screen.
        if (problem == SaveProblem.WriteFailed)
            PopupManager.Instance.ShowToast(MutilLanguage.getStringWithKey("Save_write_failed"));
        else
            Node.AddChild(Notice(problem == SaveProblem.RestoredBackup ? "Save_restored" : "Save_lost"));
    }

    private static Canvas Notice(string messageKey)
    {
        var notice = Ui.Canvas(
            "SaveNotice",
            CanvasOrder.Notices,
            Ui.Backdrop(),
            Views.Dialog(
                Ui.Title().Key("Save_damaged"),
                640,
                Ui.Icon("icons/menu/restore", 96),
                Ui.Body().Key(messageKey),
                Ui.MainButton(Ui.Heading().Key("OK"))
                    .OnKeys(Key.Escape, Key.Enter)
                    .Named("OK")
                    .Ref(out var ok)
            )
        );
        ok.Clicked += notice.Node.Destroy;
        return notice;
    }
}

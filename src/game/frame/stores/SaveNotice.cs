namespace Tarrowfell.Frame;

/// <summary>Tells the player when the save was damaged or cannot be written.</summary>
public sealed class SaveNotice : Component
{
    protected override void Update()
    {
        if (!Scene.Run.Store.TryTakeProblem(out var problem))
            return;

        if (problem != SaveProblem.WriteFailed)
            Node.AddChild(
                Notice("Save_damaged", problem == SaveProblem.RestoredBackup ? "Save_restored" : "Save_lost")
            );
        // A failed write is tried again, so it must not block a fight. Elsewhere a toast could pass unseen under the splash.
        else if (GameManager.Instance.curGame is null)
            Node.AddChild(Notice("Save_not_written", "Save_write_failed"));
        else
            PopupManager.Instance.ShowToast(MutilLanguage.getStringWithKey("Save_write_failed"));
    }

    private static Canvas Notice(string titleKey, string messageKey)
    {
        var notice = Ui.Canvas(
            "SaveNotice",
            CanvasOrder.Notices,
            Ui.Backdrop(),
            Views.Dialog(
                Ui.Title().Key(titleKey),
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

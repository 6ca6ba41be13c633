namespace GamePlugins;

public sealed partial class PopupManager
{
    public required Node toastParent;

    /// <summary>The free toasts.</summary>
    public List<HoldToast> listToast { get; } = [];

    /// <summary>The toasts on screen, oldest first.</summary>
    public List<HoldToast> listToastActive { get; } = [];

    /// <summary>Shows a text, and below it the text of <paramref name="captionKey"/> if one is given.</summary>
    public void ShowToast(string v, string? captionKey = null)
    {
        var toast = listToast.FirstOrDefault() ?? toastParent.AddChild(HoldToast.Create());
        listToast.Remove(toast);
        listToastActive.Add(toast);
        toast.Node.MoveToFront();
        toast.Init(
            v,
            () =>
            {
                listToastActive.Remove(toast);
                listToast.Add(toast);
            },
            captionKey
        );
    }
}

namespace GamePlugins;

public sealed partial class PopupManager
{
    public required Node toastParent;

    /// <summary>The free toasts.</summary>
    public List<HoldToast> listToast { get; } = [];

    /// <summary>The toasts on screen, oldest first.</summary>
    public List<HoldToast> listToastActive { get; } = [];

    public void ShowToast(string v)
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
            }
        );
    }
}

namespace Tarrowfell.Meta;

// PENDING: shop
public sealed class ShopUI : SingletonPopup<ShopUI>
{
    public bool firstChange;

    public void OnClickBtn(int idx) { }

    public void Initialized(int idx) { }

    [Template("Popup/ShopUI")]
    private static ShopUI Build() =>
        Views
            .Page(Ui.Title(), out var back, Views.Wallet(), ChestUI.Create())
            .AsPage(new ShopUI { backBtn = back });
}

/*
 * Lays out the menu's top row and gives its buttons their actions. Create builds the row, catches
 * the buttons as it goes and attaches a TopBar that holds them. Start then subscribes to their
 * clicks, and Update refits the bar to the shape of the viewport.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The strip along the top of the menu: profile, wallet and settings.</summary>
public sealed class TopBar : Component
{
    /// <summary>
    /// Compared strictly: an aspect of exactly 2 still gets the plain layout.
    /// </summary>
    private const float WideAspect = 2;
    private const float WideScale = 1.05f;
    private const float WideInset = 0.025f;

    public required Button btnSetting;
    public required Button btnAddGem;
    public required Button btnAddGold;
    public Button? btnProfile;

    /// <summary>The bar, with some more widgets after the profile button.</summary>
    public static TopBar Create(Button profile, params IEnumerable<Component> more) =>
        Row([
                profile,
                .. more,
                Spacer(),
                Views.Wallet(out var gold, out var gems),
                IconButton("icons/menu/settings").Pad(8).Named("Settings").Ref(out var settings),
            ])
            .Gap(12)
            .FillX()
            .High(88)
            .Pad(Theme.Padding, 0)
            .Named("TopBar")
            .As(
                new TopBar
                {
                    btnSetting = settings,
                    btnAddGem = gems,
                    btnAddGold = gold,
                    btnProfile = profile,
                }
            );

    protected override void Start()
    {
        btnSetting.Clicked += () => PopupManager.ShowPopup<SettingUI>(overlay: true).SetupUI(isPause: false);
        btnAddGold.Clicked += OpenShop;
        btnAddGem.Clicked += OpenShop;
        // The profile button is the one field that is not required, so a bar made without it skips
        // this subscription.
        btnProfile?.Clicked += () => PopupManager.ShowPopup<ProfileUI>();
    }

    // A window, unlike a phone's screen, can change its shape at any time.
    protected override void Update()
    {
        // Both cases are written out in full, so a window that turns narrow again loses the wide
        // look. At an aspect of 2.2 the area runs from 0.025 to 0.975 of the width at scale 1.05;
        // at 1.8 it runs from 0 to 1 at scale 1.
        var isWide = Viewport.Current.Aspect > WideAspect;
        var inset = isWide ? WideInset : 0;
        Node.LocalScale = new Vector2(isWide ? WideScale : 1);
        this.Widget.Area = Rect.Between(new Vector2(inset, 0), new Vector2(1 - inset, 1));
    }

    private static void OpenShop()
    {
        var shop = PopupManager.ShowPopup<ShopUI>(overlay: true);
        shop.firstChange = true;
        shop.OnClickBtn(ShopTab.Currency);
    }
}

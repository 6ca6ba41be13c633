namespace Tarrowfell.Hero;

/// <summary>How an item is pictured, in a cell and in its dialog alike.</summary>
internal static class ItemPicture
{
    /// <summary>The "+N" tag on a picture's corner.</summary>
    public static Image Badge(out Label level) =>
        Ui.Image(null, Ui.Small().Ref(out level)).Sized(44, 32).Floating().At(Anchor.BottomRight).Hidden();

    public static void Show(ItemController item, Image icon, Image plate, Image badge, Label level)
    {
        var info = item.Information;
        icon.Sprite = ItemManager.GetSpriteItem(item) ?? icon.Sprite;
        plate.Sprite = ItemManager.Instance.itemBgBox[info.color];
        badge.SetActive(info.levelUpgrade > 0);
        if (info.levelUpgrade == 0)
            return;
        badge.Sprite = ItemManager.Instance.colorBgUpgrade[info.color];
        level.SetValue($"+{info.levelUpgrade}");
    }
}

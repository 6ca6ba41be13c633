namespace Tarrowfell.Battle;

/// <summary>One dropped item on a result popup. The two best grades shine.</summary>
public sealed class ItemDropShow : Component
{
    private const float Size = 80;

    public required Image spriteItem { get; init; }

    public required Image spriteBgBox { get; init; }

    /// <summary>Shown for grade 4.</summary>
    public required Node EffPurple { get; init; }

    /// <summary>Shown for grade 3.</summary>
    public required Node EffYellow { get; init; }

    // Each shine contrasts with its grade's plate: violet on orange, gold on violet.
    public static ItemDropShow Create() =>
        Ui.Cell(
                Ui.Rays(Theme.Violet, Size).Hidden().Ref(out var purple),
                Ui.Rays(Theme.Gold, Size).Hidden().Ref(out var yellow),
                Ui.Icon(null).Fill().Ref(out var icon)
            )
            .Sized(Size)
            .Having(new PopIn())
            .Ref(out var plate)
            .As(
                new ItemDropShow
                {
                    spriteItem = icon,
                    spriteBgBox = plate,
                    EffPurple = purple.Node,
                    EffYellow = yellow.Node,
                }
            );

    public void SetData(ItemController item)
    {
        var grade = item.Information.color;
        EffPurple.SetActive(grade == 4);
        EffYellow.SetActive(grade == 3);
        spriteItem.Sprite = ItemManager.GetSpriteItem(item) ?? spriteItem.Sprite;
        spriteBgBox.Sprite = ItemManager.Instance.itemBgBox[grade];
    }
}

namespace Tarrowfell.Battle;

/// <summary>The strip of a result popup, which deals out the battle's items one by one.</summary>
public sealed class InstanceItemDrop : Component
{
    private const float TileInterval = 0.1f;

    /// <summary>A strip that scrolls when it is full, or a note that nothing dropped.</summary>
    public static Component Strip() =>
        InventoryData.ItemDropsInGamePlay.Count == 0
            ? Ui.Body().Key("result_no_loot").Tinted(Theme.QuietText).FillX()
            : Ui.Scroll(Axis.Horizontal, Ui.Row().As(new InstanceItemDrop()));

    protected override void Start() => StartRoutine(Deal());

    // By index: a foe that dies behind the popup may still add to the list.
    private IEnumerable<Wait> Deal()
    {
        var items = InventoryData.ItemDropsInGamePlay;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            yield return Wait.Seconds(TileInterval);
            Node.AddChild(ItemDropShow.Create()).SetData(item);
        }
    }
}

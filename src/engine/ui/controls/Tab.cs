namespace Tarrowfell.Engine;

/// <summary>A button that shows whether it is the chosen one of its group.</summary>
public sealed class Tab : Button
{
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Node.Get<Image>().Sprite = value ? Theme.Plates.Second : Theme.Plates.Tab;
        }
    }

    /// <summary>Selects one tab of a group and no other.</summary>
    public static void Select(IReadOnlyList<Tab> group, int index)
    {
        for (var i = 0; i < group.Count; i++)
            group[i].Selected = i == index;
    }
}

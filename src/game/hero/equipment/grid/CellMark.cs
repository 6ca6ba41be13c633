namespace Tarrowfell.Hero;

/// <summary>A mark on an item's cell. It is built when first shown: a full bag has thousands that never are.</summary>
public sealed class CellMark(Component plate, Func<Component> build)
{
    private Component? mark;

    public bool IsShown => mark is { Node.Active: true };

    public void SetActive(bool active)
    {
        if (active)
            mark ??= plate.Node.AddChild(build());
        mark?.SetActive(active);
    }
}

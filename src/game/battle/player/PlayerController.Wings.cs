namespace Tarrowfell.Battle;

// Each wing model has a mount of its own under the character's wings point.
public sealed partial class PlayerController
{
    private Node WingsPoint = null!;

    public int maxWings { get; init; } = 3;

    /// <summary>Shows one wing model, or none for -1.</summary>
    public void EquipWings(int index)
    {
        for (var mount = 0; mount < WingsPoint.Children.Count; mount++)
            DeactiveWing(mount);
        if (index >= 0 && index < maxWings)
            ActiveWings(index);
    }

    private void ActiveWings(int index)
    {
        var mount = WingsPoint.Children[index];
        if (mount.Children is [var wings, ..])
            wings.SetActive(true);
        else
            Templates.Load($"wings/{index}").Spawn(mount);
    }

    private void DeactiveWing(int index)
    {
        if (WingsPoint.Children[index].Children is [var wings, ..])
            wings.SetActive(false);
    }
}

namespace Tarrowfell.Battle;

/// <summary>Keeps its node between the arena's walls, so that no blow knocks an enemy out of the hero's reach.</summary>
public sealed class Fenced : Component
{
    protected override void LateUpdate() =>
        Node.Position = Node.Position.WithX(Math.Clamp(Node.Position.X, Arena.LeftWall, Arena.RightWall));
}

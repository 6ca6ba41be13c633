namespace Tarrowfell.Engine;

/// <summary>Turns its node for ever, whatever the time scale.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void LateUpdate() =>
        Node.LocalRotation = (float)(Scene.Clock.RealNow * degreesPerSecond % 360);
}

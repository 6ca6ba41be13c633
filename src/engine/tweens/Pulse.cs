namespace Tarrowfell.Engine;

/// <summary>Makes its node swell and shrink to draw the eye, for as long as it is enabled.</summary>
public sealed class Pulse(float amount = 0.05f, float period = 1.2f) : Component
{
    protected override void LateUpdate() =>
        Node.LocalScale = new Vector2(
            1 + amount * (float)(1 - Math.Cos(Scene.Clock.RealNow * Math.Tau / period)) / 2
        );

    protected override void OnDisable() => Node.LocalScale = Vector2.One;
}

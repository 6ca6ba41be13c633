namespace Tarrowfell.Battle;

/// <summary>Makes its node spring from nothing to full size, once.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    protected override void Start()
    {
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }
}

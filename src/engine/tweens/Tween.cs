namespace Tarrowfell.Engine;

/// <summary>A value that changes over time. It ends when its target is destroyed.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Action? updated;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private bool realTime;
    private bool ended;

    /// <param name="target">The node that the tween belongs to.</param>
    /// <param name="duration">Its seconds.</param>
    /// <param name="begin">Runs when the delay is over, reads the start value and returns the setter.</param>
    internal Tween(Node target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        (target.Scene ?? Scene.Game).Tweens.Add(this);
    }

    public Node Target { get; }

    public bool IsPlaying => !ended && !Target.IsDestroyed;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays on whatever the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and calls the completion callback.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;
        ended = true;
        Show(1);
        completed?.Invoke();
    }

    internal void Advance(SceneClock clock)
    {
        elapsed += realTime ? clock.RealDelta : clock.Delta;
        if (elapsed < 0)
            return;
        if (elapsed + SceneClock.Tolerance >= duration)
            Complete();
        else
            Show((float)(elapsed / duration));
    }

    private void Show(float t)
    {
        (apply ??= begin())(ease.Apply(t));
        updated?.Invoke();
    }
}

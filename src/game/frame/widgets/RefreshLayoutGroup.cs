namespace Tarrowfell.Frame;

/// <summary>Brings layout up to date within a frame, for code that reads widgets' places right afterwards.</summary>
public sealed class RefreshLayoutGroup : Component
{
    public bool refreshOnEnable;
    public float delay;

    public IEnumerable<Wait> Refresh(float wait)
    {
        yield return Wait.Seconds(wait);
        Scene.Layout();
    }

    protected override void OnEnable()
    {
        if (refreshOnEnable)
            StartRoutine(Refresh(delay));
    }
}

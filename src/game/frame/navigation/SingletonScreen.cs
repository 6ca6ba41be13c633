namespace GamePlugins;

/// <summary>A screen of which there is one at a time.</summary>
public abstract class SingletonScreen<T> : BaseScreen
    where T : SingletonScreen<T>
{
    /// <summary>The screen, shown or cached; null before it is made and once it is destroyed.</summary>
    public static T? Instance => PerRun.Find<T>();

    protected override void Awake() => PerRun.Set((T)this);
}

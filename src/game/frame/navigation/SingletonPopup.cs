namespace GamePlugins;

/// <summary>A popup of which there is one at a time.</summary>
public abstract class SingletonPopup<T> : BasePopup
    where T : SingletonPopup<T>
{
    /// <summary>The popup, shown or cached; null before it is made and once it is destroyed.</summary>
    public static T? Instance => PerRun.Find<T>();

    protected override void Awake() => PerRun.Set((T)this);
}

/*
 * Looks up the component in PerRun first, then in the scene, and registers what it finds; when
 * both fail it logs an error and returns null.
 */
namespace GamePlugins;

/// <summary>A component of which the scene holds one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T? Instance
    {
        get
        {
            var instance = PerRun.Find<T>() ?? Scene.Game.Find<T>();
            if (instance is null)
                Log.Error("Instance doesn't exist");
            else
                PerRun.Set(instance);
            return instance;
        }
    }

    protected override void Awake() => PerRun.Set((T)this);
}

namespace Tarrowfell.Engine;

/// <summary>
/// The current run's singletons and shared state, one slot a type. Every static accessor is built on this.
/// Disposable values are disposed when the run ends.
/// </summary>
public static class PerRun
{
    public static void Set<T>(T value)
        where T : class => GameRun.Current.Slots[typeof(T)] = value;

    /// <summary>Publishes the value unless another already is; the first one wins.</summary>
    public static bool TrySet<T>(T value)
        where T : class
    {
        if (Find<T>() is not null)
            return false;
        Set(value);
        return true;
    }

    public static void Clear<T>()
        where T : class => GameRun.Current.Slots.TryRemove(typeof(T), out _);

    /// <summary>The published value; null when there is none or it is a destroyed component.</summary>
    public static T? Find<T>()
        where T : class =>
        GameRun.Current.Slots.TryGetValue(typeof(T), out var value)
        && value is not Component { IsDestroyed: true }
            ? (T)value
            : null;

    /// <summary>The published value, for things that live as long as the run.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The run's value of the type, made on first use. Thread-safe.</summary>
    public static T State<T>()
        where T : class, new() => (T)GameRun.Current.Slots.GetOrAdd(typeof(T), static _ => new T());

    /// <inheritdoc cref="State{T}()"/>
    public static T State<T>(Func<T> create)
        where T : class => (T)GameRun.Current.Slots.GetOrAdd(typeof(T), static (_, make) => make(), create);
}

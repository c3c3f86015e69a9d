using System.Collections.Concurrent;

namespace Kerbside.Platform;

// Services, single instances and class-wide state: one of each type in a world.
public sealed partial class World
{
    // Background work looks services up while the main thread is still registering others.
    readonly ConcurrentDictionary<Type, object> registry = [];

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public T? Find<T>() where T : class => registry.TryGetValue(typeof(T), out var value) ? (T)value : null;

    public T Set<T>(T value) where T : class
    {
        registry[typeof(T)] = value;
        return value;
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of a class's static state.</summary>
    public T State<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>The registered component, or else the first in the scene, switched on or not, which is then registered.</summary>
    public T Locate<T>() where T : Component => Find<T>() ?? (Root.FindInChildren<T>() is { } found ? Set(found) : Get<T>());
}

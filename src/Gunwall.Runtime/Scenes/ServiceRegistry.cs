using System.Diagnostics.CodeAnalysis;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime;

/// <summary>
/// The shared objects of a scene or of the host, one per type, found by type. The newest one added for a type wins.
/// A component whose object has been destroyed counts as absent. A look-up that finds nothing here asks the
/// registry behind it (a scene's asks the host's), so behaviours reach both through their scene.
/// </summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = [];
    readonly Func<ServiceRegistry?>? behind;

    public ServiceRegistry(Func<ServiceRegistry?>? behind = null) => this.behind = behind;

    /// <summary>Registers the service under its type T, replacing any earlier one of that type here; returns it, so a builder can register what it builds in one line.</summary>
    public T Add<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>True when this very object is the one registered here for T, live or not; for clean-up in its own destruction.</summary>
    public bool Holds<T>(T service) where T : class => services.TryGetValue(typeof(T), out var current) && ReferenceEquals(current, service);

    /// <summary>The live service of type T here or behind, or null.</summary>
    public T? Find<T>() where T : class
    {
        if (services.TryGetValue(typeof(T), out var found) && IsLive(found)) return (T)found;
        return behind?.Invoke()?.Find<T>();
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class => (service = Find<T>()) is not null;

    /// <summary>The live service of type T; its absence is a fault in how the scene was built.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} is registered in this scene or its host");

    static bool IsLive(object service) => service is not Component component || SceneObject.Exists(component.Owner);
}

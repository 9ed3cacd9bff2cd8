/*
 * Maps a type to one instance, keyed by the type argument of the call, so a service registered as
 * an interface is found only by asking for that interface.
 */
namespace Quorvex.LiveOpsClient.Foundations;

public sealed class ServiceLocator : IServiceLocator
{
    private readonly Dictionary<Type, object?> services = [];

    /// <summary>
    /// A second registration of the same type replaces the first.
    /// </summary>
    public void RegisterService<T>(T service) => services[typeof(T)] = service;

    /// <summary>Asking for a type never registered is a programming error.</summary>
    public T GetService<T>() =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service!
            : throw new InvalidOperationException($"[QVXLiveOps] No service of type {typeof(T).Name} is registered");
}

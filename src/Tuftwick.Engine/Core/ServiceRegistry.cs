namespace Tuftwick.Engine;

/// <summary>Services of one application by type; the one place higher layers hang their shared objects.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> services = [];

    public void Set<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"Service {typeof(T).Name} is not registered.");

    public T? TryGet<T>()
        where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The registered service, made by <paramref name="create"/> on first request.</summary>
    public T GetOrAdd<T>(Func<T> create)
        where T : class
    {
        if (services.TryGetValue(typeof(T), out var s))
        {
            return (T)s;
        }

        var made = create();
        services[typeof(T)] = made;
        return made;
    }

    public bool Remove<T>()
        where T : class => services.Remove(typeof(T));

    public void Dispose()
    {
        foreach (var s in services.Values.OfType<IDisposable>())
        {
            s.Dispose();
        }

        services.Clear();
    }
}

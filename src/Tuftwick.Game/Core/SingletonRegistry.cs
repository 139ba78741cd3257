using Tuftwick.Engine;

namespace Tuftwick.Game.Core;

/// <summary>The live scene singletons of one application, by type; kept in its services so no static holds them.</summary>
public sealed class SingletonRegistry
{
    private readonly Dictionary<Type, Component> live = [];

    public static SingletonRegistry Of(GameApp app) => app.Services.GetOrAdd(static () => new SingletonRegistry());

    public T? Get<T>()
        where T : Component =>
        live.TryGetValue(typeof(T), out var c) && !c.IsDestroyed ? (T)c : null;

    public void Set<T>(T component)
        where T : Component => live[typeof(T)] = component;

    /// <summary>Forgets the entry only when it is <paramref name="component"/>, so a destroyed duplicate leaves the first in place.</summary>
    public void Clear<T>(T component)
        where T : Component
    {
        if (live.TryGetValue(typeof(T), out var c) && ReferenceEquals(c, component))
        {
            live.Remove(typeof(T));
        }
    }
}

using Tuftwick.Engine;

namespace Tuftwick.Game.Core;

/// <summary>A component of which one lives per application: the first made becomes the instance, a second destroys its own object.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    /// <summary>The live component; it is never created here. Throws when there is none, so a missing manager is loud.</summary>
    public static T instance =>
        SingletonRegistry.Of(GameApp.Current).Get<T>()
        ?? throw new InvalidOperationException($"no instance : {typeof(T).Name}");

    /// <summary>Whether a live component of this type exists in the running application.</summary>
    public static bool Exists => GameApp.HasCurrent && SingletonRegistry.Of(GameApp.Current).Get<T>() is not null;

    /// <summary>Finds a live component, or makes a scene object for one when the scene has none (logged, then repaired).</summary>
    public static T InitInstance()
    {
        var app = GameApp.Current;
        var registry = SingletonRegistry.Of(app);
        if (registry.Get<T>() is { } found)
        {
            return found;
        }

        var existing = app.Scenes.FindObjectOfType<T>();
        if (existing is null)
        {
            app.Log.Info($"no instance : {typeof(T).Name}");
            existing = new GameObject(typeof(T).Name).AddComponent<T>();
        }

        registry.Set(existing);
        return existing;
    }

    protected override void Awake() => OnCreate();

    /// <summary>The creation hook; an override runs the base first.</summary>
    protected virtual void OnCreate()
    {
        var registry = SingletonRegistry.Of(App);
        var current = registry.Get<T>();
        if (current is null)
        {
            registry.Set((T)this);
            return;
        }

        if (!ReferenceEquals(current.GameObject, GameObject))
        {
            Log.Info($"duplicate instance : {typeof(T).Name}");
            Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (GameApp.HasCurrent)
        {
            SingletonRegistry.Of(App).Clear((T)this);
        }
    }
}

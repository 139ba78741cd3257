using System.Reflection;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>Makes the instances behind <see cref="Singleton{T}.Instance"/> and <see cref="SingletonMono{T}.Instance"/>.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>()
        where T : class, ISingleton
    {
        var ctor = typeof(T).GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic)
            .FirstOrDefault(c => c.GetParameters().Length == 0)
            ?? throw new InvalidOperationException("Non-public ctor() not found! in " + typeof(T).FullName);
        var made = (T)ctor.Invoke(null);
        made.OnSingletonInit();
        return made;
    }

    public static T CreateSingletonMono<T>()
        where T : Component, ISingleton, new()
    {
        var scenes = GameApp.Current.Scenes;
        // One placed in a scene is taken as it is: not moved, not initialised again.
        var placed = scenes.FindObjectOfType<T>();
        if (placed is not null)
        {
            return placed;
        }

        var go = new GameObject("[Singleton]" + typeof(T).Name);
        scenes.DontDestroyOnLoad(go);
        var component = go.AddComponent<T>();
        component.OnSingletonInit();
        return component;
    }
}

using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>A component that takes platform answers: a method name with one text argument.</summary>
public interface IPlatformMessageReceiver
{
    /// <summary>Handles <paramref name="method"/>; false when this receiver has no such method.</summary>
    bool OnPlatformMessage(string method, string text);
}

/// <summary>Delivers a platform answer to the persistent scene object of a fixed name, as the platform side does.</summary>
public static class PlatformMessages
{
    /// <summary>True when an object of that name took the message.</summary>
    public static bool Send(string objectName, string method, string text)
    {
        var app = GameApp.Current;
        var target = app.Scenes.Find(objectName);
        if (target is not null)
        {
            foreach (var component in target.Components)
            {
                if (component is IPlatformMessageReceiver { } receiver && !component.IsDestroyed && receiver.OnPlatformMessage(method, text))
                {
                    return true;
                }
            }
        }

        app.Log.Warning($"Platform message {method} to {objectName} found no receiver.");
        return false;
    }
}

using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>Per-application state of the framework's static facades, kept in the running application's services.</summary>
internal static class AppLocal
{
    /// <summary>The state object of type T for the current application, made on first request.</summary>
    public static T Get<T>()
        where T : class, new()
    {
        var services = GameApp.Current.Services;
        // A plain singleton may be touched from another thread that entered the application.
        lock (services)
        {
            return services.GetOrAdd(static () => new T());
        }
    }
}

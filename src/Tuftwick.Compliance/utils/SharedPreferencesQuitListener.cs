using Tuftwick.Engine;

namespace com.zennox.lmaddiction.utils;

/// <summary>Writes the package's store again whenever the game gains or loses focus; one lives while the package is in use.</summary>
public sealed class SharedPreferencesQuitListener : Component
{
    /// <summary>The one listener of this game, or none.</summary>
    public static SharedPreferencesQuitListener? Instance => ComplianceContext.Current.StoreListener;

    protected override void Awake()
    {
        var context = ComplianceContext.Current;
        if (context.StoreListener is { IsDestroyed: false } other && other != this)
        {
            Destroy(GameObject);
            return;
        }

        context.StoreListener = this;
        App.Scenes.DontDestroyOnLoad(GameObject);
    }

    protected override void OnApplicationFocus(bool focused) => SharedPreferences.Save();
}

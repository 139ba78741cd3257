using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>The save path of the player's sections, and the timed load of all of them at start-up.</summary>
public static class GameManager
{
    /// <summary>Stores a section, unless a tutorial runs: then the write is dropped, silently, and memory keeps the change.</summary>
    public static void SavePlayerPrefs(string saveKey, string data)
    {
        if (Receivers.Tutorial.IsPlayingTutorial)
        {
            return;
        }

        GameApp.Current.Preferences.SetString(saveKey, data);
    }

    public static string LoadPlayerPrefs(string saveKey) => GameApp.Current.Preferences.GetString(saveKey, "");

    /// <summary>Loads all player data and takes at least 3 s in all, so the loading screen shows long enough.</summary>
    public static System.Collections.IEnumerator LoadDataAll(Action? cb)
    {
        var app = GameApp.Current;
        var start = app.Time.RealtimeSinceStartup;
        var done = UserData.instance.Load_AllData();
        yield return new WaitUntil(() => done);
        var spent = app.Time.RealtimeSinceStartup - start;
        if (spent < 3.0)
        {
            yield return new WaitForSecondsRealtime((float)(3.0 - spent));
        }

        cb?.Invoke();
    }
}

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

    /// <summary>
    /// Loads all player data and takes at least 3 s in all, so the loading screen shows long enough. The store is
    /// checked on a worker through those seconds and loaded at their end, at the same frame however long the worker
    /// took, so a run with the same input repeats exactly.
    /// </summary>
    public static System.Collections.IEnumerator LoadDataAll(Action? cb)
    {
        var check = SaveGuard.BeginCheck();
        yield return new WaitForSecondsRealtime(3.0f);
        UserData.instance.Load_AllData(check);
        cb?.Invoke();
    }
}

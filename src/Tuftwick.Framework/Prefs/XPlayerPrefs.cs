/*
 * Fronts one XPlayerPrefsSaveModel per application with static typed getters and setters. Getters
 * and setters alike go through saveModel, which runs PreCheckSaveData, so no caller has to call
 * Init first. Setters change memory only; the file is written by Save, which callers, DeleteAll
 * and the listener's quit and focus events reach. The loaded flag and the model live in a State
 * held by AppLocal.
 */
using System.Numerics;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The framework's typed preference file "xplayerprefs.sav" in the app's private folder; loaded on first use.</summary>
public static class XPlayerPrefs
{
    public const string SaveFileName = "xplayerprefs.sav";

    /// <summary>The loaded store of the running application.</summary>
    public static XPlayerPrefsSaveModel saveModel
    {
        get
        {
            PreCheckSaveData();
            return AppLocal.Get<State>().Model!;
        }
    }

    public static bool isLoaded => AppLocal.Get<State>().IsLoaded;

    public static void Init() => PreCheckSaveData();

    public static void SetInt(string key, int value) => TrySetInt(key, value);

    public static void SetFloat(string key, float value) => TrySetFloat(key, value);

    public static void SetBool(string key, bool value) => TrySetBool(key, value);

    public static void SetString(string key, string value) => TrySetString(key, value);

    public static void SetVector2(string key, Vector2 value) => TrySetVector2(key, value);

    public static void SetVector3(string key, Vector3 value) => TrySetVector3(key, value);

    /// <summary>
    /// True means the value is in the in-memory store, not yet on disk; Try turns a null key's
    /// ArgumentNullException into a logged message and false.
    /// </summary>
    public static bool TrySetInt(string key, int value) => Try(m => m.SetInt(key, value));

    public static bool TrySetFloat(string key, float value) => Try(m => m.SetFloat(key, value));

    public static bool TrySetBool(string key, bool value) => Try(m => m.SetBool(key, value));

    public static bool TrySetString(string key, string value) => Try(m => m.SetString(key, value));

    public static bool TrySetVector2(string key, Vector2 value) => Try(m => m.SetVector2(key, value));

    public static bool TrySetVector3(string key, Vector3 value) => Try(m => m.SetVector3(key, value));

    /// <summary>
    /// Each type has its own pool, so a key stored with SetFloat is not found here and yields the
    /// default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => saveModel.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => saveModel.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => saveModel.GetString(key, defaultValue);

    public static Vector2 GetVector2(string key) => saveModel.GetVector2(key, Vector2.Zero);

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => saveModel.GetVector2(key, defaultValue);

    public static Vector3 GetVector3(string key) => saveModel.GetVector3(key, Vector3.Zero);

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => saveModel.GetVector3(key, defaultValue);

    public static bool HasKey(string key) => saveModel.HasKey(key);

    public static void DeleteKey(string key) => saveModel.RemoveKey(key);

    /// <summary>
    /// Writes straight away, whereas DeleteKey only marks the store changed and waits for the next
    /// Save.
    /// </summary>
    public static void DeleteAll()
    {
        saveModel.DeleteAll();
        Save();
    }

    /// <summary>
    /// The model returns without writing or logging when nothing changed; a fresh load counts as
    /// changed, so the first call gets past that check.
    /// </summary>
    public static void Save()
    {
        var model = saveModel;
        model.Save(GetSaveDirectory(), SaveFileName, static () => GameApp.Current.Log.Info("XPlayerPref Data saved."));
    }

    /// <summary>The app's private folder: the platform's data folder on the desktop.</summary>
    public static string GetSaveDirectory() => Path.GetFullPath(GameApp.Current.Platform.DataDirectory);

    public static string GetSavePath() => Path.Combine(GetSaveDirectory(), SaveFileName);

    /// <summary>Loads the store once per application.</summary>
    public static void PreCheckSaveData()
    {
        var state = AppLocal.Get<State>();
        if (state.IsLoaded)
        {
            return;
        }

        // Marked first: the listener's own start loads through here again.
        state.IsLoaded = true;
        _ = XPlayerPrefsAppListener.Instance;
        // A missing file leaves the new model's pools empty, so getters then return their
        // defaults.
        var model = new XPlayerPrefsSaveModel();
        state.Model = model;
        model.LoadFromData(GetSaveDirectory(), SaveFileName);
    }

    /// <summary>
    /// Loading happens inside the try as well, since saveModel is read there, so a listed exception
    /// from the first load also gives false. Other exception types pass through to the caller.
    /// </summary>
    private static bool Try(Action<XPlayerPrefsSaveModel> set)
    {
        try
        {
            set(saveModel);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            GameApp.Current.Log.Error(e.Message);
            return false;
        }
    }

    private sealed class State
    {
        public bool IsLoaded;
        public XPlayerPrefsSaveModel? Model;
    }
}

using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>The application's one reusable writer, so that saving a section allocates only its text.</summary>
public static class Codec
{
    /// <summary>The writer, cleared and with the outer object of a section opened.</summary>
    public static JsonTextWriter BeginSection()
    {
        var w = Writer;
        w.Clear();
        w.BeginObject();
        return w;
    }

    /// <summary>Closes the section and hands its text to the save path.</summary>
    public static void EndSection(JsonTextWriter w, string saveKey)
    {
        w.EndObject();
        GameManager.SavePlayerPrefs(saveKey, w.ToString());
    }

    public static JsonTextWriter Writer => GameApp.Current.Services.GetOrAdd(() => new JsonTextWriter());

    /// <summary>The members of a stored section, or null when the key is absent or only white space.</summary>
    public static Dictionary<string, string>? ReadSection(string saveKey)
    {
        var text = GameManager.LoadPlayerPrefs(saveKey);
        return string.IsNullOrWhiteSpace(text) ? null : JsonRead.Section(text);
    }
}

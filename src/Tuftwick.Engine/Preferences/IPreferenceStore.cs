namespace Tuftwick.Engine;

/// <summary>
/// The key-value preference store. Reads come from memory; the writes of one frame are committed together at its end,
/// so that a kill at any moment leaves related keys in step.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    bool HasKey(string key);

    string GetString(string key, string defaultValue = "");

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Commits what this frame wrote now instead of at the frame's end.</summary>
    void Save();

    /// <summary>Called by the application at the end of every frame.</summary>
    void CommitFrame();

    /// <summary>Raised once when a commit keeps failing (a full disk); the game goes on and retries.</summary>
    event Action<string>? CommitFailed;
}

/// <summary>A store that lives only in memory, for tests and for the headless host.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public virtual event Action<string>? CommitFailed
    {
        add { }
        remove { }
    }

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.Text : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public virtual void SetString(string key, string value) => Put(key, PreferenceValue.Of(value));

    public virtual void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public virtual void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    public virtual void DeleteKey(string key) => values.Remove(key);

    public virtual void DeleteAll() => values.Clear();

    public virtual void Save()
    {
    }

    public virtual void CommitFrame()
    {
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    protected virtual void Put(string key, PreferenceValue value) => values[key] = value;

    /// <summary>Loads values without marking them as written, for stores that read from disk.</summary>
    protected void Load(string key, PreferenceValue value) => values[key] = value;
}

public enum PreferenceKind
{
    String,
    Int,
    Float,
}

/// <summary>One stored preference: a text, an integer or a float, as the writer gave it.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, string Text, int Int, float Float)
{
    public static PreferenceValue Of(string text) => new(PreferenceKind.String, text, 0, 0);

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, "", value, 0);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, "", 0, value);
}

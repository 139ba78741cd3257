using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tuftwick.Engine;

namespace com.zennox.lumoras;

/// <summary>The framework's typed preference store: six pools in memory, saved as one checked file with a backup in the engine's store.</summary>
public sealed class XPlayerPrefsSaveModel
{
    public const string BK_SUFFIX = "_bkdata";

    /// <summary>What the backup key reads when missing: decodes to fewer bytes than a header, so it counts as no backup.</summary>
    private const string NoBackup = "JTdCJTdE";

    [JsonPropertyOrder(0)]
    public Dictionary<string, UString> strPool = NewPool<UString>();

    [JsonPropertyOrder(1)]
    public Dictionary<string, UFloat> floatPool = NewPool<UFloat>();

    [JsonPropertyOrder(2)]
    public Dictionary<string, UInteger> intPool = NewPool<UInteger>();

    [JsonPropertyOrder(3)]
    public Dictionary<string, UBoolean> boolPool = NewPool<UBoolean>();

    [JsonPropertyOrder(4)]
    public Dictionary<string, UVector2> vector2Pool = NewPool<UVector2>();

    [JsonPropertyOrder(5)]
    public Dictionary<string, UVector3> vector3Pool = NewPool<UVector3>();

    private bool isLoaded;
    private bool isChanged;
    private string savePath = "";
    private string saveName = "";
    private int lastCrc = -255;
    private bool inFSWrite;
    private byte[] chunkdata = [];

    /// <summary>Set when the file or its backup could not be taken as it stood.</summary>
    [JsonPropertyOrder(6)]
    public bool IsLoaded => isLoaded;

    [JsonIgnore]
    public bool IsChanged => isChanged;

    /// <summary>Folder and file of the last save, empty before one.</summary>
    [JsonIgnore]
    public string LastSavePath => savePath.Length == 0 ? "" : Path.Combine(savePath, saveName);

    public void SetInt(string key, int value) => Put(intPool, key, new UInteger(key, value), (r, k) => r with { Key = k });

    public void SetFloat(string key, float value) => Put(floatPool, key, new UFloat(key, value), (r, k) => r with { Key = k });

    public void SetBool(string key, bool value) => Put(boolPool, key, new UBoolean(key, value), (r, k) => r with { Key = k });

    public void SetString(string key, string value) => Put(strPool, key, new UString(key, value), (r, k) => r with { Key = k });

    public void SetVector2(string key, Vector2 value) =>
        Put(vector2Pool, key, new UVector2(key, value.X, value.Y), (r, k) => r with { Key = k });

    public void SetVector3(string key, Vector3 value) =>
        Put(vector3Pool, key, new UVector3(key, value.X, value.Y, value.Z), (r, k) => r with { Key = k });

    public int GetInt(string key, int defaultValue) => intPool.TryGetValue(key, out var r) ? r.Value : defaultValue;

    public float GetFloat(string key, float defaultValue) => floatPool.TryGetValue(key, out var r) ? r.Value : defaultValue;

    public bool GetBool(string key, bool defaultValue) => boolPool.TryGetValue(key, out var r) ? r.Value : defaultValue;

    public string GetString(string key, string defaultValue) => strPool.TryGetValue(key, out var r) ? r.Value : defaultValue;

    public Vector2 GetVector2(string key, Vector2 defaultValue) =>
        vector2Pool.TryGetValue(key, out var r) ? new Vector2(r.ValueX, r.ValueY) : defaultValue;

    public Vector3 GetVector3(string key, Vector3 defaultValue) =>
        vector3Pool.TryGetValue(key, out var r) ? new Vector3(r.ValueX, r.ValueY, r.ValueZ) : defaultValue;

    public bool HasKey(string key) =>
        boolPool.ContainsKey(key) || strPool.ContainsKey(key) || intPool.ContainsKey(key)
        || floatPool.ContainsKey(key) || vector2Pool.ContainsKey(key) || vector3Pool.ContainsKey(key);

    public void RemoveKey(string key)
    {
        strPool.Remove(key);
        floatPool.Remove(key);
        intPool.Remove(key);
        boolPool.Remove(key);
        vector2Pool.Remove(key);
        vector3Pool.Remove(key);
        isChanged = true;
    }

    public void DeleteAll()
    {
        strPool.Clear();
        floatPool.Clear();
        intPool.Clear();
        boolPool.Clear();
        vector2Pool.Clear();
        vector3Pool.Clear();
        isChanged = true;
    }

    /// <summary>Loads path/fileName; a short, mistagged, mis-sized, CRC-failing or unreadable file falls back to the backup.</summary>
    public void LoadFromData(string path, string fileName)
    {
        isChanged = true;
        var full = Path.Combine(path, fileName);
        if (!File.Exists(full))
        {
            return;
        }

        byte[] image;
        try
        {
            image = File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameApp.Current.Log.Error(e.Message);
            isLoaded = true;
            LoadFromBackup(fileName);
            return;
        }

        if (!TryTakePools(image, logErrors: true))
        {
            isLoaded = true;
            LoadFromBackup(fileName);
        }
    }

    /// <summary>
    /// Writes the store when it changed: backup first, then the file. Any failure is logged and leaves the store to be
    /// written by the next save; the engine's store may fail in its own way (a full disk), and a save left marked as
    /// running would refuse every later one.
    /// </summary>
    public void Save(string path, string fileName, Action? onComplete)
    {
        if (!isChanged || inFSWrite)
        {
            return;
        }

        isChanged = false;
        savePath = path;
        saveName = fileName;
        inFSWrite = true;
        try
        {
            WriteIfNew(path, fileName);
        }
        catch (Exception e)
        {
            GameApp.Current.Log.Error(e.Message);
            isChanged = true;
            return;
        }
        finally
        {
            inFSWrite = false;
        }

        onComplete?.Invoke();
    }

    /// <summary>Writes the image unless its content is the one last written.</summary>
    private void WriteIfNew(string path, string fileName)
    {
        var payload = new UTF8Encoding(false).GetBytes(FrameworkUtils.JsonSerialize(this));
        var crc = PrefFileImage.Crc(payload);
        if (crc == lastCrc)
        {
            return;
        }

        chunkdata = PrefFileImage.Build(payload, crc);
        Directory.CreateDirectory(path);
        var preferences = GameApp.Current.Preferences;
        preferences.SetString(fileName + BK_SUFFIX, Convert.ToBase64String(chunkdata));
        preferences.Save();
        using (var file = new FileStream(Path.Combine(path, fileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None))
        {
            file.Seek(0, SeekOrigin.Begin);
            file.SetLength(0);
            file.Write(chunkdata);
            file.Flush();
        }

        // Only a content that reached the disk counts as written, so a retry after a failure writes again.
        lastCrc = crc;
    }

    private void LoadFromBackup(string fileName)
    {
        isChanged = true;
        var text = GameApp.Current.Preferences.GetString(fileName + BK_SUFFIX, NoBackup);
        if (text.Length == 0)
        {
            return;
        }

        byte[] image;
        try
        {
            image = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            isLoaded = true;
            return;
        }

        if (!TryTakePools(image, logErrors: false))
        {
            isLoaded = true;
        }
    }

    /// <summary>Takes the six pools from a checked image; false when it fails any check or its JSON does not read.</summary>
    private bool TryTakePools(byte[] image, bool logErrors)
    {
        var json = PrefFileImage.TryReadPayload(image);
        if (json is null)
        {
            return false;
        }

        XPlayerPrefsSaveModel? read;
        try
        {
            read = FrameworkUtils.JsonDeserialize<XPlayerPrefsSaveModel>(json);
        }
        catch (JsonException e)
        {
            if (logErrors)
            {
                GameApp.Current.Log.Error(e.Message);
            }

            return false;
        }

        if (read is null)
        {
            return false;
        }

        strPool = Rekey(read.strPool);
        floatPool = Rekey(read.floatPool);
        intPool = Rekey(read.intPool);
        boolPool = Rekey(read.boolPool);
        vector2Pool = Rekey(read.vector2Pool);
        vector3Pool = Rekey(read.vector3Pool);
        return true;
    }

    private void Put<T>(Dictionary<string, T> pool, string key, T record, Func<T, string, T> keepKey)
    {
        isChanged = true;
        pool[key] = pool.TryGetValue(key, out var old) ? keepKey(record, KeyOf(old)) : record;
    }

    private static string KeyOf<T>(T record) => record switch
    {
        UString r => r.Key,
        UFloat r => r.Key,
        UInteger r => r.Key,
        UBoolean r => r.Key,
        UVector2 r => r.Key,
        UVector3 r => r.Key,
        _ => throw new ArgumentException("Unknown preference record."),
    };

    private static Dictionary<string, T> NewPool<T>() => new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The JSON reader makes pools that compare keys exactly; the store's pools ignore case.</summary>
    private static Dictionary<string, T> Rekey<T>(Dictionary<string, T>? read)
    {
        var pool = NewPool<T>();
        if (read is not null)
        {
            foreach (var (k, v) in read)
            {
                pool[k] = v;
            }
        }

        return pool;
    }
}

/*
 * Stores text, int, float and bool values in four separate lists, held in memory as
 * ComplianceContext.LatestStore and on disk as one scrambled JSON text. Reads and changes go
 * through GetSaveFile, which creates or loads the file when needed; a change is made in the cached
 * lists and Save then rewrites the whole file. WriteToSaveFile and CheckSaveFileExists work as a
 * pair: the first replaces the file in steps, and the second completes a replacement that was cut
 * short.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.utils;

/// <summary>
/// The package's own key-value store: one scrambled JSON file, rewritten through a temporary file after every change.
/// </summary>
public static class SharedPreferences
{
    public const string SaveFileName = "aak.dat";
    public const bool ScrambleSaveData = true;
    public const bool AutoSaveData = true;

    private static readonly JsonSerializerOptions JsonOptions = new() { WriteIndented = false };

    /// <summary>The scrambling key, from the package's settings.</summary>
    public static string EncryptionCodeword
    {
        get
        {
            // An empty key is refused because Scramble divides by its length. The exception is not
            // a JsonException, so GetSaveFile lets it through instead of resetting the store.
            var key = ComplianceContext.Current.Settings.StoreCodeword;
            return string.IsNullOrEmpty(key) ? throw new InvalidOperationException("The compliance store has no codeword set.") : key;
        }
    }

    public static string GetSaveFilePath() => Path.Combine(ComplianceContext.Current.DataDirectory, SaveFileName);

    private static string TempPath => GetSaveFilePath() + "~";

    public static void SetString(string key, string? value)
    {
        var model = GetSaveFile();
        var found = false;
        if (value is not null)
        {
            // The loop goes on after a match, so duplicate items under one key all take the new
            // value. Keys are compared exactly here, including case.
            foreach (var item in model.StringData)
            {
                if (item.Key == key)
                {
                    item.Value = value;
                    found = true;
                }
            }
        }

        if (!found)
        {
            model.StringData.Add(new StringItem(key, value));
        }

        Save();
    }

    /// <summary>
    /// The two lambdas tell the shared Set how to overwrite an item and how to make a new one; Set
    /// also saves.
    /// </summary>
    public static void SetInt(string key, int value) => Set(GetSaveFile().IntData, key, value, static (i, v) => i.Value = v, static (k, v) => new IntItem(k, v));

    public static void SetFloat(string key, float value) => Set(GetSaveFile().FloatData, key, value, static (i, v) => i.Value = v, static (k, v) => new FloatItem(k, v));

    public static void SetBool(string key, bool value) => Set(GetSaveFile().BoolData, key, value, static (i, v) => i.Value = v, static (k, v) => new BoolItem(k, v));

    /// <summary>The text under <paramref name="key"/> (matched ignoring case), or none when there is no such key.</summary>
    public static string? GetString(string key) => Find(GetSaveFile().StringData, key)?.Value;

    public static string? GetString(string key, string? defaultValue)
    {
        var item = Find(GetSaveFile().StringData, key);
        // The default stands in only for a missing key; an item stored with a null value returns
        // null.
        return item is null ? defaultValue : item.Value;
    }

    /// <summary>
    /// A stored 0 is returned as 0, since the default applies only when no item is found.
    /// </summary>
    public static int GetInt(string key, int defaultValue) => Find(GetSaveFile().IntData, key)?.Value ?? defaultValue;

    public static float GetFloat(string key, float defaultValue) => Find(GetSaveFile().FloatData, key)?.Value ?? defaultValue;

    public static bool GetBool(string key, bool defaultValue) => Find(GetSaveFile().BoolData, key)?.Value ?? defaultValue;

    public static bool HasKey(string key) => HasKeyForString(key) || HasKeyForInt(key) || HasKeyForFloat(key) || HasKeyForBool(key);

    public static bool HasKeyForString(string key) => GetSaveFile().StringData.Exists(i => i.Key == key);

    public static bool HasKeyForInt(string key) => GetSaveFile().IntData.Exists(i => i.Key == key);

    public static bool HasKeyForFloat(string key) => GetSaveFile().FloatData.Exists(i => i.Key == key);

    public static bool HasKeyForBool(string key) => GetSaveFile().BoolData.Exists(i => i.Key == key);

    public static void DeleteKey(string key)
    {
        // Removes the key from all four lists and then writes the file once.
        var m = GetSaveFile();
        m.StringData.RemoveAll(i => i.Key == key);
        m.IntData.RemoveAll(i => i.Key == key);
        m.FloatData.RemoveAll(i => i.Key == key);
        m.BoolData.RemoveAll(i => i.Key == key);
        Save();
    }

    public static void DeleteString(string key) => DeleteFrom(GetSaveFile().StringData, key);

    public static void DeleteInt(string key) => DeleteFrom(GetSaveFile().IntData, key);

    public static void DeleteFloat(string key) => DeleteFrom(GetSaveFile().FloatData, key);

    public static void DeleteBool(string key) => DeleteFrom(GetSaveFile().BoolData, key);

    public static string[] Keys()
    {
        var m = GetSaveFile();
        // A key present in two lists appears twice, because the lists do not share their keys.
        return [.. m.StringData.Select(i => i.Key), .. m.BoolData.Select(i => i.Key), .. m.FloatData.Select(i => i.Key), .. m.IntData.Select(i => i.Key)];
    }

    public static void DeleteAll()
    {
        // The file is written first, so if that fails the cached values are still there.
        WriteToSaveFile(ToJson(new SharedPreferencesSaveFileModel()));
        ComplianceContext.Current.LatestStore = new SharedPreferencesSaveFileModel();
    }

    public static void Save()
    {
        var model = ComplianceContext.Current.LatestStore;
        // With nothing cached there are no changes to write, so the file is left alone.
        if (model is not null)
        {
            WriteToSaveFile(ToJson(model));
        }
    }

    public static void OverwriteLocalSaveFile(string text)
    {
        WriteToSaveFile(text);
        // Dropping the cache makes the next access load the new text; otherwise the next Save
        // would write the old values over it. Text that is not valid JSON is noticed only at that
        // load.
        ComplianceContext.Current.LatestStore = null;
    }

    public static string GetSaveFileAsJson()
    {
        CheckSaveFileExists();
        return File.ReadAllText(GetSaveFilePath(), Encoding.UTF8);
    }

    public static bool DoesSaveFileExist() => File.Exists(GetSaveFilePath());

    public static bool DoesTempSaveFileExist() => File.Exists(TempPath);

    /// <summary>XORs each 16-bit text unit with the key's unit at the same position modulo its length; its own inverse.</summary>
    public static string Scramble(string text, string key)
    {
        var chars = text.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            // With key unit 0x42, the letter 0x41 becomes 0x03, and a second pass turns 0x03 back
            // into 0x41. With a key of length 3, position 4 uses key unit 1.
            chars[i] = (char)(chars[i] ^ key[i % key.Length]);
        }

        return new string(chars);
    }

    internal static SharedPreferencesSaveFileModel GetSaveFile()
    {
        CheckSaveFileExists();
        var context = ComplianceContext.Current;
        if (context.LatestStore is not null)
        {
            // Callers share this one instance, so a change to its lists is seen by later reads
            // even before it is saved.
            return context.LatestStore;
        }

        var path = GetSaveFilePath();
        try
        {
            var text = Scramble(File.ReadAllText(path, new UTF8Encoding(false)), EncryptionCodeword);
            context.LatestStore = JsonSerializer.Deserialize<SharedPreferencesSaveFileModel>(text, JsonOptions)
                ?? throw new JsonException("empty store");
            // A list that is null after loading becomes empty, so that the searches and setters
            // can loop over it.
            context.LatestStore.StringData ??= [];
            context.LatestStore.IntData ??= [];
            context.LatestStore.FloatData ??= [];
            context.LatestStore.BoolData ??= [];
        }
        catch (JsonException e)
        {
            // Only text that does not parse leads to a reset, as with a changed codeword; a file
            // that cannot be read throws to the caller and stays as it is.
            context.App.Log.Error("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + e.Message);
            KeepAside(path);
            // DeleteAll also puts an empty model in the cache, which is what the return below
            // relies on.
            DeleteAll();
        }

        return context.LatestStore!;
    }

    private static void CheckSaveFileExists()
    {
        var path = GetSaveFilePath();
        while (!File.Exists(path))
        {
            // A temporary file without a main file means that a write stopped between deleting the
            // old file and moving the new one, so the move is finished here. The loop then checks
            // again and ends.
            if (File.Exists(TempPath))
            {
                File.Move(TempPath, path);
                continue;
            }

            WriteToSaveFile(ToJson(new SharedPreferencesSaveFileModel()));
            return;
        }
    }

    /// <summary>An unreadable store is moved aside before it is reset, so nothing is destroyed by a bad read.</summary>
    private static void KeepAside(string path)
    {
        for (var n = 1; n < 1000; n++)
        {
            var aside = $"{path}.damaged.{n.ToString(CultureInfo.InvariantCulture)}";
            if (!File.Exists(aside))
            {
                // The file is copied to the first free number, so with aak.dat.damaged.1 taken it
                // becomes aak.dat.damaged.2. The damaged original stays in place until DeleteAll
                // replaces it.
                File.Copy(path, aside);
                return;
            }
        }
    }

    private static void WriteToSaveFile(string json)
    {
        var path = GetSaveFilePath();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(TempPath))
        {
            File.Delete(TempPath);
        }

        // The new text is written out in full before the old file is touched, so a failure here
        // leaves the old store in place; the next write deletes the leftover.
        File.WriteAllText(TempPath, Scramble(json, EncryptionCodeword), new UTF8Encoding(false));
        if (File.Exists(path))
        {
            // File.Move without an overwrite flag fails when the target exists, so the old file
            // must go first.
            File.Delete(path);
        }

        File.Move(TempPath, path);
    }

    private static string ToJson(SharedPreferencesSaveFileModel model) => JsonSerializer.Serialize(model, JsonOptions);

    private static T? Find<T>(List<T> list, string key)
        where T : class, IDataItem
    {
        foreach (var item in list)
        {
            if (string.Equals(item.GetKey(), key, StringComparison.OrdinalIgnoreCase))
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>
    /// Overwrites each item whose key matches exactly, or appends one if there is none, and then
    /// writes the file.
    /// </summary>
    private static void Set<T, TValue>(List<T> list, string key, TValue value, Action<T, TValue> assign, Func<string, TValue, T> make)
        where T : class, IDataItem
    {
        var found = false;
        foreach (var item in list)
        {
            if (item.GetKey() == key)
            {
                assign(item, value);
                found = true;
            }
        }

        if (!found)
        {
            list.Add(make(key, value));
        }

        Save();
    }

    private static void DeleteFrom<T>(List<T> list, string key)
        where T : IDataItem
    {
        list.RemoveAll(i => i.GetKey() == key);
        // The file is rewritten even when no item matched.
        Save();
    }
}

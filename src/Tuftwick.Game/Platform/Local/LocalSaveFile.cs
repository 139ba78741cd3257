using System.Text.Json;
using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The built-in remote save's file: a JSON object from user id to that player's stored record.</summary>
public static class LocalSaveFile
{

    /// <summary>The records; empty when there is no file yet, null when the file cannot be read as records.</summary>
    public static Dictionary<string, SendSaveData>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        var records = RemoteSaveJson.TryRead<Dictionary<string, SendSaveData>>(File.ReadAllText(path));
        return records is not null && records.All(r => RemoteUserId.IsValid(r.Key) && r.Value is { gamedata: not null, date: not null }) ? records : null;
    }

    /// <summary>Keeps a damaged file aside for inspection and starts an empty one.</summary>
    public static Dictionary<string, SendSaveData> SetAside(string path)
    {
        SetAsideFile.Move(path);
        return [];
    }

    /// <summary>Replaces the file whole, so a crash mid-write leaves the old one.</summary>
    public static void Write(string path, Dictionary<string, SendSaveData> records)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        File.WriteAllText(temp, JsonSerializer.Serialize(records));
        File.Move(temp, path, overwrite: true);
    }
}

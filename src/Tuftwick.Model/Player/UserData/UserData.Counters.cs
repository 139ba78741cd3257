using System.Text.Json;
using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>Named event counters and the once-only event names, written straight to the store (even during a tutorial).</summary>
public sealed partial class UserData
{
    /// <summary>Counts one more occurrence and returns the new count; -1, counting nothing, in a season unless seasons count.</summary>
    public int GetLocalData(string key, bool containSeasonal)
    {
        if (Receivers.IsSeasonal && !containSeasonal)
        {
            return -1;
        }

        var count = Saturating.Add(_userLocalData.GetValueOrDefault(key), 1);
        _userLocalData[key] = count;
        var w = Codec.Writer;
        w.Clear();
        WriteLocalData(w);
        GameApp.Current.Preferences.SetString(SAVE_KEY.LocalData, w.ToString());
        return count;
    }

    /// <summary>True when the name was reported before; otherwise records it and answers false.</summary>
    public bool GetFunnelLogData(string key)
    {
        if (_userFunnelLogData.Contains(key))
        {
            return true;
        }

        _userFunnelLogData.Add(key);
        var w = Codec.Writer;
        w.Clear();
        WriteFunnelLog(w);
        GameApp.Current.Preferences.SetString(SAVE_KEY.FunnelLogData, w.ToString());
        return false;
    }

    /// <summary>A once-only event through the event log's name-only form, which records the name here the first time.</summary>
    public void ReportOnce(string name) => Receivers.Events.LogOnce(name);

    internal static OrderedDictionary<string, int> ReadLocalData(JsonElement e)
    {
        var map = new OrderedDictionary<string, int>();
        foreach (var p in JsonRead.Object(e))
        {
            map[p.Name] = JsonRead.Int(p.Value);
        }

        return map;
    }

    internal static List<string> ReadFunnelLog(JsonElement e) => JsonRead.List(e, JsonRead.String);

    private void WriteLocalData(JsonTextWriter w)
    {
        w.BeginObject();
        foreach (var (k, v) in _userLocalData)
        {
            w.Name(k);
            w.Value(v);
        }

        w.EndObject();
    }

    private void WriteFunnelLog(JsonTextWriter w)
    {
        w.BeginArray();
        foreach (var name in _userFunnelLogData)
        {
            w.Value(name);
        }

        w.EndArray();
    }
}

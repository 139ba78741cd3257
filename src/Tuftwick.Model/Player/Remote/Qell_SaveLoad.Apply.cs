using System.Text.Json;

namespace Tuftwick.Model.Player;

/// <summary>Making a fetched save the player data: checked whole first, the replaced one kept as the backup.</summary>
public sealed partial class Qell_SaveLoad
{
    /// <summary>The stored record's date, or null when the reply holds no record (or is no load reply).</summary>
    public static string? StoredDate(string reply)
    {
        try
        {
            return RemoteSaveJson.ReadLoadReply(reply).items?.date;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Applies a load reply that <see cref="Send_LoadData"/> reported as a success. A reply without a record changes
    /// nothing; one whose game data is not a whole save changes nothing and says why in <paramref name="message"/>.
    /// </summary>
    public LoadApplied Apply_LoadData(string reply, out string message)
    {
        message = "";
        SendSaveData? record;
        UserData fresh;
        try
        {
            record = RemoteSaveJson.ReadLoadReply(reply).items;
            if (string.IsNullOrEmpty(record?.gamedata))
            {
                return LoadApplied.NoRecord;
            }

            fresh = UserData.FromAllData(record.gamedata);
        }
        catch (Exception e) when (e is JsonException or SaveFormatException)
        {
            message = "The stored game data is not a valid save: " + e.Message;
            app.Log.Error(Tag + message);
            return LoadApplied.Invalid;
        }

        var previous = UserData.instance;
        var wasVip = previous.Get_VIP();

        // The store is brought up to the state in memory first, so the backup is exactly the game being replaced.
        previous.Save_AllData();
        SaveGuard.RenewBackup();
        fresh.TakeOver(previous);
        UserData.instance = fresh;
        if (wasVip)
        {
            fresh.Set_VIP();
        }

        fresh.Set_AllBuff();
        fresh.Save_AllData();
        fresh.RunLoadChecks();
        app.Log.Info(Tag + "a stored game of " + record.date + " replaced the player data");
        Receivers.PlayerDataSwap.PlayerDataReplaced(previous, fresh);
        fresh.TellListeners();
        return LoadApplied.Replaced;
    }

    /// <summary>Null when a load reply can be applied (or holds no record); otherwise why not.</summary>
    private static string? CheckLoadReply(string reply)
    {
        try
        {
            var record = RemoteSaveJson.ReadLoadReply(reply).items;
            if (!string.IsNullOrEmpty(record?.gamedata))
            {
                _ = UserData.FromAllData(record.gamedata);
            }

            return null;
        }
        catch (Exception e) when (e is JsonException or SaveFormatException)
        {
            return "The stored game data is not a valid save: " + e.Message;
        }
    }
}

/// <summary>What applying a load reply did.</summary>
public enum LoadApplied
{
    /// <summary>The stored game is now the player data.</summary>
    Replaced,

    /// <summary>The service keeps no record for the player; nothing changed.</summary>
    NoRecord,

    /// <summary>The record is not a whole save; nothing changed.</summary>
    Invalid,
}

using System.Text.Json;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>
/// The desktop's game-service account: a random id in a file of its own in the data folder, outside the preference store
/// that a wipe may empty, so the remote save finds the same player again.
/// </summary>
public sealed class LocalAccount
{
    public const string FileName = "account.json";

    private readonly GameApp app;

    private LocalAccount(GameApp app) => this.app = app;

    public bool IsSignedIn { get; private set; }

    /// <summary>The account id; empty until a sign-in succeeded.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>The install's device id, kept beside the account id; "unknown" until read.</summary>
    public string DeviceId => Ensure()?.DeviceId ?? "unknown";

    public string FilePath => Path.Combine(app.Platform.DataDirectory, FileName);

    public static LocalAccount Of(GameApp app) => app.Services.GetOrAdd(() => new LocalAccount(app));

    /// <summary>Reads the account, making it on first use; false when the data folder refuses it.</summary>
    public bool SignIn()
    {
        var record = Ensure();
        IsSignedIn = record is not null;
        UserId = record?.UserId ?? "";
        return IsSignedIn;
    }

    /// <summary>Removes the account file and signs out; false when the file could not be removed.</summary>
    public bool Delete()
    {
        IsSignedIn = false;
        UserId = "";
        try
        {
            File.Delete(FilePath);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            app.Log.Warning("Local account not deleted: " + e.Message);
            return false;
        }
    }

    private AccountRecord? Ensure()
    {
        try
        {
            return Read() ?? Create();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            app.Log.Warning("Local account unavailable: " + e.Message);
            return null;
        }
    }

    private AccountRecord? Read()
    {
        try
        {
            if (!File.Exists(FilePath))
            {
                return null;
            }

            var record = JsonSerializer.Deserialize<AccountRecord>(File.ReadAllText(FilePath));
            return record is { UserId.Length: > 0, DeviceId.Length: > 0 } ? record : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            app.Log.Warning("Local account file unreadable: " + e.Message);
            return null;
        }
    }

    private AccountRecord Create()
    {
        if (File.Exists(FilePath))
        {
            // An unreadable account is kept aside rather than overwritten, so it can still be recovered by hand.
            File.Copy(FilePath, SetAsideFile.NextFreeName(FilePath, "bad"));
        }

        var record = new AccountRecord(NewId(), NewId());
        Directory.CreateDirectory(app.Platform.DataDirectory);
        var temp = FilePath + ".tmp";
        File.WriteAllText(temp, JsonSerializer.Serialize(record));
        File.Move(temp, FilePath, overwrite: true);
        return record;
    }

    private string NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        app.CosmeticRandom.NextBytes(bytes);
        return Convert.ToHexStringLower(bytes);
    }

    private sealed record AccountRecord(string UserId, string DeviceId);
}

/*
 * Holds one account's record and converts it to and from the JSON text that UserService stores
 * under the account's token. The get and set methods work on the same properties, so either route
 * changes the same state. toJsonString and getUserFromJson must agree on the member names, because
 * a name found on one side only comes back as 0.
 */
using System.Text;
using System.Text.Json;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.entity;

/// <summary>The package's record of one account on this device (not the game's player data).</summary>
public sealed class UserData(string token)
{
    /// <summary>
    /// In this initializer token is the constructor's parameter; in the methods it is this
    /// property, so a later change shows in getUserToken and toJsonString.
    /// </summary>
    public string token { get; set; } = token;
    public int accountType { get; set; }
    public int age { get; set; }
    public int onlineTime { get; set; }
    public int payMonthNum { get; set; }

    /// <summary>Milliseconds since 1970-01-01 UTC of the last save.</summary>
    public long saveTimeStamp { get; set; }

    public int lastLoginDay { get; set; }

    public string getUserToken() => token;

    public void setUserToken(string value) => token = value;

    public int getAccountType() => accountType;

    public void setAccountType(int value) => accountType = value;

    public int getAge() => age;

    public void setAge(int value) => age = value;

    public int getOnlineTime() => onlineTime;

    public void setOnlineTime(int value) => onlineTime = value;

    public int getPayMonthNum() => payMonthNum;

    public void setPayMonthNum(int value) => payMonthNum = value;

    public long getSaveTimeStamp() => saveTimeStamp;

    public void setSaveTimeStamp(long value) => saveTimeStamp = value;

    public int getLastLoginDay() => lastLoginDay;

    public void setLastLoginDay(int value) => lastLoginDay = value;

    /// <summary>Reads the stored form; a missing token or text that is not a record gives none, with a logged error.</summary>
    public static UserData? getUserFromJson(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            // The kind is tested first because TryGetProperty throws on anything but an object.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("token", out var t) || t.ValueKind != JsonValueKind.String)
            {
                // Caught just below, so a missing token is logged and gives null just as broken
                // JSON does.
                throw new JsonException("token is missing");
            }

            // Only the token is required: {"token":"abc","age":"12"} loads with age 0, since the
            // text "12" is not a JSON number.
            return new UserData(t.GetString()!)
            {
                accountType = ReadInt(root, "accountType"),
                onlineTime = ReadInt(root, "onlineTime"),
                payMonthNum = ReadInt(root, "payMonthNum"),
                saveTimeStamp = root.TryGetProperty("saveTimeStamp", out var s) && s.ValueKind == JsonValueKind.Number && s.TryGetInt64(out var l) ? l : 0,
                lastLoginDay = ReadInt(root, "lastLoginDay"),
                age = ReadInt(root, "age"),
            };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            GameApp.Current.Log.Error($"[ComplianceKit] user record unreadable: {e.Message}");
            return null;
        }
    }

    public string? toJsonString()
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the stream is read, because disposing flushes its last
        // bytes.
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("token", token);
            w.WriteNumber("accountType", accountType);
            w.WriteNumber("onlineTime", onlineTime);
            w.WriteNumber("payMonthNum", payMonthNum);
            w.WriteNumber("saveTimeStamp", saveTimeStamp);
            w.WriteNumber("lastLoginDay", lastLoginDay);
            w.WriteNumber("age", age);
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Gives 0 for an absent member, another kind, a fraction such as 12.5 or a number beyond 32
    /// bits such as 3000000000.
    /// </summary>
    private static int ReadInt(JsonElement root, string name) =>
        root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : 0;
}

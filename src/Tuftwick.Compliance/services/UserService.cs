/*
 * Keeps account records and the last used token in SharedPreferences, each record as JSON under a
 * prefix plus its token. The userId given to getUserData is therefore the token that saveUser
 * filed the record under.
 */
using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.utils;

namespace com.zennox.lmaddiction.services;

/// <summary>The account records on this device and the last account's token, in the package's store.</summary>
public static class UserService
{
    private const string LastTokenKey = "aak.userToken";
    private const string UserKeyPrefix = "aak.user.";

    /// <summary>
    /// A token passes when it is 32 characters long; null and empty text fail.
    /// </summary>
    public static bool validateToken(string? token) => !string.IsNullOrEmpty(token) && token.Length == 32;

    /// <summary>
    /// The fallback covers a key stored with a null value, for which the default is not used.
    /// </summary>
    public static string getLastestToken() => SharedPreferences.GetString(LastTokenKey, "") ?? "";

    public static void setCurrentToken(string token)
    {
        SharedPreferences.SetString(LastTokenKey, token);
        SharedPreferences.Save();
    }

    public static UserData? getUserData(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            return null;
        }

        var json = SharedPreferences.GetString(UserKeyPrefix + userId);
        return string.IsNullOrEmpty(json) ? null : UserData.getUserFromJson(json);
    }

    public static void saveUser(UserData? user)
    {
        if (user is null || string.IsNullOrEmpty(user.token))
        {
            return;
        }

        // The stamp is set on the caller's own object before it is turned into JSON, so the stored
        // text carries it too.
        user.saveTimeStamp = JavaDate.GetSystemCurrentTimeMillis();
        var json = user.toJsonString();
        if (json is not null)
        {
            SharedPreferences.SetString(UserKeyPrefix + user.token, json);
        }

        SharedPreferences.Save();
    }

    /// <summary>0 for an unknown age, then the bands under 8, under 16, under 18 and adult; negative ages count as under 8.</summary>
    public static int getUserTypeByAge(int age) => age switch
    {
        0 => ComplianceKit.USER_TYPE_UNKNOWN,
        < 8 => ComplianceKit.USER_TYPE_CHILD,
        < 16 => ComplianceKit.USER_TYPE_TEEN,
        < 18 => ComplianceKit.USER_TYPE_YOUNG,
        _ => ComplianceKit.USER_TYPE_ADULT,
    };

    /// <summary>
    /// Empties the whole store, so the last token goes as well as the account records.
    /// </summary>
    public static void clearLocalUsers() => SharedPreferences.DeleteAll();
}

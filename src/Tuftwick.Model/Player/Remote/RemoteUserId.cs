namespace Tuftwick.Model.Player;

/// <summary>
/// The user ids the remote save accepts: the sign-in service's ids are short and plain, so anything else (a separator,
/// a dot-only name, control characters, a huge text) is refused before it can become part of a key, a path or a log.
/// </summary>
public static class RemoteUserId
{
    public const int MaxLength = 128;

    public static bool IsValid(string? id)
    {
        if (string.IsNullOrEmpty(id) || id.Length > MaxLength || id[0] == '.')
        {
            return false;
        }

        foreach (var c in id)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.'))
            {
                return false;
            }
        }

        return true;
    }
}

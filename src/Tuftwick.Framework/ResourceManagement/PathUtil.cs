/*
 * Turns caller-supplied paths into the form the package index is searched by, and holds small
 * helpers for joining paths and matching names. NormalizeRelativePath runs a one-pass state
 * machine over the characters, with DropLastSegment undoing a segment on "..".
 * StreamingAssetStream normalizes its lookups with it and uses other helpers to build GetFiles
 * results and filters. The class keeps no state; text that breaks a path rule raises an exception.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace com.zennox.lumoras.ResourceManagement;

/// <summary>Path rules of the packaged-file reader: asset paths are "/"-rooted, "." and ".." resolved, and never climb above the root.</summary>
public static class PathUtil
{
    /// <summary>
    /// What has been read since the last slash. Dots are held back in the state, not written to the
    /// result, until the next character shows whether they are a "." or ".." segment or the start
    /// of a name such as ".cfg".
    /// </summary>
    public enum NormalizeState
    {
        PrevSlash = 0,
        PrevDot = 1,
        PrevDoubleDot = 2,
        NothingSpecial = 3,
    }

    /// <summary>
    /// For example "a/./b/../c" grows to "/a/b/", falls back to "/a/" at the slash after "..", and
    /// ends as "/a/c". A trailing slash in the input survives even without forceTrailingSlash.
    /// Backslashes are ordinary name characters here.
    /// </summary>
    public static string NormalizeRelativePath(string? relative, bool forceTrailingSlash = false)
    {
        if (string.IsNullOrEmpty(relative))
        {
            throw new ArgumentException("Empty or null", nameof(relative));
        }

        if (relative.Length >= 3 && relative[0] == '"' && relative[^1] == '"')
        {
            relative = relative[1..^1];
        }

        var result = new StringBuilder("/", relative.Length + 2);
        var state = NormalizeState.PrevSlash;
        for (var i = 0; i <= relative.Length; i++)
        {
            // One extra round past the end acts as a closing slash, so a final ".." is resolved
            // too.
            var atEnd = i == relative.Length;
            var c = atEnd ? '/' : relative[i];
            if (atEnd || c == '/')
            {
                switch (state)
                {
                    case NormalizeState.PrevDoubleDot:
                        DropLastSegment(result);
                        break;
                    case NormalizeState.NothingSpecial when !atEnd || forceTrailingSlash:
                        result.Append('/');
                        break;
                }

                state = NormalizeState.PrevSlash;
                continue;
            }

            if (c == '.')
            {
                switch (state)
                {
                    case NormalizeState.PrevSlash:
                        state = NormalizeState.PrevDot;
                        break;
                    case NormalizeState.PrevDot:
                        state = NormalizeState.PrevDoubleDot;
                        break;
                    case NormalizeState.PrevDoubleDot:
                        // Three dots make an ordinary name, so the two held dots are written out
                        // with the third.
                        result.Append("...");
                        state = NormalizeState.NothingSpecial;
                        break;
                    default:
                        result.Append('.');
                        break;
                }

                continue;
            }

            if (state == NormalizeState.PrevDot)
            {
                result.Append('.');
            }
            else if (state == NormalizeState.PrevDoubleDot)
            {
                result.Append("..");
            }

            if (!IsValidCharacter(c))
            {
                throw new IOException("Invalid characters:" + relative);
            }

            result.Append(c);
            state = NormalizeState.NothingSpecial;
        }

        if (forceTrailingSlash && result[^1] != '/')
        {
            result.Append('/');
        }

        return result.ToString();
    }

    /// <summary>
    /// Escaping first keeps other characters literal: "*.txt" becomes "\*\.txt" and then
    /// "^.*\.txt$".
    /// </summary>
    public static string WildcardToRegex(string pattern) =>
        "^" + Regex.Escape(pattern).Replace("\\*", ".*", StringComparison.Ordinal).Replace("\\?", ".", StringComparison.Ordinal) + "$";

    /// <summary>
    /// "data//" becomes "data/"; a single trailing separator is left alone.
    /// </summary>
    public static string FixTrailingDirectorySeparators(string path)
    {
        if (path.Length >= 2 && IsDirectorySeparator(path[^1]) && IsDirectorySeparator(path[^2]))
        {
            return path.TrimEnd('/', '\\') + path[^1];
        }

        return path;
    }

    public static string CombineSlash(string? a, string? b)
    {
        ArgumentNullException.ThrowIfNull(a, "CombineSlash null error 0");
        ArgumentNullException.ThrowIfNull(b, "CombineSlash null error 1");
        if (b.Length == 0)
        {
            return a;
        }

        // A rooted second path replaces the first.
        if (a.Length == 0 || b[0] == '/')
        {
            return b;
        }

        return IsDirectorySeparator(a[^1]) ? a + b : a + "/" + b;
    }

    public static bool IsDirectorySeparator(char c) => c is '/' or '\\';

    public static bool IsValidCharacter(char c) => c >= 0x20 && c is not ('"' or '<' or '>' or '|' or ':' or '*' or '?');

    /// <summary>Removes the last segment of a result that ends in "/"; climbing above the root is refused.</summary>
    private static void DropLastSegment(StringBuilder result)
    {
        if (result.Length == 1)
        {
            throw new IOException("AAA");
        }

        // For "/a/b/" the scan starts before the final slash, stops at index 2 and keeps three
        // characters, "/a/".
        var end = result.Length - 1;
        var cut = end - 1;
        while (cut >= 0 && result[cut] != '/')
        {
            cut--;
        }

        result.Length = cut + 1;
    }
}

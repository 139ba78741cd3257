/*
 * Scans the argument array afresh for each option, Number parsing what Text finds.
 */
using System.Globalization;

namespace Tuftwick.Tools.Robustness;

/// <summary>The "--name value" options of the robustness commands.</summary>
internal static class ToolOptions
{
    public static string? Text(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        // A name in last place has no value and counts as absent.
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    /// <summary>
    /// Only absence gives the fallback; a malformed number throws.
    /// </summary>
    public static long Number(string[] args, string name, long fallback) =>
        Text(args, name) is { } t ? long.Parse(t, CultureInfo.InvariantCulture) : fallback;
}

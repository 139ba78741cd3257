using System.Diagnostics;

namespace Tuftwick.Tools.Robustness;

/// <summary>A program of the desktop (xdotool, import) run to its end: its output when it succeeded, else null.</summary>
internal static class ExternalTool
{
    public static string? Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var p = Process.Start(start);
        if (p is null)
        {
            return null;
        }

        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode == 0 ? output : null;
    }
}

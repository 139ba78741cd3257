using System.Diagnostics;

namespace Tuftwick.Desktop.Tests;

/// <summary>
/// A private X server (Xvfb) on a free display number, with a window manager when openbox is installed (minimising and
/// the close button need one). Torn down with everything it started.
/// </summary>
public sealed class XDisplay : IDisposable
{
    private readonly Process server;
    private readonly Process? manager;

    private XDisplay(string name, Process server, Process? manager)
    {
        Name = name;
        this.server = server;
        this.manager = manager;
    }

    /// <summary>":N", for DISPLAY.</summary>
    public string Name { get; }

    public bool HasWindowManager => manager is not null;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "window tests run under Xvfb on Linux";
        }

        var missing = new[] { "Xvfb", "xdotool", "import" }.Where(t => Which(t) is null).ToList();
        return missing.Count == 0 ? null : $"window tests need {string.Join(", ", missing)} (./test.sh installs them on Debian)";
    }

    public static XDisplay Start(int width = 1280, int height = 1024)
    {
        for (var n = 90 + Environment.ProcessId % 50; n < 400; n++)
        {
            if (InUse(n))
            {
                continue;
            }

            var server = Background("Xvfb", [$":{n}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"], null);
            if (!WaitFor(() => File.Exists($"/tmp/.X11-unix/X{n}") || server.HasExited, TimeSpan.FromSeconds(10)) || server.HasExited)
            {
                Stop(server);
                continue;
            }

            Process? manager = null;
            if (Which("openbox") is not null)
            {
                manager = Background("openbox", [], $":{n}");

                // Ready once it has announced itself on the root window. A fixed wait was too short on a loaded
                // machine: a close key sent before the manager grabs it reaches the game as a plain key, and nothing closes.
                if (Which("xprop") is not null)
                {
                    var display = $":{n}";
                    var wm = manager;
                    WaitFor(() => wm.HasExited || ManagerAnnounced(display), TimeSpan.FromSeconds(90));
                }
                else
                {
                    Thread.Sleep(500);
                }
            }

            return new XDisplay($":{n}", server, manager);
        }

        throw new InvalidOperationException("No free X display number.");
    }

    /// <summary>
    /// A display number is taken while the server named in its lock file lives. Servers killed with their test run leave
    /// their lock and socket behind; those numbers are free again, else a busy machine runs out of them.
    /// </summary>
    private static bool InUse(int n)
    {
        var lockFile = $"/tmp/.X{n}-lock";
        if (!File.Exists(lockFile))
        {
            return File.Exists($"/tmp/.X11-unix/X{n}");
        }

        try
        {
            if (int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) && !Directory.Exists($"/proc/{pid}"))
            {
                File.Delete(lockFile);
                File.Delete($"/tmp/.X11-unix/X{n}");
                return false;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return true;
    }

    private static bool ManagerAnnounced(string display)
    {
        using var p = Launch("xprop", ["-root", "_NET_SUPPORTING_WM_CHECK"], display);
        var output = p.StandardOutput.ReadToEndAsync();
        _ = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        return p.ExitCode == 0 && output.Result.Contains("window id", StringComparison.Ordinal);
    }

    /// <summary>Runs an X tool against this display and returns its output; a failure throws with its stderr.</summary>
    public string Run(string tool, params string[] args) =>
        TryRun(tool, args) ?? throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed.");

    /// <summary>The tool's output, or null when it failed (xdotool search finding nothing, say).</summary>
    public string? TryRun(string tool, params string[] args)
    {
        using var p = Launch(tool, args, Name);
        var output = p.StandardOutput.ReadToEndAsync();
        var err = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        return p.ExitCode == 0 ? output.Result.Trim() : null;
    }

    public void Dispose()
    {
        if (manager is not null)
        {
            Stop(manager);
        }

        Stop(server);
    }

    public static bool WaitFor(Func<bool> condition, TimeSpan timeout)
    {
        var end = Stopwatch.StartNew();
        while (end.Elapsed < timeout)
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(50);
        }

        return condition();
    }

    /// <summary>A long-lived tool whose chatter is read and dropped, so that a full pipe never stalls it.</summary>
    private static Process Background(string tool, IEnumerable<string> args, string? display)
    {
        var p = Launch(tool, args, display);
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    private static Process Launch(string tool, IEnumerable<string> args, string? display)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        return Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
    }

    private static void Stop(Process p)
    {
        try
        {
            if (!p.HasExited)
            {
                p.Kill();
                p.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }

        p.Dispose();
    }

    private static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);
}

/*
 * Starts the built program in a temporary data folder, minimises its window with xdotool and
 * compares the processor time it uses with the time that passes. The program's log is the only
 * channel back: it gives the launch time and confirms the pause before measuring begins. Run leads
 * through these steps in order, and a missing tool, window or pause ends it with an unknown
 * verdict instead of a failed one. Both child processes are stopped and the folder deleted however
 * the run ends.
 */
using System.Diagnostics;
using Tuftwick.Tools.Commands;
using Tuftwick.Tools.Robustness;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// The real program minimised: its share of a core while the window stays down. Needs a display (Xvfb) with a window
/// manager, which it starts itself when none runs, and the built program.
/// </summary>
internal static class MinimisedBenchmark
{
    private const string Name = "minimised: the real program's share of a core";

    public static void Run()
    {
        // Only a Release build for net10.0 is looked for; a Debug build alone leaves the figure
        // unmeasured.
        var program = Path.Combine(RepoPaths.Root, "src", "Tuftwick.Desktop", "bin", "Release", "net10.0", "Tuftwick.dll");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || Which("xdotool") is null || !File.Exists(program))
        {
            Measure.Report(Name, "not measured: needs DISPLAY, xdotool and the built program", "under 1 %", null, DesignBudget.Minimised);
            return;
        }

        // The process id keeps runs going on at the same time out of each other's folders.
        var data = Path.Combine(Path.GetTempPath(), "tuftwick-minimised-" + Environment.ProcessId);
        Directory.CreateDirectory(data);
        // Without openbox on the PATH the run relies on a window manager already being there. When
        // it is started, it gets a second to take charge before the game's window opens.
        using var manager = Which("openbox") is { } openbox ? Start(openbox, []) : null;
        Thread.Sleep(manager is null ? 0 : 1000);
        Process? game = null;
        try
        {
            // DOTNET_HOST_PATH names the dotnet executable that launched this tool, so the game
            // runs on the same installation; otherwise the PATH decides.
            game = Start(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [program, "--language", "en", "--data-dir", data]);
            var window = WaitForWindow(game);
            if (window is null)
            {
                Measure.Report(Name, "not measured: the window did not appear", "under 1 %", null, DesignBudget.Minimised);
                return;
            }

            var log = Path.Combine(data, Desktop.Platform.FileLogSink.FileName);
            ReportLaunch(log);

            // The splash settles, the window goes down; the first seconds after are the runtime's own re-compiling.
            Thread.Sleep(4000);
            ExternalTool.Run("xdotool", "windowminimize", "--sync", window);
            // The log line shows that the program itself noticed going down. Without this check, a
            // window that stayed up would be measured as minimised.
            if (!Wait(() => ReadShared(log).Contains("Lifecycle: pause", StringComparison.Ordinal), 10))
            {
                Measure.Report(Name, "not measured: the window did not go down (no window manager?)", "under 1 %", null, DesignBudget.Minimised);
                return;
            }

            Thread.Sleep(6000);
            var before = game.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            Thread.Sleep(10000);
            // Refresh drops cached process details so the second reading is current.
            game.Refresh();
            // Processor time adds up all threads, so this is a share of one core and not of the
            // machine: 0.05 s used in 10 s is 0.5 % and meets the budget, while 0.1 s is exactly 1
            // % and does not.
            var share = (game.TotalProcessorTime - before).TotalSeconds / clock.Elapsed.TotalSeconds;
            Measure.Report(Name, $"{share:P2} over {clock.Elapsed.TotalSeconds:F0} s", "under 1 %", share < 0.01, DesignBudget.Minimised);
        }
        finally
        {
            // The game is stopped first and waited for, so it no longer writes to the data folder
            // when that is deleted. It is still null if starting it threw.
            Stop(game);
            Stop(manager);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The real program's launch to its first frame, as its log tells it (the process start included).</summary>
    private static void ReportLaunch(string log)
    {
        const string Told = "first frame drawn ";
        string? line = null;
        // Wait's result is not needed: on a timeout line stays null, at becomes -1 and seconds
        // NaN, which is reported as unknown.
        Wait(() => (line = ReadShared(log).Split('\n').FirstOrDefault(l => l.Contains(Told, StringComparison.Ordinal))) is not null, 10);
        var at = line?.IndexOf(Told, StringComparison.Ordinal) ?? -1;
        // The number is the text between the marker and the next space, so "first frame drawn 1.27
        // s" gives 1.27. The invariant culture keeps the point a decimal point on any machine.
        var seconds = at < 0 ? double.NaN : double.Parse(line![(at + Told.Length)..].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        Measure.Report(
            "launch to splash, the real program",
            double.IsNaN(seconds) ? "not measured: no first frame in the log" : $"{seconds:F2} s from the process's start to its first frame",
            "1.5 s",
            double.IsNaN(seconds) ? null : seconds <= 1.5,
            DesignBudget.Launch);
    }

    /// <summary>
    /// Waits up to 30 s for a visible window titled exactly Tuftwick and returns its id, the last
    /// one if several are listed. Null means the game exited or no window came; checking for the
    /// exit spares the rest of the wait.
    /// </summary>
    private static string? WaitForWindow(Process game)
    {
        string? id = null;
        Wait(() => game.HasExited || (id = ExternalTool.Run("xdotool", "search", "--onlyvisible", "--name", "^Tuftwick$")?.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()) is not null, 30);
        return game.HasExited ? null : id;
    }

    /// <summary>
    /// Polls about every 200 ms and returns true as soon as the condition holds, false once the
    /// time is up. Conditions may store what they found in a captured variable, as both searches
    /// above do.
    /// </summary>
    private static bool Wait(Func<bool> condition, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(200);
        }

        return false;
    }

    /// <summary>
    /// A log not yet created reads as empty text, so callers can simply keep polling.
    /// </summary>
    private static string ReadShared(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        // The running game may still have the log open for writing, so the share mode has to allow
        // a writer or the open could fail.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private static Process Start(string tool, string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        // OpenAL Soft reads this variable; its null driver needs no sound device.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var p = Process.Start(start) ?? throw new InvalidOperationException(tool + " did not start");
        // The output is read and thrown away. Left unread, a full pipe would block the child in
        // the middle of a write.
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    /// <summary>
    /// Accepts null and a process that has already exited. A live one is killed and waited for, so
    /// it is gone when this returns.
    /// </summary>
    private static void Stop(Process? p)
    {
        if (p is { HasExited: false })
        {
            p.Kill();
            p.WaitForExit();
        }

        p?.Dispose();
    }


    /// <summary>
    /// Returns the first match in PATH order, or null if no folder has the tool. The colon
    /// separator is the Unix one.
    /// </summary>
    private static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);
}

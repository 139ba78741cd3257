using System.Diagnostics;

namespace Tuftwick.Desktop.Tests;

/// <summary>The built game, started as a player would start it: its own process, its own output folder.</summary>
public static class GameProcess
{
    /// <summary>Tuftwick.dll in the desktop project's output for the configuration these tests were built in.</summary>
    public static string ProgramPath
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            var configuration = here.Parent?.Name ?? "Release";
            for (var d = here; d is not null; d = d.Parent)
            {
                if (File.Exists(Path.Combine(d.FullName, "Tuftwick.slnx")))
                {
                    return Path.Combine(d.FullName, "src", "Tuftwick.Desktop", "bin", configuration, "net10.0", "Tuftwick.dll");
                }
            }

            throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }
    }

    public static string RepositoryRoot => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ProgramPath)!, "..", "..", "..", "..", ".."));

    /// <summary>Starts the game with <paramref name="args"/>; <paramref name="env"/> entries with a null value are removed.</summary>
    public static Process Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?> env)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        foreach (var (k, v) in env)
        {
            if (v is null)
            {
                start.Environment.Remove(k);
            }
            else
            {
                start.Environment[k] = v;
            }
        }

        return Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
    }

    /// <summary>Runs the game to its end and returns what it said.</summary>
    public static async Task<(int Code, string Out, string Err)> RunAsync(IEnumerable<string> args, IReadOnlyDictionary<string, string?> env, TimeSpan timeout)
    {
        using var p = Start(args, env);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            await p.WaitForExitAsync(cts.Token);
        }
        catch (OperationCanceledException)
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game was still running after {timeout.TotalSeconds} s: {await stderr}");
        }

        return (p.ExitCode, await stdout, await stderr);
    }
}

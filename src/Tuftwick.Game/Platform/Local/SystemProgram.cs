using System.Diagnostics;

namespace Tuftwick.Game.Platform.Local;

/// <summary>Starts a system program with its text as separate arguments, never through a shell, so no text is ever run as a command.</summary>
public interface ISystemProgram
{
    /// <summary>False when the program could not be started (not installed, refused).</summary>
    bool Start(string program, IReadOnlyList<string> arguments);
}

/// <summary>The real one: the process is started directly and not waited for.</summary>
public sealed class SystemProgram : ISystemProgram
{
    public bool Start(string program, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        foreach (var a in arguments)
        {
            info.ArgumentList.Add(a);
        }

        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}

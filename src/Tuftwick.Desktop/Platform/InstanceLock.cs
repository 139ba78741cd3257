using Tuftwick.Desktop.Launch;

namespace Tuftwick.Desktop.Platform;

/// <summary>
/// A lock file held open with an exclusive lock for the life of the game, so that two copies never write one data
/// folder. The system drops the lock when the process ends, however it ends.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "tuftwick.lock";

    private readonly FileStream stream;

    private InstanceLock(FileStream stream) => this.stream = stream;

    public static InstanceLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.ReadWrite,
                Share = FileShare.None,
            };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            var stream = new FileStream(path, options);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
            stream.SetLength(0);
            stream.Write(pid);
            stream.Flush();
            return new InstanceLock(stream);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new StartupError($"Tuftwick: cannot write to the data folder {folder}: {e.Message}");
        }
        catch (IOException e)
        {
            throw HeldByAnother(e, folder)
                ? new StartupError($"Tuftwick is already running on the data folder {folder}; close the other copy first.")
                : new StartupError($"Tuftwick: cannot write to the data folder {folder}: {e.Message}");
        }
    }

    public void Dispose() => stream.Dispose();

    /// <summary>
    /// A sharing or lock violation means another process holds the file. Systems that report it less plainly get a
    /// second look: if the folder takes a new file, the folder is fine and the lock file is what is busy.
    /// </summary>
    private static bool HeldByAnother(IOException e, string folder)
    {
        const int SharingViolation = 32, LockViolation = 33;
        var code = e.HResult & 0xFFFF;
        if (code is SharingViolation or LockViolation)
        {
            return true;
        }

        var probe = Path.Combine(folder, $".tuftwick-probe-{Environment.ProcessId}");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

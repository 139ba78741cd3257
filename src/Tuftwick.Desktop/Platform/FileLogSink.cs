using System.Globalization;
using System.Text;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Platform;

/// <summary>
/// The log file in the data folder. It stays bounded: past <see cref="MaxBytes"/> the file becomes
/// <c>tuftwick.log.1</c> (replacing the one before) and a new one starts. Lines are flushed as written so that
/// the last words before a crash are kept.
/// </summary>
internal sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "tuftwick.log";
    public const long DefaultMaxBytes = 1 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter writer;
    private long written;
    private bool disposed;

    public FileLogSink(string folder, long maxBytes = DefaultMaxBytes)
    {
        path = Path.Combine(folder, FileName);
        MaxBytes = maxBytes;
        writer = Open(out written);
    }

    public long MaxBytes { get; }

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {Label(level)} {message}");
        lock (gate)
        {
            // A fault reported during shutdown may come after the file is closed; it is dropped, not thrown.
            if (disposed)
            {
                return;
            }

            var bytes = Encoding.UTF8.GetByteCount(line) + 1;
            if (written > 0 && written + bytes > MaxBytes)
            {
                writer.Dispose();
                Rotate();
                writer = Open(out written);
            }

            writer.WriteLine(line);
            written += bytes;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            writer.Dispose();
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN ",
        _ => "INFO ",
    };

    private StreamWriter Open(out long size)
    {
        if (File.Exists(path) && new FileInfo(path).Length >= MaxBytes)
        {
            Rotate();
        }

        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var stream = new FileStream(path, options);
        size = stream.Length;
        return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    private void Rotate() => File.Move(path, path + ".1", overwrite: true);
}

namespace Tuftwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives log lines; the desktop writes them to a file, tests collect them.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The engine log. Lines below error can be switched off; errors and exceptions are always kept.</summary>
public sealed class Log(ILogSink? sink)
{
    private readonly List<ILogSink> sinks = sink is null ? [] : [sink];

    /// <summary>Info and warning lines are written only while this is true (the boot component sets it).</summary>
    public bool Enabled { get; set; } = true;

    public int ErrorCount { get; private set; }

    public void AddSink(ILogSink extra) => sinks.Add(extra);

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context is null ? exception.ToString() : $"{context}: {exception}");

    /// <summary>Runs a callback so that its exception is logged with its stack and the frame goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            ErrorCount++;
        }
        else if (!Enabled)
        {
            return;
        }

        foreach (var s in sinks)
        {
            s.Write(level, message);
        }
    }
}

/// <summary>Keeps every line in memory; used by tests and the screen gallery.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly Lock gate = new();
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (gate)
            {
                return [.. lines];
            }
        }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            lines.Add((level, message));
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            lines.Clear();
        }
    }
}

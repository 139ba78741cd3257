namespace Tuftwick.Engine;

/// <summary>
/// Keeps every line like <see cref="MemoryLogSink"/> and also the errors not yet claimed; the headless host turns
/// unclaimed errors into a <see cref="LoggedErrorException"/> after the frame that logged them, failing the test.
/// </summary>
public sealed class TestLogSink : ILogSink
{
    private readonly Lock gate = new();
    private readonly List<string> pending = [];

    public MemoryLogSink Lines { get; } = new();

    public bool HasPendingErrors
    {
        get
        {
            lock (gate)
            {
                return pending.Count > 0;
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        Lines.Write(level, message);
        if (level == LogLevel.Error)
        {
            lock (gate)
            {
                pending.Add(message);
            }
        }
    }

    /// <summary>Claims the errors logged so far, for a test that expects them; they then fail nothing.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (gate)
        {
            var taken = pending.ToList();
            pending.Clear();
            return taken;
        }
    }

    /// <summary>Throws when errors were logged and not claimed.</summary>
    public void ThrowIfErrors()
    {
        var errors = TakeErrors();
        if (errors.Count > 0)
        {
            throw new LoggedErrorException(errors);
        }
    }
}

/// <summary>An error was logged under test.</summary>
public sealed class LoggedErrorException(IReadOnlyList<string> errors)
    : Exception($"{errors.Count} error(s) logged:{Environment.NewLine}{string.Join(Environment.NewLine, errors)}")
{
    public IReadOnlyList<string> Errors { get; } = errors;
}

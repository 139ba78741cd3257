namespace Tuftwick.Model.Player;

/// <summary>The analytics event log.</summary>
public interface IEventLog
{
    /// <summary>One event; with <paramref name="commonParam"/> the log puts the stage and bread level first.</summary>
    void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam);

    /// <summary>A once-only event reported for the first time (the player state keeps the list of names already reported).</summary>
    void LogOnce(string name);
}

/// <summary>Sends nothing.</summary>
public sealed class NoEventLog : IEventLog
{
    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam)
    {
    }

    public void LogOnce(string name)
    {
    }
}

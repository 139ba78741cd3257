namespace Tuftwick.Model.Player;

/// <summary>The analytics event log.</summary>
public interface IEventLog
{
    /// <summary>One event; with <paramref name="commonParam"/> the log puts the stage and bread level first.</summary>
    void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam);

    /// <summary>The name-only form: the log records the name through <see cref="UserData.GetFunnelLogData"/>; nothing further is sent.</summary>
    void LogOnce(string name);
}

/// <summary>Sends nothing; once-only names are still recorded in the player state.</summary>
public sealed class NoEventLog : IEventLog
{
    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam)
    {
    }

    public void LogOnce(string name) => UserData.instance.GetFunnelLogData(name);
}

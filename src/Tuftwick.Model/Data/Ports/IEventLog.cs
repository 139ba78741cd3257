namespace Tuftwick.Model.Data;

/// <summary>The analytics event log that rules report to; the game implements it.</summary>
public interface IEventLog
{
    /// <summary>Logs one event; with <paramref name="commonParam"/> the stage and bread level come first.</summary>
    void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam);

    /// <summary>A once-only funnel event.</summary>
    void LogEvent(string funnelName);
}

using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>
/// Sends nothing. A game's event log answers the name-only form by asking the player state
/// (<see cref="UserData.GetFunnelLogData"/>), as this one does.
/// </summary>
public sealed class NoEventLog : IEventLog
{
    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters, bool commonParam)
    {
    }

    public void LogEvent(string funnelName) => UserData.instance.GetFunnelLogData(funnelName);
}

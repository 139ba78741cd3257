using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The game clock as the tables read it.</summary>
public sealed class PlayerClock : IGameClock
{
    public DateTime Now => TimeHelper.GetCurrentTime();
}

namespace Tuftwick.Model.Data;

/// <summary>The game clock's local "now"; the player side's clock implements it.</summary>
public interface IGameClock
{
    DateTime Now { get; }
}

namespace Tuftwick.Game.Floor.Store;

/// <summary>
/// What filling a stand did: how many breads went on, and what came off to go back to storage when another bread
/// was on it. The amounts are read from the stand at the moment of filling, never from an earlier look.
/// </summary>
public readonly record struct StandFill(int Placed, int ReturnedBread, int ReturnedAmount, bool ReturnedRoyal)
{
    public static StandFill Nothing => default;
}

namespace Tuftwick.Model.Data;

/// <summary>State of a customer on the floor.</summary>
public enum customerCondition
{
    None = 0,
    Idle = 1,
    WalkRoad = 2,
    WalkEntry = 3,
    PickWalk = 4,
    PickWait = 5,
    CounterWalk = 6,
    CounterWait = 7,
    CounterEnter = 8,
    ExitWalk = 9,
    Boutique = 99,
}

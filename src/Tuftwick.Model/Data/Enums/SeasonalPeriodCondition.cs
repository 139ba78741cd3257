namespace Tuftwick.Model.Data;

/// <summary>State of a season period for the player (no -1).</summary>
public enum SeasonalPeriodCondition
{
    None = 0,
    Doing = 1,
    Reward = 2,
    Unlocked = 3,
}

namespace Tuftwick.Model.Player;

/// <summary>One season period: the season plays from start to end and pays out its rewards up to the reward date.</summary>
public sealed record SeasonalPeriodRow(int SeasonalType, DateTime StartDate, DateTime EndDate, DateTime RewardDate)
{
    public bool Contains(DateTime date) => StartDate.Date <= date.Date && date.Date <= RewardDate.Date;
}

namespace Tuftwick.Model.Data;

/// <summary>One season period: it plays from the start to the end date and pays out up to the reward date.</summary>
public sealed class SeasonalPeriodInfo
{
    public int seasonalType { get; init; }
    public DateTime startDate { get; init; }
    public DateTime endDate { get; init; }
    public DateTime rewardDate { get; init; }

    public int GetSeasonalType() => seasonalType;
    public DateTime GetStartDate() => startDate;
    public DateTime GetEndDate() => endDate;
    public DateTime GetRewardDate() => rewardDate;

    /// <summary>Whether the date's day lies from the start day to the reward day, both included.</summary>
    public bool CheckContainDate(DateTime date) => date.Date >= startDate.Date && date.Date <= rewardDate.Date;
}

namespace Tuftwick.Model.Data;

/// <summary>The reward summary that every roulette prize shows.</summary>
internal static class RouletteRewards
{
    public static void ShowSummary(int index, int amount)
    {
        var group = new RewardGroup();
        group.Add(index, amount);
        DataPorts.RewardPopups.ShowPopup_TotalGet(group, null, DataPorts.NowSeasonalIndex, false, false, true);
    }
}

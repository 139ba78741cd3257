namespace Tuftwick.Model.Data;

/// <summary>The popup manager's reward entries that roulette prizes open; the game implements it.</summary>
public interface IRewardPopups
{
    /// <summary>The reward summary.</summary>
    void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff);

    /// <summary>The box-opening sequence of one box.</summary>
    void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex);
}

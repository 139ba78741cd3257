namespace Tuftwick.Model.Data;

/// <summary>The popup manager entries that table rules open; the game implements it.</summary>
public interface IPopups
{
    /// <summary>The reward summary.</summary>
    void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff);

    /// <summary>The box-opening sequence of one box.</summary>
    void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex);

    /// <summary>A short toast.</summary>
    void ShowPopup_PostMessage(string text, float seconds);
}

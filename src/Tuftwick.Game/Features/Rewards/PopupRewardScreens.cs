using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>The popup manager's reward summary and box opening as the receiver the table rules (roulette prizes) call.</summary>
public sealed class PopupRewardScreens : IRewardPopups
{
    public void ShowPopup_TotalGet(RewardGroup rewardGroup, Action? closeCB, int seasonalIndex, bool onlyShow, bool seasonalConversion, bool showNewBuff)
    {
        if (PopupManager.Exists)
        {
            PopupManager.instance.ShowPopup_TotalGet(rewardGroup, closeCB, seasonalIndex, onlyShow, seasonalConversion, showNewBuff);
        }
    }

    public void ShowPopup_Gacha(int boxIndex, RewardGroup rewardGroup, int seasonalIndex)
    {
        if (PopupManager.Exists)
        {
            PopupManager.instance.ShowPopup_Gacha(boxIndex, rewardGroup, seasonalIndex);
        }
    }
}

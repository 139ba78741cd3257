using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The popups of the start of play: the offline reward, the season intro and the boutique intro, in that order.</summary>
public sealed partial class PopupManager
{
    /// <summary>The offline-reward popup; it implements <see cref="IOfflineRewardPopup"/>.</summary>
    public PopupBase? popup_Offline;

    /// <summary>The season intro.</summary>
    public Tuftwick.Game.Features.Seasons.Popup_SeasonSet? popup_SeasonSet;

    /// <summary>The boutique intro.</summary>
    public Tuftwick.Game.Features.Boutique.Popup_BoutiqueSet? popup_BoutiqueSet;

    /// <summary>
    /// Shows the offline reward now, or keeps it for the next empty stack. The reward given is the stage's whole stored
    /// amount (what is on show included), so it replaces the amount on show or pending; the time bonus is not stored
    /// and adds up, so no coin is offered twice and none is lost.
    /// </summary>
    public void ShopPopup_Offline(int reward, int autoReward)
    {
        if (popup_Offline is { } open && open is IOfflineRewardPopup view && Contains(open))
        {
            // A later absence while the popup shows: the stored total already holds the amount on show.
            view.ShowPopup(reward, view.Shown.AutoReward + autoReward);
            return;
        }

        if (!IsPopup())
        {
            if (popup_Offline is IOfflineRewardPopup shown)
            {
                var bonus = autoReward + Math.Max(0, offLineAutoAmount);
                offLineAmount = -1;
                offLineAutoAmount = -1;
                AddPopup(popup_Offline);
                shown.ShowPopup(reward, bonus);
            }
            else
            {
                Log.Info($"No offline-reward popup in this scene ({reward} + {autoReward}).");
            }

            return;
        }

        offLineAutoAmount = Math.Max(0, offLineAutoAmount) + autoReward;
        offLineAmount = reward;
    }

    /// <summary>The pending reward with its pending bonus, which <see cref="ShopPopup_Offline"/> adds in.</summary>
    private void ShowPendingOffline() => ShopPopup_Offline(offLineAmount, 0);

    public void ShowPopup_SeasonSet()
    {
        if (IsPopup())
        {
            return;
        }

        isEventChecked = true;
        var user = UserData.instance;
        if (!user.dailyData.IsEventPopupSkip() && user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial))
        {
            if (user.seasonalData.NowCondition == SeasonalPeriodCondition.Doing)
            {
                if (popup_SeasonSet is { } intro)
                {
                    AddPopup(intro);
                    intro.ShopPopup(user.seasonalData.Get_TargetSeasonalIndex());
                }
            }

            return;
        }

        ForceShowPopup();
    }

    public void ShowPopup_BoutiqueSet()
    {
        if (IsPopup() || Receivers.IsSeasonal)
        {
            return;
        }

        isBoutiqueChecked = true;
        var user = UserData.instance;
        if (!user.dailyData.IsBoutiquePopupSkip() && user.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial))
        {
            if (user.seasonalData.NowCondition == SeasonalPeriodCondition.Doing)
            {
                if (popup_BoutiqueSet is { } intro)
                {
                    AddPopup(intro);
                    intro.ShowPopup(user.seasonalData.Get_TargetSeasonalIndex());
                }
            }
            else
            {
                user.dailyData.SetBoutiquePopupSkip(true);
            }

            return;
        }

        ForceShowPopup();
    }

    public void ForceShowPopup()
    {
        if (IsPopup())
        {
            return;
        }

        if (offLineAmount >= 0 && offLineAutoAmount >= 0)
        {
            ShowPendingOffline();
        }
        else if (!isEventChecked)
        {
            ShowPopup_SeasonSet();
        }
        else if (!isBoutiqueChecked)
        {
            ShowPopup_BoutiqueSet();
        }
    }
}

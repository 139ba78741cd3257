using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The end-of-season settlement: it pays as it opens (<see cref="SeasonSettlement.Settle"/>) and then only shows what came:
/// three highlights, the whole list on its button, and the summary, boxes and won themes after collecting.
/// </summary>
public sealed partial class Popup_Seasonal_End : PopupBase
{
    private bool buttonsBound;
    private (bool Kitchen, bool Store) isThemeReward;

    public int SeasonalIndex { get; private set; } = -1;

    public GrantedRewards? Shown { get; private set; }

    /// <summary>Settles the record's season and shows the payout; false (nothing shown) when nothing was owed.</summary>
    public bool ShowPopup()
    {
        var season = UserData.instance.seasonalData.Get_RecentSeasonalIndex();
        if (SetPassReward() is not { } granted)
        {
            return false;
        }

        ShowPaid(season, granted);
        return true;
    }

    /// <summary>Pays everything owed for the record's season, once; null when nothing is owed (already paid).</summary>
    public GrantedRewards? SetPassReward() => SeasonSettlement.Settle();

    /// <summary>Shows a payout already made for <paramref name="season"/>.</summary>
    public void ShowPaid(int season, GrantedRewards granted)
    {
        SeasonalIndex = season;
        Shown = granted;
        var info = TableManager.instance._dataSeasonal.GetInfo(season);
        SetTitle(Strings.Text(SeasonStrings.SettlementTitle));
        seasonalIcon!.Sprite = SeasonArt.Sticker(season);
        seasonalTitle!.Text = info.GetNameString();
        backGroundContent!.Sprite = SeasonArt.Illustration(season);
        backGroundContent.GameObject.SetActive(backGroundContent.Sprite is not null);
        etcButton!.Caption()!.Text = Strings.Text(SeasonStrings.AllRewards);
        rewardButton!.Caption()!.Text = Strings.Text(SeasonStrings.Collect);
        var shown = SetPassRewardItems(granted.List, season);
        // A season never really played leaves nothing to show: no empty panel, and the headline says so.
        highlights!.SetActive(shown > 0);
        headline!.Text = Strings.Text(shown > 0 ? SeasonStrings.SettlementHeadline : SeasonStrings.SettlementNothing);

        isThemeReward = (granted.KitchenTheme, granted.StoreTheme);
        etcButton!.OnClick.RemoveAllListeners();
        etcButton.OnClick.AddListener(() => Manager.ShowPopup_TotalGet(granted.List, null, season, true, true, true));
        if (!buttonsBound)
        {
            buttonsBound = true;
            rewardButton!.OnClick.AddListener(OnClickClose);
        }

        closeCB = () => RewardCB(season, granted);
        Open();
    }

    /// <summary>Fills the highlight slots, the shown ones centred side by side; gives how many are shown.</summary>
    private int SetPassRewardItems(RewardGroup list, int season)
    {
        var slots = SettlementHighlights.Slots(list);
        var shown = slots.Count(s => s is not null);
        var k = 0;
        for (var i = 0; i < goodsItemElement.Count; i++)
        {
            if (i < slots.Count && slots[i] is { } slot)
            {
                goodsItemElement[i].Show(slot.Item, slot.View, slot.Amount, slot.MainIcon ? StageIndex.Main : season);
                goodsItemElement[i].RectTransform.AnchoredPosition = new System.Numerics.Vector2((k++ - ((shown - 1) / 2f)) * SlotSpacing, 12);
            }
            else
            {
                goodsItemElement[i].GameObject.SetActive(false);
            }
        }

        return shown;
    }

    private void RewardCB(int season, GrantedRewards granted)
    {
        Manager.ShowPopup_TotalGet(granted.List, () =>
        {
            if (granted.Boxes.Count > 0)
            {
                var pairs = granted.BoxesForOpening.Select(b => new Rewards.PackageBoxReward(b.Box, b.Contents)).ToList();
                Manager.ShowPopup_Gacha(season, pairs, null, true);
            }
        }, season, false, true, true);
        if (isThemeReward.Kitchen)
        {
            GameUtil.ShowEarnTheme(false);
        }

        if (isThemeReward.Store)
        {
            GameUtil.ShowEarnTheme(true);
        }

        isThemeReward = (false, false);
    }
}

/*
 * Fills the offer for the current season and starts the purchase. ShowPopup writes the fixed
 * texts, opens the popup and hands over to SetPopup, which reads the season, sets up the buy
 * button and lays out the reward chips. SetPopup can run again on its own, since it reuses chips
 * and replaces the button's listener. The purchase itself belongs to SeasonPass.BuyPass.
 */
using System.Globalization;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The premium pass offer: every premium reward of the season (themes, then costumes, then the rest) and its purchase.</summary>
public sealed partial class Popup_Seasonal_Pass : PopupBase
{
    /// <summary>
    /// Chips are kept and reused across refreshes; the list only grows, and ShownRewardCount tells
    /// how many are in use.
    /// </summary>
    private readonly List<RewardChip> rewardItems = [];
    private int _seasonalIndex = -1;

    public int ShownRewardCount { get; private set; }

    public void ShowPopup()
    {
        SetTitle(Strings.Text(SeasonStrings.PassOfferTitle));
        descriptionText!.Text = Strings.Text(SeasonStrings.PassOfferDescription);
        Open();
        scrollRect!.ScrollToStart();
        SetPopup();
    }

    public void SetPopup()
    {
        // Set before SetShopInfo, which looks up the shop row by this field.
        _seasonalIndex = SeasonPass.Season;
        SetShopInfo();
        var used = 0;
        foreach (var (item, type, amount) in PremiumRewards(_seasonalIndex))
        {
            if (used >= rewardItems.Count)
            {
                rewardItems.Add(RewardChip.Build(rewardContent!, "Reward" + used, 96));
            }

            // A theme counts as one whatever its row's amount; Show also reactivates a chip hidden
            // by an earlier refresh.
            rewardItems[used++].Show(item, type, type == ItemType.Theme ? 1 : amount, _seasonalIndex);
        }

        // Hides leftovers: after eight rewards, a refresh with five switches off chips 5 to 7.
        for (var i = used; i < rewardItems.Count; i++)
        {
            rewardItems[i].GameObject.SetActive(false);
        }

        ShownRewardCount = used;
        timeText!.Text = GameUtil.ConvertRemainTime(SeasonPass.SecondsLeft(), true, true, true);
    }

    /// <summary>The season's premium rewards: themes first, then costumes, then the rest, each group from the highest row down.</summary>
    public static List<(int Item, ItemType Type, int Amount)> PremiumRewards(int season)
    {
        var rows = TableManager.instance._dataSeasonalPass.GetInfos(season) ?? [];
        var all = rows.AsEnumerable().Reverse().Select(r => (Item: r.GetRewardItem(false), Type: r.GetRewardType(false), Amount: r.GetRewardAmount(false))).ToList();
        static int Group((int Item, ItemType Type, int Amount) r) => r.Type == ItemType.Theme ? 0 : r.Type == ItemType.Costume ? 1 : 2;
        // Position breaks ties, keeping the reversed order within a group: costume, item, theme,
        // costume in rows 0 to 3 come out as rows 2, 3, 0, 1.
        return [.. all.Select((r, i) => (r, i)).OrderBy(x => Group(x.r)).ThenBy(x => x.i).Select(x => x.r)];
    }

    public void SetShopInfo()
    {
        if (SeasonPass.PassShopRow(_seasonalIndex) is not { } row)
        {
            passBuyButton!.GameObject.SetActive(false);
            return;
        }

        passBuyButton!.GameObject.SetActive(true);
        passPriceText!.Text = row.GetPriceString();
        PriceTag.Show(passPriceIcon!, row);
        passMultiple!.Text = string.Format(CultureInfo.InvariantCulture, Strings.Text(SeasonStrings.PassMultiple), GameConfig.Const_SeasonalPass_MultipleStarCoin);
        // Without this, each refresh would add another listener and one tap would call BuyPass
        // several times.
        passBuyButton.OnClick.RemoveAllListeners();
        passBuyButton.OnClick.AddListener(() =>
        {
            var p = passBuyButton.Transform.Position;
            // The callback runs only after a completed purchase; if BuyPass returns early, the
            // offer stays open.
            SeasonPass.BuyPass(new System.Numerics.Vector2(p.X, p.Y), () =>
            {
                Manager.SetPopup_SeasonalInfo(false);
                OnClickClose();
            });
        });
    }
}

using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>The season pass rules behind the info screen: what is claimable, the claim itself and buying a level with gems.</summary>
public static class SeasonPass
{
    private static UserSeasonalData Record => UserData.instance.seasonalData;

    /// <summary>The season the info screen shows: the one today's calendar row names (-1 when none).</summary>
    public static int Season => Record.Get_TargetSeasonalIndex();

    public static bool HasPass => Record.isPass(Season);

    /// <summary>Whole seconds to the period's next boundary (end of play, end of the reward days); 0 when none is coming.</summary>
    public static int SecondsLeft()
    {
        var next = Record.GetNextTime();
        return next == DateTime.MinValue ? 0 : (int)Math.Clamp((next - TimeHelper.GetCurrentTime()).TotalSeconds, 0, int.MaxValue);
    }

    /// <summary>The free rows above the free claimed level up to the pass level.</summary>
    public static List<Reward> FreeClaimable() =>
        TableManager.instance._dataSeasonalPass.GetRewardGroup(Season, Record.Get_PassRewardLevel().Item1, Record.PassLevel, true);

    /// <summary>The premium rows above the paid claimed level up to the pass level, shown claimable even under the lock.</summary>
    public static List<Reward> PremiumClaimable() =>
        TableManager.instance._dataSeasonalPass.GetRewardGroup(Season, Record.Get_PassRewardLevel().Item2, Record.PassLevel, false);

    /// <summary>Everything one claim takes: the free list, then the premium list while the pass is owned.</summary>
    public static RewardGroup ClaimList()
    {
        var group = new RewardGroup();
        group.rewards.AddRange(FreeClaimable());
        if (HasPass)
        {
            group.rewards.AddRange(PremiumClaimable());
        }

        return group;
    }

    /// <summary>Which claim buttons show; every one of them, and every claimable row, runs the one <see cref="Claim"/>.</summary>
    public static PassClaimButtons ClaimButtons()
    {
        if (!HasPass)
        {
            var free = FreeClaimable().Count > 0;
            return new PassClaimButtons(free, !free, false, false);
        }

        return new PassClaimButtons(false, false, PremiumClaimable().Count > 0, true);
    }

    /// <summary>
    /// Claims everything claimable into the season and records the claimed levels in the same step, so that quitting while
    /// the summary is open cannot claim the rows again. Null when nothing was claimable (a second tap before the screen
    /// refreshed). The screen then shows the summary and, after it, opens <see cref="GrantedRewards.BoxesForOpening"/>.
    /// </summary>
    public static GrantedRewards? Claim()
    {
        var season = Season;
        if (season < 0)
        {
            return null;
        }

        var list = ClaimList();
        if (list.rewards.Count == 0)
        {
            return null;
        }

        var passLevel = Record.PassLevel;
        var pass = HasPass;
        Record.Set_PassRewardLevel(pass, passLevel);
        return SeasonRewardGrant.Grant(list, season, toMainBakery: false);
    }

    /// <summary>Gem price of one pass level.</summary>
    public static int LevelPrice => GameConfig.Const_SeasonalPass_ClearPrice;

    /// <summary>Whether the last pass row is reached: no level is left to buy.</summary>
    public static bool IsLastLevel => Record.PassLevel >= (TableManager.instance._dataSeasonalPass.GetInfos(Season)?.Count ?? 0) - 1;

    /// <summary>
    /// Buys the next pass level with gems (free gems first). False, with nothing spent, when the gems are short or no level
    /// is left; the screen then offers gems (<c>PopupManager.ShowPopup_BuyCoinByPrice</c>).
    /// </summary>
    public static bool BuyLevel(Vector2 buttonPosition)
    {
        if (Season < 0 || IsLastLevel)
        {
            return false;
        }

        if (!UserData.instance.Add_Goods(goodsType.GEM, -LevelPrice, buttonPosition, -1, true, false, true))
        {
            return false;
        }

        var level = Record.PassLevel + 1;
        Record.Set_PassLevel(level);
        GameApp.Current.Services.TryGet<ISpendLog>()?.LogSpendEvent(goodsType.GEM, "pass_clear", (level + 1).ToString(CultureInfo.InvariantCulture), LevelPrice);
        return true;
    }

    /// <summary>Item 8053, three of which come with the premium pass.</summary>
    public const int PassGiftItem = 8053;

    public const int PassGiftAmount = 3;

    /// <summary>The season's premium pass row: the last event row of type Pass, price order 0, selling the season's pass item; null when none ("[Error!] Pass Info Error").</summary>
    public static ShopInfo? PassShopRow(int season)
    {
        var item = GameUtil.GetSeasonalPassItemIndex((SeasonalType)season);
        var row = TableManager.instance._dataShop.GetInfosByType(ShopItemType.Pass, true, 0).LastOrDefault(r => r.GetRewardIndex() == item);
        if (row is null)
        {
            GameApp.Current.Log.Error("[Error!] Pass Info Error");
        }

        return row;
    }

    /// <summary>
    /// Buys the premium pass through the purchase road; once bought the pass counts from now and three of item 8053 go to
    /// the season. <paramref name="onBought"/> refreshes the info screen and closes the offer. A refused purchase, or one of a
    /// pass already owned, changes nothing.
    /// </summary>
    public static void BuyPass(Vector2 buttonPosition, Action? onBought)
    {
        // The shop row's limit runs a week, the pass ten days: the row alone would sell an owned pass again.
        var season = Season;
        if (season < 0 || HasPass || PassShopRow(season) is not { } row)
        {
            return;
        }

        ShopSystem.PurchaseShopItem(row, () =>
        {
            Record.Set_RecentPassTicks();
            UserData.instance.Add_Items(PassGiftItem, PassGiftAmount, false, buttonPosition, season, true, false, false);
            onBought?.Invoke();
        }, null, 1, -1);
    }

    /// <summary>The look of one pass row at list position <paramref name="info"/>.rewardLevel.</summary>
    public static PassRowState RowState(SeasonalPassInfo info)
    {
        var l = info.rewardLevel;
        var p = Record.PassLevel;
        var b = UserData.instance.Get_BreadLevel(false);
        var (f, q) = Record.Get_PassRewardLevel();
        var pass = HasPass;
        var breads = TableManager.instance._dataBread;
        var hasThis = l >= 1 && breads.GetInfoByOrder(l - 1, info.seasonalIndex) is not null;
        var hasNext = l >= 0 && breads.GetInfoByOrder(l, info.seasonalIndex) is not null;
        var passHead = hasThis ? p == l && hasNext : l == 0 && p == 0;
        return new PassRowState(
            PassHead: passHead,
            BreadHead: !passHead && l == b,
            ShowBuyBubble: hasThis && l == p + 1,
            BreadReached: b >= l,
            LevelDone: p >= l,
            PassGauge: p < l ? 0f : 1f,
            BreadGauge: b < l ? 0f : passHead ? 0.5f : 1f,
            ShowLock: !pass,
            FreeClaimable: f < l && l <= p,
            PremiumClaimable: q < l && l <= p,
            FreeClaimed: f >= l,
            PremiumClaimed: pass && q >= l,
            PremiumAreaClaims: pass && q < l && l <= p);
    }
}

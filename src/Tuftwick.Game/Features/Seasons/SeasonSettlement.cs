using Tuftwick.Game.Features.Rewards;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The end-of-season payout: the unclaimed pass rows up to the season's bread level and the season's leftover goods, paid
/// once into the main bakery. The settlement popup calls <see cref="Settle"/> as it opens and only shows the result.
/// </summary>
/// <remarks>
/// The season record's renewal asks for the popup and wipes the season as soon as that call returns, so the popup
/// manager's settlement entry must call <see cref="Settle"/> at once, even when the popup itself has to wait (another
/// popup open, a stage switch, a tutorial); <c>PopupManager.ShowPopup_SeasonalEnd</c> does so and then shows the result.
/// </remarks>
public static class SeasonSettlement
{
    private static UserSeasonalData Record => UserData.instance.seasonalData;

    /// <summary>Whether the record's season still waits for its payout.</summary>
    public static bool IsPending => !Record.isGetFinishReward();

    /// <summary>
    /// Pays everything owed for the record's season, marks it settled, renews the record when due and refreshes the season
    /// buttons. Runs synchronously, before the popup shows anything: the record's renewal wipes the season right after
    /// this returns. Null when nothing is pending, so a second opening (the button and the day change both asking, or a
    /// popup reopened after a restart) pays nothing again.
    /// </summary>
    public static GrantedRewards? Settle()
    {
        if (!IsPending)
        {
            return null;
        }

        var season = Record.Get_RecentSeasonalIndex();
        var list = SettlementList(season);

        // The flag goes first: granting and marking fall in one frame's commit, and an exception half-way must not leave a
        // season that pays again at the next opening.
        Record.PassFinishReward = true;
        var granted = SeasonRewardGrant.Grant(list, season, toMainBakery: true);
        Record.Set_RecentSeasonalIndex();
        Receivers.Hud.SetSeasonalButton();
        return granted;
    }

    /// <summary>The payout of <paramref name="season"/> as it stands, converted: the unclaimed pass rows, then coins, star coins and tickets.</summary>
    public static RewardGroup SettlementList(int season)
    {
        var (free, paid) = Record.Get_PassRewardLevel();
        var list = TableManager.instance._dataSeasonalPass.GetTotalRewardGroup(season, free, paid, PlayedBreadLevel(season));
        AddRemainGoods(list);
        list.ConversionRewardGroup();
        return list;
    }

    /// <summary>The seasonal stage's bread level; -1 for a season whose first bread was never collected (never really played).</summary>
    /// <remarks>A stage wiped and never entered reads 0, which would otherwise pay the start row of a season never played.</remarks>
    public static int PlayedBreadLevel(int season)
    {
        if (season < 0)
        {
            return -1;
        }

        var level = UserData.instance.Get_BreadLevel(false);
        if (level > 1)
        {
            return level;
        }

        var first = TableManager.instance._dataBread.GetInfoByOrder(0, season);
        return first is not null && UserData.instance.Get_Collection(collectionType.bread, first.index) ? 1 : -1;
    }

    /// <summary>Appends the season's coins (with the breads on its stands at their unbuffed price), star coins and tickets, even when zero.</summary>
    public static void AddRemainGoods(RewardGroup list)
    {
        var user = UserData.instance;
        var breads = TableManager.instance._dataBread;
        long stands = 0;
        foreach (var (bread, amount, royal) in user.seasonal_StageData.GetAllStandCondition())
        {
            if (breads.GetInfo(bread) is { } info)
            {
                stands += (long)info.GetPrice(royal > 0, false, false) * amount;
            }
        }

        // The seasonal wallet is read directly: it is the settled season's whichever stage is shown now.
        var wallet = user._seasonalGoods;
        var coins = stands + wallet.GetValueOrDefault((int)goodsType.COIN);
        list.Add(GameConfig.CoinIndex, (int)Math.Clamp(coins, 0, int.MaxValue));
        list.Add(GameConfig.StarCoinIndex, wallet.GetValueOrDefault((int)goodsType.STARCOIN));
        list.Add(GameConfig.TicketIndex, wallet.GetValueOrDefault((int)goodsType.TICKET));
    }
}

using Tuftwick.Engine;
using Tuftwick.Game.Features.Quests;
using Tuftwick.Game.Floor.Counter;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>What the bakery sold while the player was away: the waiting customers, the stands and the milk, and the time bonus.</summary>
public static class OfflineSales
{
    /// <summary>
    /// Pays the stored waiting customers in order while the time away covers them; the others are brought back to the
    /// counter. Returns the coins and the seconds left for the stands.
    /// </summary>
    public static OfflineTally PayWaitingCustomers(float offlineTime, float boostedSeconds, SaleManager? counter)
    {
        var stage = UserData.instance.stageData;
        var remaining = offlineTime;
        var boosted = boostedSeconds;
        var coins = 0L;
        var baseTime = (float)GameConfig.Const_Sale_CoolTime;
        for (var order = 0; order < stage.GetWaitCustomerCount(); order++)
        {
            var (customer, items) = stage.GetWaitCustomerCondition(order);
            if (items is null)
            {
                continue;
            }

            var perItem = boosted > baseTime ? baseTime / GameConfig.Const_SellBooster_Modifier : baseTime;
            var need = perItem * items.Count;
            if (remaining >= need)
            {
                foreach (var (bread, price, _) in items)
                {
                    coins += price;
                    Floor.Counter.SaleManager.CountSale(bread);
                }

                remaining -= need;
                boosted -= need;
            }
            else
            {
                counter?.RestoreWaitingCustomer(customer, [.. items]);
            }
        }

        return new OfflineTally(coins, remaining);
    }

    /// <summary>Sells one stand bread (from a random stand) and one milk per step of the offline sale time.</summary>
    public static long SellFromStands(float remaining, StoreManager? store)
    {
        var step = GameConfig.Const_Sale_Offline_CoolTime;
        if (step <= 0 || remaining < step)
        {
            return 0;
        }

        var stage = UserData.instance.stageData;
        var tables = TableManager.instance;
        var random = GameApp.Current.Random;
        var standCount = stage.GetStandCount();
        var breads = stage.GetStandAllBread();
        var milk = stage.GetNowMilkAmount();
        var total = breads + milk;
        var coins = 0L;
        while ((breads > 0 || milk > 0) && remaining >= step)
        {
            if (breads > 0 && standCount > 0)
            {
                var order = random.Range(0, standCount);
                var (index, amount, royal) = stage.GetStandCondition(order);
                if (amount > 0 && tables._dataBread.GetInfo(index) is { } bread)
                {
                    coins += bread.GetPrice(royal == 1, true, false);
                    stage.SetStandCondition(order, amount - 1 > 0 ? index : 0, amount - 1, royal == 1);
                    Floor.Counter.SaleManager.CountSale(index);
                    breads--;
                }
            }

            if (milk > 0)
            {
                var milkIndex = stage.Get_MilkIndex();
                if (tables._dataBread.GetInfo(milkIndex) is { } milkBread)
                {
                    coins += milkBread.GetPrice(false, false, true);
                }

                Floor.Counter.SaleManager.CountSale(milkIndex);
                milk--;
            }

            remaining -= step;
        }

        if (total > 0)
        {
            store?.InitStand();
            store?.saleManager?.SetMilk(milk);
            stage.SetNowMilkAmount(milk);
        }

        return coins;
    }

    /// <summary>The time bonus: whole terms of the capped time away, each worth a share of the highest bread's price.</summary>
    public static int TimeBonus(float offlineTime)
    {
        var level = UserData.instance.Get_BreadLevel();
        var counted = Math.Min(offlineTime, GameConfig.Offline_AutoReward_MaxTime);
        var term = GameConfig.Offline_AutoReward_Term;
        if (level <= 0 || term <= 0 || counted < term)
        {
            return 0;
        }

        var bread = TableManager.instance._dataBread.GetInfoByOrder(level, Receivers.NowSeasonalIndex);
        if (bread is null)
        {
            return 0;
        }

        var price = bread.GetPrice(false, false, false);
        return (int)(Math.Floor(counted / term) * (GameConfig.Offline_AutoReward_Percent * 0.01 * price));
    }
}

/// <summary>Coins from the waiting customers and the seconds of the absence left after them.</summary>
public readonly record struct OfflineTally(long Coins, float RemainingTime);

/*
 * Turns an item index and an amount into a change of the player's state. Add_Items tries the index
 * ranges from the highest down, and only indexes of 40000 or less reach the item table, where the
 * item type picks the route. Goods are translated by GoodsOfItem and paid through Add_Goods,
 * consumables go to Add_ItemInventory, and special items such as VIP or booster bundles are
 * unpacked by GrantItem. Add_Goods, Add_ItemInventory, Add_Costume and Set_VIP save for
 * themselves, so no save is made here.
 */
using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The one grant path for any reward by item index.</summary>
public sealed partial class UserData
{
    /// <summary>Grants a reward by its index range: costume, furniture, dough, then the item table; false when nothing could be granted.</summary>
    public bool Add_Items(int index, int value, bool byPurchase, Vector2 position, int seasonalIndex, bool show, bool isMove, bool isPopup)
    {
        if (index > 190000)
        {
            if (Tables.Costume(index) is null)
            {
                return false;
            }

            // A costume already owned still returns true, because Add_Costume ignores duplicates
            // without reporting them.
            Add_Costume(index);
            return true;
        }

        // The checks must run from high to low, since each tests only a lower bound: 190001 is a
        // costume, 190000 furniture, 70000 bread and 40000 a table item.
        if (index > 70000)
        {
            if (Tables.Furniture(index) is not { } furniture || furniture.Index <= 0)
            {
                return false;
            }

            _furnitureData.Add_Furniture(furniture, 0, value, false);
            return true;
        }

        if (index > 40000)
        {
            return Tables.Bread(index) is not null && stageData.SetRefrigeratorCondition(index, value);
        }

        switch (Tables.ItemTypeOf(index))
        {
            case null:
                Receivers.Log.Error($"[Error!] No item info {index}");
                return false;
            case ItemType.Goods:
                // Goods that GoodsOfItem cannot map return true without touching the wallet;
                // otherwise the result is that of Add_Goods.
                return GoodsOfItem(index, byPurchase) is not { } type
                    || Add_Goods(type, value, position, seasonalIndex, show, isMove, isPopup);
            case ItemType.Consumable:
                return Add_ItemInventory(index, value);
            case ItemType.Package or ItemType.Pass:
                return true;
            case ItemType.Item:
                GrantItem(index, value, position, seasonalIndex, show, isMove, isPopup);
                return true;
            default:
                return false;
        }
    }

    private static goodsType? GoodsOfItem(int index, bool byPurchase)
    {
        if (index == Config(ConfigKey.GemIndex))
        {
            // Bought and free gems are kept as separate goods, and spending uses up the free ones
            // first.
            return byPurchase ? goodsType.GEM : goodsType.GEM_FREE;
        }

        if (index == Config(ConfigKey.CoinIndex))
        {
            return goodsType.COIN;
        }

        if (index == Config(ConfigKey.TicketIndex))
        {
            return goodsType.TICKET;
        }

        if (index == Config(ConfigKey.StarCoinIndex))
        {
            return goodsType.STARCOIN;
        }

        return index == Config(ConfigKey.AdBlockIndex) ? goodsType.ADBLOCK : null;
    }

    private void GrantItem(int index, int value, Vector2 position, int seasonalIndex, bool show, bool isMove, bool isPopup)
    {
        if (index == Config(ConfigKey.VIPIndex))
        {
            Set_VIP();
        }
        else if (index == Config(ConfigKey.PiggyBank1Index) || index == Config(ConfigKey.PiggyBank2Index) || index == Config(ConfigKey.PiggyBank3Index))
        {
            // The amount is read and paid before the level rises, so the player gets what the bank
            // gives at its present level.
            Add_Goods(goodsType.GEM, othersData.GetPiggyBankAmount, position, seasonalIndex, show, isMove, isPopup);
            othersData.SetPiggyBankLevel(othersData.GetPiggyBankLevel + 1, false);
        }
        else if (index == Config(ConfigKey.GetAllConsumableItem))
        {
            foreach (var booster in new[] { ConfigKey.BakeBoosterIndex, ConfigKey.SellBoosterIndex, ConfigKey.PromotionBoosterIndex, ConfigKey.DoughBoosterIndex })
            {
                // Each booster gets the full value, not a share: a value of 2 adds 2 of each of
                // the four.
                Add_ItemInventory(Config(booster), value);
            }
        }
        else if (index == Config(ConfigKey.GetAllSeasonalConsumableItem))
        {
            foreach (var booster in new[] { ConfigKey.SeasonalBakeBoosterIndex, ConfigKey.SeasonalSellBoosterIndex, ConfigKey.SeasonalPromotionBoosterIndex, ConfigKey.SeasonalDoughBoosterIndex })
            {
                Add_ItemInventory(Config(booster), value);
            }
        }
    }
}

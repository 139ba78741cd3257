/*
 * Tracks what runs on time: milk, cleaning, constructions and deliveries store a start in seconds,
 * while boosters store an end in ticks that is compared with the clock here. Set_BreadLevel raises
 * the level and informs the display; Set_MilkLevel turns that level into a position in the milk
 * list, which Get_MilkIndex then looks up. Set_BreadLevel does not redo the milk choice itself.
 * Set_MilkLevel and Set_BreadLevel do not save, whereas the setters for timers, deliveries and
 * boosters do.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Milk, cleaning, slot constructions, deliveries, boosters and the bread level.</summary>
public sealed partial class UserStageData
{
    public int GetAddMilkAmount() => addMilkAmount;

    public void SetAddMilkAmount(int amount)
    {
        addMilkAmount = amount;
        Save_StageData();
    }

    public void AddMilkAmount()
    {
        // Keeps the base plus the added amount within the maximum. With a base of 5 and a maximum
        // of 8, 2 rises to 3, and at 3 nothing changes or is saved.
        if (Config(ConfigKey.Milk_Max_MinCount) + addMilkAmount < Config(ConfigKey.Milk_Max_MaxCount))
        {
            addMilkAmount++;
            Save_StageData();
        }
    }

    public int GetNowMilkAmount() => nowMilkAmount;

    public void SetNowMilkAmount(int amount)
    {
        nowMilkAmount = amount;
        Save_StageData();
    }

    public long GetMilkADStartTime() => milkADStartTime;

    public void SetMilkADStartTime()
    {
        milkADStartTime = TimeHelper.NowSeconds;
        Save_StageData();
    }

    public long GetCleanStartTime() => cleanStartTime;

    public void SetCleanStartTime()
    {
        cleanStartTime = TimeHelper.NowSeconds;
        Save_StageData();
    }

    /// <summary>Picks the milk on sale from the stage's milk list by the bread level (and, when asked, the collection).</summary>
    public void Set_MilkLevel(bool checkCollection)
    {
        // The list follows the season index now in force and not this object's own flag, whereas
        // breadLevel is this object's.
        var stage = Receivers.NowSeasonalIndex;
        var milks = Tables.MilkIndexes(stage);
        var breadCount = Tables.BreadCount(stage);
        var user = UserData.instance;
        for (var i = 0; i < milks.Count; i++)
        {
            // The first milk not yet collected ends the search at the one before it: a gap at
            // position 2 gives 1, and a gap at 0 stays at 0.
            if (checkCollection && !user.Get_Collection(collectionType.bread, milks[i]))
            {
                milkLevel = Math.Max(i - 1, 0);
                return;
            }

            // The threshold is one above the order of the bread whose index comes just before the
            // milk, or 1 if there is no such bread. With order 4 it is 5: bread level 4 stops at
            // this milk, while level 5 goes on to the next one, unless the stage has 5 breads or
            // fewer.
            var t = 1 + (Tables.Bread(milks[i] - 1)?.Order ?? 0);
            if (t > breadLevel || t >= breadCount)
            {
                milkLevel = i;
                return;
            }
        }

        // One past the end means that no milk stopped the search, and Get_MilkIndex then returns
        // -1. An empty milk list ends here too, with 0.
        milkLevel = milks.Count;
    }

    public int Get_MilkIndex()
    {
        var milks = Tables.MilkIndexes(Receivers.NowSeasonalIndex);
        // The range check also covers a milkLevel worked out for a longer list than that of the
        // present season.
        return milkLevel >= 0 && milkLevel < milks.Count ? milks[milkLevel] : -1;
    }

    /// <summary>
    /// Returns a copy of the first matching record, so changing the result does not change the
    /// history. Without a match the type is slotType.None, which the static GetIsConstructing tests
    /// for.
    /// </summary>
    public (slotType, int, long, float, ConstructState, int) GetContructHistory(slotType type, int index)
    {
        foreach (var r in slotConstructHistory)
        {
            if (r.Item1 == type && r.Item2 == index)
            {
                return r;
            }
        }

        return (slotType.None, 0, 0, 0, (ConstructState)0, 0);
    }

    public static bool GetIsConstructing((slotType, int, long, float, ConstructState, int) record) => record.Item1 != slotType.None;

    /// <summary>
    /// Stays true until the record is removed by Construct_Confirmed, whatever state it has reached
    /// before that.
    /// </summary>
    public bool GetIsConstructing(slotType type, int index) => slotConstructHistory.Exists(r => r.Item1 == type && r.Item2 == index);

    /// <summary>
    /// Does not look for an existing record of the slot. Lookups and updates reach only the first
    /// match, so they rely on one record per slot.
    /// </summary>
    public void AddContructHistory(slotType type, int index)
    {
        slotConstructHistory.Add((type, index, TimeHelper.NowSeconds, Tables.SlotTime(type, index), ConstructState.Constructing, 0));
        Save_StageData();
    }

    public void UpdateContructHistory(slotType type, int index, float duration, ConstructState state)
    {
        var p = slotConstructHistory.FindIndex(r => r.Item1 == type && r.Item2 == index);
        if (p < 0)
        {
            Receivers.Log.Info($"$ Contruct Data for slotType:{type}, index:{index} not found, Update Fail");
            return;
        }

        // Confirming removes the record, which frees the slot for a later construction.
        if (state == ConstructState.Construct_Confirmed)
        {
            slotConstructHistory.RemoveAt(p);
        }
        else
        {
            // The start is set to now, so the duration counts from this call and not from the
            // first start. Only a positive duration raises the counter: with cuts at 1, a duration
            // of 60 gives 2 and a duration of 0 leaves 1.
            var cuts = slotConstructHistory[p].Item6;
            slotConstructHistory[p] = (type, index, TimeHelper.NowSeconds, duration, state, duration > 0 ? cuts + 1 : cuts);
        }

        Save_StageData();
    }

    public void SetDeliveryTime()
    {
        deliveryStartTime = TimeHelper.NowSeconds;
        Save_StageData();
    }

    public void SetDeliveryData(List<int> keyList, List<int> amountList)
    {
        deliveryStartTime = TimeHelper.NowSeconds;
        // Keys and amounts are paired by position, and the surplus of the longer list is ignored:
        // 3 keys with 2 amounts give 2 orders. A key already present starts again with nothing
        // delivered, and other keys stay.
        for (var i = 0; i < keyList.Count && i < amountList.Count; i++)
        {
            deliveryCondition[keyList[i]] = (amountList[i], 0, 0);
        }

        Save_StageData();
    }

    public void AddDeliveryData(int breadKey, bool isRoyal)
    {
        if (!deliveryCondition.TryGetValue(breadKey, out var order))
        {
            Receivers.Log.Info("$ Delivery Key Error");
            return;
        }

        // The second number counts all breads delivered and the third the royal ones among them:
        // (10, 3, 1) becomes (10, 4, 2) for a royal bread.
        deliveryCondition[breadKey] = (order.Item1, order.Item2 + 1, isRoyal ? order.Item3 + 1 : order.Item3);
        // Also does the saving, even when no plate holds the bread, so the new count is written
        // without a save here.
        TakeOutStorageCondition(breadKey, isRoyal);
    }

    public void ClearDeliveryData()
    {
        // Empties the orders and the additional goods but leaves deliveryStartTime as it is.
        deliveryCondition.Clear();
        deliveryAdditionalCondition.Clear();
        if (!isSeasonal)
        {
            var count = UserData.instance.GetLocalData("delivery", false);
            if (count is 2 or 5 or 7 or 10)
            {
                Once("m_funnel_delivery_", count);
            }
        }

        Save_StageData();
    }

    public int GetDeliveryConditionCount() => deliveryCondition.Count;

    /// <summary>
    /// Builds a new list, so the orders can be changed while a caller goes through the keys.
    /// </summary>
    public List<int> GetDeliveryConditionKeys() => [.. deliveryCondition.Keys];

    public long GetDeliveryStartTime() => deliveryStartTime;

    public (int, int, int) GetDeliveryConditionData(int index) =>
        deliveryCondition.TryGetValue(index, out var d) ? d : (-1, -1, -1);

    public void AddDeliveryAdditionalData(int goods, int amount)
    {
        // An amount already stored for these goods is kept, not replaced or added to.
        deliveryAdditionalCondition.TryAdd(goods, amount);
        Save_StageData();
    }

    public void TakeOutDeliveryAdditinal(int goods)
    {
        if (!deliveryAdditionalCondition.TryGetValue(goods, out var left))
        {
            Receivers.Log.Info("No Index");
            return;
        }

        // The entry stays when it reaches 0, so GetDeliveryAdditionalKeys still lists it.
        deliveryAdditionalCondition[goods] = left - 1;
        Save_StageData();
    }

    public List<int> GetDeliveryAdditionalKeys() => [.. deliveryAdditionalCondition.Keys];

    public int GetDeliveryAdditionalCondition(int index)
    {
        if (deliveryAdditionalCondition.TryGetValue(index, out var left))
        {
            return left;
        }

        Receivers.Log.Info("No Index");
        return -1;
    }

    /// <summary>
    /// The end tick itself still counts as active. Expired entries are not removed here; they just
    /// stop matching.
    /// </summary>
    public bool IsApplyingItem(int itemIndex) =>
        applyingItemEndTicks.TryGetValue(itemIndex, out var end) && end >= TimeHelper.NowTicks;

    /// <summary>
    /// An item without an entry gives 0, which reads as ended long ago.
    /// </summary>
    public long GetApplyingItemEndTicks(int itemIndex) => applyingItemEndTicks.GetValueOrDefault(itemIndex);

    public void SetApplyingItemEndTicks(int itemIndex, long ticks)
    {
        applyingItemEndTicks[itemIndex] = ticks;
        Save_StageData();
    }

    public bool IsApplyingItem(ConsumableItemType type)
    {
        // The main and seasonal stages have separate booster items, so the same type leads to a
        // different config key in each; other types give null.
        var name = (type, isSeasonal) switch
        {
            (ConsumableItemType.BakeBooster, false) => ConfigKey.BakeBoosterIndex,
            (ConsumableItemType.SellBooster, false) => ConfigKey.SellBoosterIndex,
            (ConsumableItemType.PromotionBooster, false) => ConfigKey.PromotionBoosterIndex,
            (ConsumableItemType.DoughBooster, false) => ConfigKey.DoughBoosterIndex,
            (ConsumableItemType.BakeBooster, true) => ConfigKey.SeasonalBakeBoosterIndex,
            (ConsumableItemType.SellBooster, true) => ConfigKey.SeasonalSellBoosterIndex,
            (ConsumableItemType.PromotionBooster, true) => ConfigKey.SeasonalPromotionBoosterIndex,
            (ConsumableItemType.DoughBooster, true) => ConfigKey.SeasonalDoughBoosterIndex,
            _ => null,
        };
        // Index 0 stands for no item, so an unknown type or a config value of 0 or less returns
        // false without looking at the end times.
        var index = name is null ? 0 : Config(name);
        return index > 0 && IsApplyingItem(index);
    }

    /// <summary>Raises the level when a bread of the current stage with a higher order is collected from an oven; no save.</summary>
    public void Set_BreadLevel(int index)
    {
        // A replaced seasonal part must not raise the new record's pass level or restart its deliveries.
        if (retired)
        {
            return;
        }

        var bread = Tables.Bread(index);
        if (bread is null || bread.IsMilk || bread.StageIndex != Receivers.NowSeasonalIndex)
        {
            return;
        }

        var o = bread.Order;
        // A seasonal bread above the cap changes neither the bread level nor the pass level,
        // because the return comes before both.
        if (isSeasonal && o > Config(ConfigKey.Const_Bread_MaxLevel_Seasonal))
        {
            return;
        }

        // The level only rises here: from 4, order 6 gives 6, and order 5 afterwards changes
        // nothing. It is set before the calls below so that they can read the new value.
        if (o > 0 && o > breadLevel)
        {
            breadLevel = o;
            Receivers.Hud.UpdatePlayerLevel();
            Receivers.Popups.OnPlayerLevelUpdated();
            Receivers.Floor.UnlockRefrigerator();
            Receivers.Floor.InitDelivery();
        }

        // Outside the test above, so the pass is given the order of this bread even when the bread
        // level did not rise.
        if (isSeasonal)
        {
            UserData.instance.seasonalData.Set_PassLevel(o);
        }
    }

    public int Get_BreadLevel() => breadLevel;

    /// <summary>The debug panel's full stage: every slot at its maximum, all empty; rebuilds the floor.</summary>
    public void TEST_FullSlot()
    {
        // Puts new lists in place of the old ones, so their contents are lost. The save comes
        // before InitGameField, which needs the new lists in place to rebuild from them.
        trayCondition = [.. Enumerable.Repeat(-1, Config(ConfigKey.Construct_Max_Tray))];
        ovenCondition = [.. Enumerable.Repeat((-1, -1L), Config(ConfigKey.Construct_Max_Oven))];
        standCondition = [.. Enumerable.Repeat(EmptyPlate, Config(ConfigKey.Construct_Max_Stand))];
        storageCondition = [.. Enumerable.Repeat(EmptyPlate, 15)];
        refrigeratorCondition = [.. Enumerable.Repeat(-1, 15)];
        Save_StageData();
        Receivers.Floor.InitGameField();
    }
}

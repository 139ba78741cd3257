/*
 * Answers the player state's lookups by finding a row in the running TableManager and copying the
 * fields needed into small row records, so the caller does not work with the table classes
 * themselves. A missing row comes back as null, an empty list or zero, depending on the member.
 * Not everything here is a read: customer levels, quest marks, the seasonal rotation and the
 * roulette list are changed through it, and a roulette prize is granted after a check against
 * UserData. Both singletons must exist before the members that use them are called.
 */
using System.Numerics;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Data;

/// <summary>The player state's view of the table registry: the rows it reads, taken from the loaded tables of the running game.</summary>
public sealed class GameTables : IGameTables
{
    private static TableManager T => TableManager.instance;

    public int Setting(string name) => GameConfig.GetIntValue(name);

    public BreadRow? Bread(int index) =>
        T._dataBread.GetInfo(index) is { } b ? new BreadRow(b.index, b.amount, b.GetIsMilk(), b.seasonalIndex, b.seasonalOrder) : null;

    /// <summary>
    /// A stage with no milk order gives an empty list, so callers can loop without a null check. A
    /// stage that has one gives the table's own list, not a copy.
    /// </summary>
    public IReadOnlyList<int> MilkIndexes(int stageIndex) => T._dataBread.milkOrders.GetValueOrDefault(stageIndex) ?? [];

    public int BreadCount(int stageIndex) => T._dataBread.GetBreadCount(stageIndex, false);

    /// <summary>
    /// Copies the keys, so the caller can go on looping over them even if the table changes
    /// meanwhile.
    /// </summary>
    public IReadOnlyList<int> BreadIndexes() => [.. T._dataBread.infos.Keys];

    public IReadOnlyList<int> CustomerIndexes()
    {
        var indexes = new List<int>();
        foreach (var info in T._dataCharacter.infos.Values)
        {
            // The character table mixes customers with other characters, and the row's runtime
            // type is what tells them apart.
            if (info is CustomerInfo)
            {
                indexes.Add(info.index);
            }
        }

        return indexes;
    }

    /// <summary>
    /// Null means either that no character has this index or that the character is not a customer.
    /// </summary>
    public CustomerRow? Customer(int index) =>
        T._dataCharacter.GetInfo(index) is CustomerInfo c
            ? new CustomerRow(c.index, c.seasonalIndex, c.level, c.rewardIndex, c.rewardAmount, c.levelRewardIndex, c.levelRewardAmount)
            : null;

    /// <summary>
    /// Writes to the table's customer info rather than to a copied row; an index without a customer
    /// is ignored.
    /// </summary>
    public void SetCustomerLevel(int customerIndex, bool isNew, bool isLoad) =>
        T._dataCharacter.GetCustomerInfo(customerIndex)?.SetCustomerLevel(isNew, isLoad);

    public IReadOnlyList<int> CustomersBySeasonalCollection(int stageIndex) => T._dataCharacter.seasonalCustomers.GetValueOrDefault(stageIndex) ?? [];

    public IReadOnlyList<ManagerBuffRow>? ManagerBuffs(int animalType)
    {
        // Both tables must know the animal: a character without a grow row, or a grow row without
        // a character, gives null.
        if (T._dataCharacter.GetInfo(animalType) is null || T._dataCharacterGrow.GetInfo(animalType) is not { } grow)
        {
            return null;
        }

        // The list has two entries, buff1 first and buff2 second, so a position in it identifies
        // the buff.
        return [new((int)grow.buff1_Index, grow.buff1_Amount, grow.buff1_Ratio), new((int)grow.buff2_Index, grow.buff2_Amount, grow.buff2_Ratio)];
    }

    public IReadOnlyList<int> GrowManagers() => [.. T._dataCharacterGrow.infos.Keys];

    public (int StarCoins, int Coins) ManagerUpgradePrice(int animalType, int level)
    {
        // An animal without a character row is still priced, from a blank info that carries only
        // its index, so the caller gets a price pair rather than a failure.
        var manager = T._dataCharacter.GetInfo(animalType) ?? new CharacterInfo { index = animalType };
        return (manager.GetManagerUpgradeStarCoinPrice(level), manager.GetManagerUpgradeCoinPrice(level));
    }

    public FurnitureRow? Furniture(int index) => T._dataFurniture.GetInfo(index) is { } f ? ToRow(f) : null;

    public ItemType? ItemTypeOf(int itemIndex) => T._dataItem.GetInfo(itemIndex)?.itemType;

    public CostumeRow? Costume(int index) =>
        T._dataCostume._infos.GetValueOrDefault(index) is { } c ? new CostumeRow(c._index, (int)c._animalType, c._season) : null;

    /// <summary>
    /// The number is cast without a check, as C# enum casts accept undefined values. The result is
    /// copied into a list at once, so the query does not run again later.
    /// </summary>
    public IReadOnlyList<int> CostumesOf(int animalType) => [.. T._dataCostume.GetInfosByAnimalType((AnimalType)animalType).Select(c => c._index)];

    /// <summary>
    /// Looks up the stage first and the quest within it; a gap at either level gives null.
    /// </summary>
    public QuestRow? Quest(int stageIndex, int questIndex) =>
        T._dataQuest.infos.GetValueOrDefault(stageIndex)?.GetValueOrDefault(questIndex) is { } q
            ? new QuestRow(q.index, q.questType, q.questSort, q.questConditionOrder, q.questCount)
            : null;

    /// <summary>
    /// Clears the mark on the table's own quest. QuestRow does not carry isNew, so a caller holding
    /// a row cannot do this itself.
    /// </summary>
    public void ClearQuestNewMark(int stageIndex, int questIndex)
    {
        if (T._dataQuest.infos.GetValueOrDefault(stageIndex)?.GetValueOrDefault(questIndex) is { } q)
        {
            q.isNew = false;
        }
    }

    /// <summary>
    /// Fills the same record as a stage quest, with 0 as the condition order, and takes the count
    /// from GetQuestCount() instead of a stored field.
    /// </summary>
    public QuestRow? DailyQuest(int index) =>
        T._dataQuestDaily.GetInfo(index) is { } q ? new QuestRow(q.index, q.questType, q.questSort, 0, q.GetQuestCount()) : null;

    public IReadOnlyList<int> DailyQuestIndexes() => T._dataQuestDaily.GetIndexes();

    public float SlotTime(slotType type, int index) => T._dataSlot.GetInfo(type, index)?.GetSlotTime() ?? 0f;

    public IReadOnlyList<SeasonalPeriodRow> SeasonalPeriods()
    {
        // Must run before the rows are copied, or the list would miss any period this call adds.
        // The limit is one day past the current time, so the result depends on when it is asked
        // for.
        T._dataSeasonalPeriod.ExtendRotation(DataPorts.Now.AddDays(1));
        return [.. T._dataSeasonalPeriod.infos.Select(p => new SeasonalPeriodRow(p.seasonalType, p.startDate, p.endDate, p.rewardDate))];
    }

    public int? PiggyBankMaxAmount(int level) => T._dataPiggyBank.infos.GetValueOrDefault(level)?._maxAmount;

    public void SetCurrentRouletteList() => T._dataRoulette.SetCurrentRouletteList();

    public RouletteGrant GiveRouletteReward(int rouletteIndex, bool isShow, Vector2 position)
    {
        // One pattern tests for the row and its prize together, so a row whose prize is missing
        // also ends as NoRow.
        if (T._dataRoulette.GetInfo(rouletteIndex) is not { _rouletteItemInfo: { } prize } info)
        {
            return RouletteGrant.NoRow;
        }

        // Checked first: the dough's grant would show its summary and then find no place.
        if (info._itemType == RouletteItemType.BreadDough && UserData.instance.stageData.GetEmptyRefrigeratorIndex(info._itemAmount) < 0)
        {
            // Leaves before the grant, so nothing has been given or shown. A negative refrigerator
            // index is the sign that no place is free; index 0 is a valid place and passes the
            // check.
            return RouletteGrant.NoRoom;
        }

        prize.GiveReward(isShow, position);
        return RouletteGrant.Given;
    }

    public string Text(int index) => T._dataString.GetDes(index);

    /// <summary>A piece without a buff row has no buff, whatever its buff column says.</summary>
    internal static FurnitureRow ToRow(FurnitureInfo f) =>
        new(f.index, f.nameIndex, f.rareType, (int)f.furnitureCategory, f.GetBuffInfo() is null ? null : f.buffIndex, f.buffAmount, f.buffRatio);
}

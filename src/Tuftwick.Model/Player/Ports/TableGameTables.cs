/*
 * Gives the player state access to the loaded tables through small row types. Most lookups find a
 * record by index and copy the needed fields into a new row; a missing record becomes null, an
 * empty list or a neutral value, depending on the method. A few methods instead act on the tables'
 * own records, such as setting a customer's level, clearing a quest's new mark or giving a
 * roulette prize.
 */
using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The player state's view of the loaded table registry and its typed settings.</summary>
public sealed class TableGameTables : IGameTables
{
    /// <summary>
    /// Read at each use, so lookups go to the current registry.
    /// </summary>
    private static TableManager Tables => TableManager.instance;

    public int Setting(string name) => GameConfig.GetIntValue(name);

    public BreadRow? Bread(int index) =>
        Tables._dataBread.GetInfo(index) is { } b ? new BreadRow(b.index, b.amount, b.GetIsMilk(), b.seasonalIndex, b.seasonalOrder) : null;

    /// <summary>
    /// A stage without an entry gives an empty list, so callers can loop without a null test.
    /// </summary>
    public IReadOnlyList<int> MilkIndexes(int stageIndex) => Tables._dataBread.milkOrders.GetValueOrDefault(stageIndex) ?? [];

    public int BreadCount(int stageIndex) => Tables._dataBread.GetBreadCount(stageIndex, false);

    /// <summary>
    /// The type pattern does two jobs: it rejects a missing index and a character record that isn't
    /// a CustomerInfo. Both give null.
    /// </summary>
    public CustomerRow? Customer(int index) => Tables._dataCharacter.infos.GetValueOrDefault(index) is CustomerInfo c
        ? new CustomerRow(c.index, c.seasonalIndex, c.level, c.rewardIndex, c.rewardAmount, c.levelRewardIndex, c.levelRewardAmount)
        : null;

    /// <summary>
    /// Acts on the table's own record, not on a CustomerRow; an index that isn't a customer is
    /// ignored.
    /// </summary>
    public void SetCustomerLevel(int customerIndex, bool isNew, bool isLoad)
    {
        if (Tables._dataCharacter.infos.GetValueOrDefault(customerIndex) is CustomerInfo c)
        {
            c.SetCustomerLevel(isNew, isLoad);
        }
    }

    public IReadOnlyList<int> CustomersBySeasonalCollection(int stageIndex) =>
        Tables._dataCharacter.seasonalCustomers.GetValueOrDefault(stageIndex) ?? [];

    /// <summary>
    /// Null means the character or its grow record is missing; an empty list means both exist but
    /// neither buff slot is filled.
    /// </summary>
    public IReadOnlyList<ManagerBuffRow>? ManagerBuffs(int animalType)
    {
        if (Tables._dataCharacter.GetInfo(animalType) is null || Tables._dataCharacterGrow.infos.GetValueOrDefault(animalType) is not { } grow)
        {
            return null;
        }

        var buffs = new List<ManagerBuffRow>(2);
        // Empty slots are skipped, so a position in the list is not a slot number: with only the
        // second buff set, it sits at position 0.
        if (grow.buff1_Index != BuffType.None)
        {
            buffs.Add(new ManagerBuffRow((int)grow.buff1_Index, grow.buff1_Amount, grow.buff1_Ratio));
        }

        if (grow.buff2_Index != BuffType.None)
        {
            buffs.Add(new ManagerBuffRow((int)grow.buff2_Index, grow.buff2_Amount, grow.buff2_Ratio));
        }

        return buffs;
    }

    /// <summary>
    /// Copies the keys, so the caller's list doesn't change with the table.
    /// </summary>
    public IReadOnlyList<int> GrowManagers() => [.. Tables._dataCharacterGrow.infos.Keys];

    /// <summary>
    /// An unknown character costs int.MaxValue in both currencies, so it looks unaffordable instead
    /// of free.
    /// </summary>
    public (int StarCoins, int Coins) ManagerUpgradePrice(int animalType, int level) =>
        Tables._dataCharacter.GetInfo(animalType) is { } c ? (c.GetManagerUpgradeStarCoinPrice(level), c.GetManagerUpgradeCoinPrice(level)) : (int.MaxValue, int.MaxValue);

    public FurnitureRow? Furniture(int index) => Tables._dataFurniture.GetInfo(index) is { } f ? Row(f) : null;

    /// <summary>The player state's row of a furniture record; a piece whose buff the buff table lacks has none.</summary>
    public static FurnitureRow Row(FurnitureInfo f) => new(
        f.index,
        f.nameIndex,
        f.rareType,
        (int)f.furnitureCategory,
        f.GetBuffInfo() is null ? null : f.buffIndex,
        f.buffAmount,
        f.buffRatio);

    public ItemType? ItemTypeOf(int itemIndex) => Tables._dataItem.GetInfo(itemIndex)?.itemType;

    public CostumeRow? Costume(int index) =>
        Tables._dataCostume._infos.GetValueOrDefault(index) is { } c ? new CostumeRow(c._index, (int)c._animalType, c._season) : null;

    /// <summary>
    /// The number is cast to AnimalType without a range check; only the costume indexes are
    /// returned.
    /// </summary>
    public IReadOnlyList<int> CostumesOf(int animalType) =>
        [.. Tables._dataCostume.GetInfosByAnimalType((AnimalType)animalType).Select(c => c._index)];

    public QuestRow? Quest(int stageIndex, int questIndex) =>
        QuestInfoOf(stageIndex, questIndex) is { } q ? new QuestRow(q.index, q.questType, q.questSort, q.questConditionOrder, q.questCount) : null;

    /// <summary>
    /// Changes the registry's record itself, because a QuestRow is a separate copy without this
    /// mark.
    /// </summary>
    public void ClearQuestNewMark(int stageIndex, int questIndex)
    {
        if (QuestInfoOf(stageIndex, questIndex) is { } q)
        {
            q.isNew = false;
        }
    }

    /// <summary>
    /// Daily quests share QuestRow with stage quests; the condition order is set to 0, and the
    /// count comes from a method call instead of a field.
    /// </summary>
    public QuestRow? DailyQuest(int index) =>
        Tables._dataQuestDaily.GetInfo(index) is { } q ? new QuestRow(q.index, q.questType, q.questSort, 0, q.GetQuestCount()) : null;

    public IReadOnlyList<int> DailyQuestIndexes() => Tables._dataQuestDaily.GetIndexes();

    /// <summary>
    /// A missing slot record gives 0 seconds, the same result as a slot whose time is 0.
    /// </summary>
    public float SlotTime(slotType type, int index) => Tables._dataSlot.GetInfo(type, index)?.GetSlotTime() ?? 0f;

    public IReadOnlyList<SeasonalPeriodRow> SeasonalPeriods() =>
        [.. Tables._dataSeasonalPeriod.GetInfos.Select(p => new SeasonalPeriodRow(p.seasonalType, p.startDate, p.endDate, p.rewardDate))];

    /// <summary>
    /// Null tells an unknown level apart from a maximum of 0.
    /// </summary>
    public int? PiggyBankMaxAmount(int level) => Tables._dataPiggyBank.infos.GetValueOrDefault(level)?._maxAmount;

    public void SetCurrentRouletteList() => Tables._dataRoulette.SetCurrentRouletteList();

    public bool GiveRouletteReward(int rouletteIndex, bool isShow, Vector2 position)
    {
        // One test covers both a missing roulette record and a record without an item; either way
        // nothing is given and the result is false.
        if (Tables._dataRoulette.GetInfo(rouletteIndex)?._rouletteItemInfo is not { } prize)
        {
            return false;
        }

        // Back to the float pair that the tables use for positions, the reverse of the conversion
        // in PlayerGrants.
        prize.GiveReward(isShow, (position.X, position.Y));
        // True means that a prize was found and GiveReward returned; it carries no result of the
        // grant itself.
        return true;
    }

    public string Text(int index) => Tables._dataString.GetDes(index);

    /// <summary>
    /// Looks up the stage first, then the quest within it; a miss at either level gives null, which
    /// Quest passes on and ClearQuestNewMark ignores.
    /// </summary>
    private static QuestInfo? QuestInfoOf(int stageIndex, int questIndex) =>
        Tables._dataQuest.infos.GetValueOrDefault(stageIndex)?.GetValueOrDefault(questIndex);
}

/*
 * Answers the model's table lookups from small in-memory dictionaries that a test can change.
 * PlayerHost registers one instance as IGameTables and hands the same one to a relaunched
 * application, so changed rows and recorded calls carry over. Lookups read or filter a dictionary
 * or apply a simple formula, while the roulette grant goes back into the player data through
 * UserData. Ids are repeated between the settings and the other tables, so they must be changed
 * together.
 */
using System.Numerics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

/// <summary>Small tables for the player-state tests: a few breads, milks, managers, furniture, quests and seasons.</summary>
public sealed class FixtureTables : IGameTables
{
    /// <summary>
    /// Ids here must match the other tables: BakeBoosterIndex 9001 is also a key in Items, and
    /// QuestSortAnyBread 9999 appears in the quest rows. Tests lean on the sizes too:
    /// Init_Count_Refrigerator gives four slots, and each booster use is expected to add
    /// Const_ConsumableItem_Duration, 600 seconds.
    /// </summary>
    public Dictionary<string, int> Settings { get; } = new()
    {
        [ConfigKey.Init_Count_Tray] = 2,
        [ConfigKey.Init_Count_Oven] = 1,
        [ConfigKey.Init_Count_Storage] = 3,
        [ConfigKey.Init_Count_Stand] = 2,
        [ConfigKey.Init_Count_Refrigerator] = 4,
        [ConfigKey.Construct_Max_Tray] = 8,
        [ConfigKey.Construct_Max_Oven] = 4,
        [ConfigKey.Construct_Max_Stand] = 6,
        [ConfigKey.Const_Bread_MaxLevel_Main] = 30,
        [ConfigKey.Const_Bread_MaxLevel_Seasonal] = 12,
        [ConfigKey.Max_Roulette_Chance] = 10,
        [ConfigKey.Daily_Shop_AD_Amount] = 2,
        [ConfigKey.Const_ConsumableItem_Duration] = 600,
        [ConfigKey.Const_ConsumableItem_AddTime] = 300,
        [ConfigKey.Milk_Max_MinCount] = 3,
        [ConfigKey.Milk_Max_MaxCount] = 6,
        [ConfigKey.Max_Level_Manager] = 5,
        [ConfigKey.Const_Sale_CoolTime] = 10,
        [ConfigKey.Const_Dough_CoolTime] = 8,
        [ConfigKey.Const_CleanNPC_Duration] = 30,
        [ConfigKey.Const_Customer_LeafletAccept] = 30,
        [ConfigKey.Const_Promotion_CoolTime] = 12,
        [ConfigKey.Const_PiggyBank_AvailableTime] = 3600,
        [ConfigKey.TutorialLimit_MainTutorial] = 3,
        [ConfigKey.TutorialLimit_SeasonalTutorial] = 20,
        [ConfigKey.TutorialLimit_RouletteTutorial] = 12,
        [ConfigKey.TutorialLimit_ShopTutorial] = 8,
        [ConfigKey.Quest_Max_DailyCount] = 3,
        [ConfigKey.Quest_Max_ProgressCount] = 3,
        [ConfigKey.DailyQuest_SeasonalIndex] = 60005,
        [ConfigKey.QuestSortAnyBread] = 9999,
        [ConfigKey.QuestSortAnyCustomer] = 9998,
        [ConfigKey.SlotTrayIndex] = 1,
        [ConfigKey.SlotStandIndex] = 2,
        [ConfigKey.SlotOvenIndex] = 3,
        [ConfigKey.SlotStorageIndex] = 4,
        [ConfigKey.SlotRefrigeratorIndex] = 5,
        [ConfigKey.GemIndex] = 8000,
        [ConfigKey.CoinIndex] = 8001,
        [ConfigKey.TicketIndex] = 8002,
        [ConfigKey.StarCoinIndex] = 8003,
        [ConfigKey.AdBlockIndex] = 8004,
        [ConfigKey.VIPIndex] = 8008,
        [ConfigKey.PiggyBank1Index] = 8101,
        [ConfigKey.PiggyBank2Index] = 8102,
        [ConfigKey.PiggyBank3Index] = 8103,
        [ConfigKey.GetAllConsumableItem] = 8200,
        [ConfigKey.GetAllSeasonalConsumableItem] = 8201,
        [ConfigKey.BakeBoosterIndex] = 9001,
        [ConfigKey.SellBoosterIndex] = 9002,
        [ConfigKey.PromotionBoosterIndex] = 9003,
        [ConfigKey.DoughBoosterIndex] = 9004,
        [ConfigKey.SeasonalBakeBoosterIndex] = 9011,
        [ConfigKey.SeasonalSellBoosterIndex] = 9012,
        [ConfigKey.SeasonalPromotionBoosterIndex] = 9013,
        [ConfigKey.SeasonalDoughBoosterIndex] = 9014,
        [ConfigKey.SeasonalStoreThemeItemIndex] = 9501,
        [ConfigKey.SeasonalKitchenThemeItemIndex] = 9502,
    };

    /// <summary>Main breads 40001..40006 (orders 1..6, 40004 a milk), capacity 5; seasonal breads 41001..41003 on stage 802.</summary>
    public Dictionary<int, BreadRow> Breads { get; } = new()
    {
        [40001] = new(40001, 5, false, 801, 1),
        [40002] = new(40002, 5, false, 801, 2),
        [40003] = new(40003, 5, false, 801, 3),
        [40004] = new(40004, 1, true, 801, 3),
        [40005] = new(40005, 5, false, 801, 4),
        [40006] = new(40006, 1, true, 801, 4),
        [40007] = new(40007, 5, false, 801, 5),
        [40009] = new(40009, 5, false, 801, 7),
        [41001] = new(41001, 4, false, 802, 1),
        [41002] = new(41002, 4, false, 802, 2),
        [41003] = new(41003, 4, false, 802, 3),
    };

    /// <summary>
    /// Only 70037 and 70038 carry a buff, stored as a BuffType cast to int; the other rows have
    /// null there and zero for both figures.
    /// </summary>
    public Dictionary<int, FurnitureRow> FurnitureRows { get; } = new()
    {
        [70035] = new(70035, 1, RareType.Normal, 1, null, 0, 0),
        [70036] = new(70036, 2, RareType.Normal, 1, null, 0, 0),
        [70037] = new(70037, 3, RareType.Normal, 2, (int)BuffType.Buff_SaleTime, 1f, 0.5f),
        [70038] = new(70038, 4, RareType.Rare, 2, (int)BuffType.Buff_PromotionPercentage, 2.5f, 1f),
        [70039] = new(70039, 5, RareType.Unique, 3, null, 0, 0),
        [70040] = new(70040, 6, RareType.Legendary, 3, null, 0, 0),
        [70041] = new(70041, 7, RareType.Normal, 3, null, 0, 0),
    };

    /// <summary>
    /// Keyed by AnimalType cast to int. GrowManagers returns these same keys, so adding an animal
    /// here changes both lookups.
    /// </summary>
    public Dictionary<int, ManagerBuffRow[]> Managers { get; } = new()
    {
        [(int)AnimalType.Bear] = [new((int)BuffType.Buff_SaleTime, 2f, 0.5f), new((int)BuffType.Buff_CustomerSpeed, 10f, 5f)],
        [(int)AnimalType.Lesserpanda] = [new((int)BuffType.Buff_DoughCoolTime, 1f, 0.25f), new((int)BuffType.Buff_OvenTime, 1f, 1f)],
    };

    /// <summary>
    /// One customer for each of the stages 801 and 802, so a filter by stage gives a single index.
    /// </summary>
    public Dictionary<int, CustomerRow> Customers { get; } = new()
    {
        [20001] = new(20001, 801, 1, 8000, 5, 8001, 100),
        [20002] = new(20002, 802, 1, 8000, 5, 8001, 100),
    };

    /// <summary>
    /// 50001 names one bread and 50002 the milk 40004, while 9999 equals the QuestSortAnyBread
    /// setting and must change with it.
    /// </summary>
    public Dictionary<int, QuestRow> Quests { get; } = new()
    {
        [50001] = new(50001, QuestType.Bake, 40001, 0, 3),
        [50002] = new(50002, QuestType.Sale, 40004, 0, 2),
        [50003] = new(50003, QuestType.Merge, 9999, 1, 5),
        [50004] = new(50004, QuestType.Bake, 9999, 1, 5),
        [50005] = new(50005, QuestType.Bake, 9999, 1, 5),
        [50006] = new(50006, QuestType.Bake, 9999, 1, 5),
        [50007] = new(50007, QuestType.AddSlot, 1, 1, 1),
    };

    /// <summary>
    /// 60005 has to stay equal to the DailyQuest_SeasonalIndex setting. There are five rows against
    /// a Quest_Max_DailyCount of 3, so the pool is larger than the daily limit.
    /// </summary>
    public Dictionary<int, QuestRow> DailyQuests { get; } = new()
    {
        [60001] = new(60001, QuestType.Bake, 9999, 0, 10),
        [60002] = new(60002, QuestType.Sale, 9999, 0, 10),
        [60003] = new(60003, QuestType.Merge, 9999, 0, 10),
        [60004] = new(60004, QuestType.Coin, -1, 0, 1000),
        [60005] = new(60005, QuestType.Seasonal, -1, 0, 1),
    };

    /// <summary>
    /// Empty until a test adds a row. SeasonalPeriods returns this same list, so later additions
    /// show at once.
    /// </summary>
    public List<SeasonalPeriodRow> Periods { get; } = [];

    /// <summary>
    /// An id missing here has no type even if Settings names it: TicketIndex 8002 gives null. Bread
    /// and costume ids are not listed either.
    /// </summary>
    public Dictionary<int, ItemType> Items { get; } = new()
    {
        [8000] = ItemType.Goods,
        [8001] = ItemType.Goods,
        [8003] = ItemType.Goods,
        [8008] = ItemType.Item,
        [8101] = ItemType.Item,
        [8200] = ItemType.Item,
        [9001] = ItemType.Consumable,
        [9002] = ItemType.Consumable,
        [9003] = ItemType.Consumable,
        [9004] = ItemType.Consumable,
    };

    /// <summary>Roulette rows and the item each pays; a missing row is a prize whose row is gone.</summary>
    public Dictionary<int, (int Item, int Amount)> Roulette { get; } = new()
    {
        [1] = (8001, 100),
        [2] = (8000, 5),
    };

    /// <summary>
    /// Keeps the customer indexes in call order, repeats included; the two flags passed to
    /// SetCustomerLevel are dropped.
    /// </summary>
    public List<int> CustomerLevelCalls { get; } = [];

    /// <summary>
    /// An unlisted name gives 0 instead of an exception, so a forgotten setting shows up as a zero
    /// limit or id.
    /// </summary>
    public int Setting(string name) => Settings.GetValueOrDefault(name);

    public BreadRow? Bread(int index) => Breads.GetValueOrDefault(index);

    /// <summary>
    /// Sorted because a dictionary promises no order. Stage 801 gives 40004 and 40006; stage 802
    /// has no milk and gives an empty list.
    /// </summary>
    public IReadOnlyList<int> MilkIndexes(int stageIndex) =>
        [.. Breads.Values.Where(b => b.IsMilk && b.StageIndex == stageIndex).Select(b => b.Index).Order()];

    /// <summary>
    /// Milks are left out: stage 801 has eight rows, two of them milks, so it counts 6, and stage
    /// 802 counts 3.
    /// </summary>
    public int BreadCount(int stageIndex) => Breads.Values.Count(b => !b.IsMilk && b.StageIndex == stageIndex);

    /// <summary>
    /// Unlike BreadCount, this spans both stages and includes the milks.
    /// </summary>
    public IReadOnlyList<int> BreadIndexes() => [.. Breads.Keys];

    public IReadOnlyList<int> CustomerIndexes() => [.. Customers.Keys];

    public CustomerRow? Customer(int index) => Customers.GetValueOrDefault(index);

    public void SetCustomerLevel(int customerIndex, bool isNew, bool isLoad) => CustomerLevelCalls.Add(customerIndex);

    public IReadOnlyList<int> CustomersBySeasonalCollection(int stageIndex) =>
        [.. Customers.Values.Where(c => c.StageIndex == stageIndex).Select(c => c.Index)];

    /// <summary>
    /// An animal without a row gives null, not an empty list.
    /// </summary>
    public IReadOnlyList<ManagerBuffRow>? ManagerBuffs(int animalType) => Managers.GetValueOrDefault(animalType);

    public IReadOnlyList<int> GrowManagers() => [.. Managers.Keys];

    /// <summary>
    /// Linear in the level and the same for each animal: level 3 costs 30 star coins and 300 coins,
    /// level 0 nothing.
    /// </summary>
    public (int StarCoins, int Coins) ManagerUpgradePrice(int animalType, int level) => (level * 10, level * 100);

    public FurnitureRow? Furniture(int index) => FurnitureRows.GetValueOrDefault(index);

    /// <summary>
    /// TryGetValue is needed because GetValueOrDefault would turn a missing id into the enum's zero
    /// value instead of null.
    /// </summary>
    public ItemType? ItemTypeOf(int itemIndex) => Items.TryGetValue(itemIndex, out var t) ? t : null;

    /// <summary>
    /// Both bounds are exclusive, so 190001 to 190009 exist, all for the bear, and only 190001 is
    /// "Main". An index such as 190050 gives null.
    /// </summary>
    public CostumeRow? Costume(int index) => index is > 190000 and < 190010 ? new CostumeRow(index, (int)AnimalType.Bear, index == 190001 ? "Main" : "Spring") : null;

    public IReadOnlyList<int> CostumesOf(int animalType) => animalType == (int)AnimalType.Bear ? [190001, 190002, 190003] : [];

    /// <summary>
    /// The stage is ignored, so a quest index finds the same row on the main stage and in a season.
    /// </summary>
    public QuestRow? Quest(int stageIndex, int questIndex) => Quests.GetValueOrDefault(questIndex);

    public void ClearQuestNewMark(int stageIndex, int questIndex)
    {
    }

    public QuestRow? DailyQuest(int index) => DailyQuests.GetValueOrDefault(index);

    public IReadOnlyList<int> DailyQuestIndexes() => [.. DailyQuests.Keys];

    /// <summary>
    /// Index 0 gives 60 and index 2 gives 180, whatever the slot type.
    /// </summary>
    public float SlotTime(slotType type, int index) => 60f * (index + 1);

    public IReadOnlyList<SeasonalPeriodRow> SeasonalPeriods() => Periods;

    /// <summary>
    /// Levels 1 to 3 give 100, 200 and 300; levels outside that range, such as 0 or 4, give null.
    /// </summary>
    public int? PiggyBankMaxAmount(int level) => level is >= 1 and <= 3 ? level * 100 : null;

    public void SetCurrentRouletteList()
    {
    }

    /// <summary>
    /// Pays through UserData.instance, so a host's application must be entered first. Row 1 adds
    /// 100 of item 8001 on the current stage. An index without a row returns NoRow before the
    /// player data is touched, and a test can cause that by removing the row.
    /// </summary>
    public RouletteGrant GiveRouletteReward(int rouletteIndex, bool isShow, Vector2 position)
    {
        if (!Roulette.TryGetValue(rouletteIndex, out var prize))
        {
            return RouletteGrant.NoRow;
        }

        UserData.instance.Add_Items(prize.Item, prize.Amount, false, position, StageIndex.Current, isShow, false, false);
        return RouletteGrant.Given;
    }

    /// <summary>
    /// The number in the text shows which entry was asked for: a posted message for index 12 is
    /// recorded as "Post text 12".
    /// </summary>
    public string Text(int index) => "text " + index;
}

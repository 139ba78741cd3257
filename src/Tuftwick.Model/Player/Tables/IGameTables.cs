using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>
/// What the player state reads of the static tables and settings. The game registers an adapter over the table
/// registry; tests register small fixtures. Lookups answer null where the table lacks the row.
/// </summary>
public interface IGameTables : IStageRows
{
    /// <summary>A typed setting by its name (see <see cref="ConfigKey"/>); 0 when absent.</summary>
    int Setting(string name);

    /// <summary>The stage's milks in table order.</summary>
    IReadOnlyList<int> MilkIndexes(int stageIndex);

    /// <summary>Every bread row's index (milks too), in table order.</summary>
    IReadOnlyList<int> BreadIndexes();

    /// <summary>Every customer row's index, in table order.</summary>
    IReadOnlyList<int> CustomerIndexes();

    /// <summary>Recomputes the customer record's heart level from the affection now stored.</summary>
    void SetCustomerLevel(int customerIndex, bool isNew, bool isLoad);

    /// <summary>The two buffs of a manager with a character record, or null.</summary>
    IReadOnlyList<ManagerBuffRow>? ManagerBuffs(int animalType);

    /// <summary>The managers of the character-grow table, in file order.</summary>
    IReadOnlyList<int> GrowManagers();

    (int StarCoins, int Coins) ManagerUpgradePrice(int animalType, int level);

    FurnitureRow? Furniture(int index);

    ItemType? ItemTypeOf(int itemIndex);

    CostumeRow? Costume(int index);

    IReadOnlyList<int> CostumesOf(int animalType);

    QuestRow? Quest(int stageIndex, int questIndex);

    void ClearQuestNewMark(int stageIndex, int questIndex);

    QuestRow? DailyQuest(int index);

    IReadOnlyList<int> DailyQuestIndexes();

    float SlotTime(slotType type, int index);

    IReadOnlyList<SeasonalPeriodRow> SeasonalPeriods();

    int? PiggyBankMaxAmount(int level);

    void SetCurrentRouletteList();

    /// <summary>Hands over a roulette row's prize, unless it is dough the shown stage's refrigerator has no room for.</summary>
    RouletteGrant GiveRouletteReward(int rouletteIndex, bool isShow, Vector2 position);

    string Text(int index);
}

using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The saved state of one bakery stage: its slots, customers, managers, timers, constructions, boosters and bread level.</summary>
public sealed partial class UserStageData
{
    public readonly bool isSeasonal;
    public List<int> trayCondition = [];
    public List<(int, long)> ovenCondition = [];
    public List<(int, int, int)> storageCondition = [];
    public List<(int, int, int)> standCondition = [];
    public OrderedDictionary<int, (int, List<(int, int, float)>)> waitCustomerCondition = [];
    public OrderedDictionary<int, float> customerCondition = [];
    public OrderedDictionary<int, int> managerCondition = [];
    public List<int> refrigeratorCondition = [];
    public int nowMilkAmount;
    public int addMilkAmount = 1;
    public long milkADStartTime;
    public long cleanStartTime;
    public List<(slotType, int, long, float, ConstructState, int)> slotConstructHistory = [];
    public long deliveryStartTime;
    public OrderedDictionary<int, (int, int, int)> deliveryCondition = [];
    public OrderedDictionary<int, int> deliveryAdditionalCondition = [];
    public OrderedDictionary<int, long> applyingItemEndTicks = [];
    public int breadLevel;
    public int milkLevel;
    public bool isFirstOpen = true;

    // Set when a new season record replaced this part: whatever still holds it (the floor during the switch back)
    // must not write the old season into the new record.
    private bool retired;

    public UserStageData(bool isSeasonal) => this.isSeasonal = isSeasonal;

    /// <summary>Stops this replaced part from ever writing its section again.</summary>
    public void Retire() => retired = true;

    public bool IsSeasonal => isSeasonal;

    public bool IsFirstOpen
    {
        get => isFirstOpen;
        set => isFirstOpen = value;
    }

    private string SaveKey => isSeasonal ? SAVE_KEY.SeasonalStageData : SAVE_KEY.StageData;

    private static IGameTables Tables => Receivers.Tables;

    private static int Config(string name) => Receivers.Tables.Setting(name);

    /// <summary>A fresh stage with the configured starting slots, all empty; saves.</summary>
    public void InitStageData()
    {
        trayCondition = [];
        ovenCondition = [];
        storageCondition = [];
        standCondition = [];
        customerCondition = [];
        managerCondition = [];
        refrigeratorCondition = [];
        slotConstructHistory = [];
        deliveryCondition = [];
        deliveryAdditionalCondition = [];
        applyingItemEndTicks = [];
        for (var i = 0; i < Config(ConfigKey.Init_Count_Tray); i++)
        {
            trayCondition.Add(-1);
        }

        for (var i = 0; i < Config(ConfigKey.Init_Count_Oven); i++)
        {
            ovenCondition.Add((-1, -1));
        }

        for (var i = 0; i < Config(ConfigKey.Init_Count_Storage); i++)
        {
            storageCondition.Add(EmptyPlate);
        }

        for (var i = 0; i < Config(ConfigKey.Init_Count_Stand); i++)
        {
            standCondition.Add(EmptyPlate);
        }

        for (var i = 0; i < Config(ConfigKey.Init_Count_Refrigerator); i++)
        {
            refrigeratorCondition.Add(-1);
        }

        breadLevel = 0;
        milkLevel = 0;
        isFirstOpen = true;
        Save_StageData();
    }

    public void Load_StageData()
    {
        var m = Codec.ReadSection(SaveKey);
        if (m is null)
        {
            InitStageData();
            return;
        }

        ReadSection(m);
        var max = Config(isSeasonal ? ConfigKey.Const_Bread_MaxLevel_Seasonal : ConfigKey.Const_Bread_MaxLevel_Main);
        breadLevel = Math.Min(breadLevel, max);
    }

    /// <summary>
    /// Problems that would crash the floor: a main stage without trays, a bread or waiting customer the tables lack. A stored stage
    /// with any of them is damaged, never a fresh start.
    /// </summary>
    internal IEnumerable<string> Problems(IStageRows tables)
    {
        if (!isSeasonal && trayCondition.Count == 0)
        {
            yield return "the main stage has no tray";
        }

        // Breads can only be judged against loaded tables; without any main bread every index would look unknown.
        var judged = tables.BreadCount(StageIndex.Main) > 0;
        bool Unknown(int bread) => judged && bread >= 0 && tables.Bread(bread) is null;
        foreach (var b in trayCondition.Concat(refrigeratorCondition).Concat(ovenCondition.Select(o => o.Item1))
                     .Concat(storageCondition.Select(s => s.Item1)).Concat(standCondition.Select(s => s.Item1))
                     .Concat(deliveryCondition.Keys))
        {
            if (Unknown(b))
            {
                yield return $"bread {b} is not in the tables";
            }
        }

        var customersJudged = tables.CustomersBySeasonalCollection(StageIndex.Main).Count > 0;
        foreach (var (_, (customer, basket)) in waitCustomerCondition)
        {
            // The offline reward brings waiting customers back by their record.
            if (customersJudged && tables.Customer(customer) is null)
            {
                yield return $"customer {customer} is not in the tables";
            }

            foreach (var item in basket)
            {
                if (Unknown(item.Item1))
                {
                    yield return $"bread {item.Item1} is not in the tables";
                }
            }
        }
    }

    private static (int, int, int) EmptyPlate => (-1, 0, 0);
}

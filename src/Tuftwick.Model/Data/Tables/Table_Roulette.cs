namespace Tuftwick.Model.Data;

/// <summary>The roulette slots and the wheel as it stands for the shown stage and bread level.</summary>
public sealed class Table_Roulette() : TableBase("Roulette"), ITableText
{
    public OrderedDictionary<int, RouletteInfo> infos { get; } = [];

    /// <summary>Row indexes in file order.</summary>
    public List<int> _itemKeys { get; } = [];

    /// <summary>One entry per wheel slot (the setting Max_RouletteItem_Count); null where no row names it.</summary>
    public RouletteInfo?[] _currentRouletteList { get; private set; } = [];

    public void csvParse(string text)
    {
        var slots = Math.Max(0, GameConfig.Max_RouletteItem_Count);
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new RouletteInfo
            {
                _index = row.GetInt("Index"),
                _itemType = row.GetEnum<RouletteItemType>("Roulette_Item_Type"),
                _itemIndex = row.GetInt("Item_Index"),
                _itemAmount = row.GetInt("Item_Amount"),
                _beforeRate = row.GetInt("Before_Gain_Rate"),
                _afterRate = row.GetInt("After_Gain_Rate"),
                _rouletteOrder = row.GetInt("Roulette_Order"),
            };
            if (info._rouletteOrder < 1 || info._rouletteOrder > slots)
            {
                throw row.Fault("Roulette_Order", $"the slot {info._rouletteOrder} lies outside 1 to {slots} (Max_RouletteItem_Count)");
            }

            info._rouletteItemInfo = info._itemType switch
            {
                RouletteItemType.Item => new RouletteItem_Goods(info),
                RouletteItemType.BreadDough => new RouletteItem_BreadDough(info),
                RouletteItemType.Box => new RouletteItem_Box(info),
                RouletteItemType.ConsumableItem => new RouletteItem_Item(info),
                _ => null,
            };
            AddUnique(infos, info._index, info, row);
            _itemKeys.Add(info._index);
        }

        _currentRouletteList = new RouletteInfo?[slots];
    }

    public RouletteInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    /// <summary>Points every dough slot at the bread its item stands for now and lays the rows onto the wheel; a later row on the same slot wins.</summary>
    public void SetCurrentRouletteList()
    {
        var level = DataPorts.Player.Get_BreadLevel();
        var tables = TableManager.instance;
        foreach (var info in infos.Values)
        {
            if (info._itemType == RouletteItemType.BreadDough)
            {
                var bread = tables._dataItem.GetInfo(info._itemIndex)?.GetBreadItem(level) ?? tables._dataBread.GetInfoByOrder(0, -1);
                info._itemSubIndex = bread?.index ?? 0;
            }

            _currentRouletteList[info._rouletteOrder - 1] = info;
        }
    }

    public RouletteInfo?[] GetCurrentRouletteList()
    {
        SetCurrentRouletteList();
        return _currentRouletteList;
    }
}

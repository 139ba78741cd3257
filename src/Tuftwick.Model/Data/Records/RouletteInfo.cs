namespace Tuftwick.Model.Data;

/// <summary>One roulette slot: its reward kind, amount, weights before and after the tutorial level, and wheel position.</summary>
public sealed class RouletteInfo
{
    public int _index { get; init; }
    public RouletteItemType _itemType { get; init; }
    public int _itemIndex { get; init; }
    public int _itemAmount { get; init; }
    public int _beforeRate { get; init; }
    public int _afterRate { get; init; }

    /// <summary>Slot of the wheel, counted from 1.</summary>
    public int _rouletteOrder { get; init; }

    /// <summary>The reward kind, made at load for types 0 to 3.</summary>
    public IRouletteItemInfo? _rouletteItemInfo { get; internal set; }

    /// <summary>For a dough slot: the bread it currently stands for.</summary>
    public int _itemSubIndex { get; set; }

    public int GetIndex() => _index;
    public RouletteItemType GetItemType() => _itemType;
    public int GetItemIndex() => _itemIndex;
    public int GetItemAmount() => _itemAmount;
    public int GetRouletteOrder() => _rouletteOrder;
    public IRouletteItemInfo? GetRouletteItemInfo() => _rouletteItemInfo;

    public int GetRate() => DataPorts.Player.Get_BreadLevel() < GameConfig.Min_TutorialFinishLevel ? _beforeRate : _afterRate;
}

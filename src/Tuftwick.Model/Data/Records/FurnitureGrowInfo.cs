namespace Tuftwick.Model.Data;

/// <summary>Upgrade needs of one rarity, by level: pieces, the goods item that pays, and the price before discount.</summary>
public sealed class FurnitureGrowInfo
{
    public int index { get; init; }
    public int nameIndex { get; init; }

    /// <summary>Element i: pieces needed to rise from level i + 1.</summary>
    public int[] EXPs { get; init; } = [];

    /// <summary>Element i: item index of the goods that pay the rise from level i + 1.</summary>
    public int[] priceTypes { get; init; } = [];

    public int[] levelPrices { get; init; } = [];

    public int GetEXP(int level) => EXPs[level - 1];

    public ItemInfo? GetPriceType(int level) => TableManager.instance._dataItem.GetInfo(priceTypes[level - 1]);

    /// <summary>The price after the furniture-price buff: the ceiling of (100 − b) × 0.01 × p in single precision.</summary>
    public int GetLevelPrice(int level)
    {
        var p = levelPrices[level - 1];
        var b = DataPorts.Player.Get_Buff(BuffType.Buff_FurniturePrice);
        return b > 0 ? (int)MathF.Ceiling(Money.BuffProduct(100 - b, p)) : p;
    }
}

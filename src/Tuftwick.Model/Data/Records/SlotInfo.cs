namespace Tuftwick.Model.Data;

/// <summary>One purchasable tray, oven, stand, storage or refrigerator place of a stage.</summary>
public sealed class SlotInfo
{
    public int seasonalIndex { get; init; }
    public slotType type { get; init; }

    /// <summary>The place's position within its kind.</summary>
    public int level { get; init; }

    public goodsType goodsType { get; init; }
    public int price { get; init; }

    /// <summary>Construction seconds before the buff.</summary>
    public float slotTime { get; init; }

    /// <summary>Seconds one watched ad takes off the construction.</summary>
    public int reduceTime { get; init; }

    public int itemIndex { get; init; }

    public slotType GetSlotType() => type;
    public int GetLevel() => level;
    public goodsType GetGoodsType() => goodsType;
    public int GetPrice() => price;
    public int GetReduceTime() => reduceTime;
    public int GetItemIndex() => itemIndex;

    public string GetPriceString() => GameUtil.ConvertNumberToShort(price);

    public SpriteRef? GetGoodsIcon() => DataPorts.Resources?.GetGoodsIcon(goodsType, seasonalIndex, false);

    public SpriteRef? GetSmallGoodsIcon() => DataPorts.Resources?.GetGoodsIcon(goodsType, seasonalIndex, true);

    /// <summary>Construction seconds after the construction-time buff, fractions kept.</summary>
    public float GetSlotTime()
    {
        var b = DataPorts.Player.Get_Buff(BuffType.Buff_ConstructTime);
        return b > 0 ? slotTime * ((100 - b) * 0.01f) : slotTime;
    }

    /// <summary>The name in spend and analytics logs.</summary>
    public string GetLogString() => type switch
    {
        slotType.tray => "dough_tray",
        slotType.stand => "sale_tray",
        _ => type.ToString(),
    };
}

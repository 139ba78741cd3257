namespace Tuftwick.Model.Data;

/// <summary>One item of the catalogue: goods, boosters, boxes, furniture, slots, dough rewards ...</summary>
public sealed class ItemInfo
{
    public int index { get; init; }
    public int nameIndex { get; init; }

    /// <summary>-1 when the Type cell held no integer.</summary>
    public ItemType itemType { get; init; }

    public int GetIndex() => index;

    public ItemType GetItemType() => itemType;

    public string GetItemName() => TableManager.instance._dataString.GetDes(nameIndex);

    /// <summary>The goods of a goods item; 8002 is the free gem here. Anything else logs and answers -1.</summary>
    public goodsType GetGoods() => GoodsOfIndex(index);

    /// <summary>The goods of a goods item index; anything else logs and answers -1.</summary>
    public static goodsType GoodsOfIndex(int index)
    {
        switch (index)
        {
            case 8001:
                return goodsType.COIN;
            case 8002:
                return goodsType.GEM_FREE;
            case 8003:
                return goodsType.TICKET;
            default:
                DataPorts.Log.Error("[Error!] ItemInfo GetGoods " + index);
                return goodsType.None;
        }
    }

    public SpriteRef? GetItemIcon()
    {
        switch (index)
        {
            case 8001:
                return DataPorts.Resources?.GetGoodsIcon(goodsType.COIN, DataPorts.NowSeasonalIndex, false);
            case 8002:
                return DataPorts.Resources?.GetGoodsIcon(goodsType.GEM_FREE, DataPorts.NowSeasonalIndex, false);
            case 8003:
                return DataPorts.Resources?.GetGoodsIcon(goodsType.TICKET, DataPorts.NowSeasonalIndex, false);
        }

        var name = index == GameConfig.SlotTrayIndex ? "Tray"
            : index == GameConfig.SlotStandIndex ? "Stand"
            : index == GameConfig.SlotOvenIndex ? "Oven"
            : index == GameConfig.SlotStorageIndex ? "Inventory"
            : index == GameConfig.SlotRefrigeratorIndex ? "Refrigerator"
            : null;
        if (name is null)
        {
            DataPorts.Log.Error("[Error!] ItemInfo : " + index);
            return null;
        }

        return new SpriteRef("CanvasUI", "UI_QuestIcon_" + name);
    }

    public slotType GetSlotType() =>
        index == GameConfig.SlotOvenIndex ? slotType.oven
        : index == GameConfig.SlotStandIndex ? slotType.stand
        : index == GameConfig.SlotStorageIndex ? slotType.inventory
        : index == GameConfig.SlotTrayIndex ? slotType.tray
        : index == GameConfig.SlotRefrigeratorIndex ? slotType.refrigerator
        : slotType.None;

    /// <summary>The bread that a dough reward item stands for at <paramref name="breadLevel"/> on the shown stage, or null.</summary>
    public BreadInfo? GetBreadItem(int breadLevel)
    {
        var breads = TableManager.instance._dataBread;
        int below;
        if (index == GameConfig.DoughLevelMinusOne)
        {
            below = 2;
        }
        else if (index == GameConfig.DoughLevelMinusTwo)
        {
            below = 3;
        }
        else if (index == GameConfig.DoughLevelMinusThree)
        {
            below = 4;
        }
        else if (index == GameConfig.DoughLevelToday)
        {
            return breads.GetTodayDough(breadLevel - 1);
        }
        else
        {
            DataPorts.Log.Error("[Error!] BreadInfo : " + index);
            return null;
        }

        return breads.GetInfoByOrder(breadLevel - below, -1);
    }
}

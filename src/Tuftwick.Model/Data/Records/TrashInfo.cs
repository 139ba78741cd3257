namespace Tuftwick.Model.Data;

/// <summary>One kind of litter on a stage with its reward.</summary>
public sealed class TrashInfo
{
    /// <summary>The stage; read from the column "Reward_Type".</summary>
    public int seasonalIndex { get; init; }

    public int index { get; init; }
    public int des { get; init; }

    /// <summary>Item index of the reward (8001 coin, 8002 free gem, 8003 ticket).</summary>
    public int goodsIndex { get; init; }

    public int gainRate { get; init; }

    /// <summary>Row of the grow table giving the base reward.</summary>
    public int minPrice { get; init; }

    /// <summary>Row of the grow table giving the random range.</summary>
    public int addPrice { get; init; }

    public int GetRate() => gainRate;

    public goodsType GetGoods() => ItemInfo.GoodsOfIndex(goodsIndex);

    /// <summary>The reward at the shown stage's bread level: base plus a draw in the range, doubled by the litter buff's chance.</summary>
    public int GetPrice()
    {
        var level = DataPorts.Player.Get_BreadLevel();
        var grow = TableManager.instance._dataTrashGrow;
        var baseAmount = grow.GetGrowAmount(minPrice, level);
        var range = grow.GetGrowAmount(addPrice, level);
        var random = DataPorts.Random;
        var amount = random.Range(baseAmount, baseAmount + range);

        // The second draw is made whatever the buff, so a run's draws do not shift with it.
        var r = random.Range(0, 100);
        if (DataPorts.Player.Get_Buff(BuffType.Buff_TrashDouble) > r)
        {
            amount *= 2;
        }

        return amount;
    }
}

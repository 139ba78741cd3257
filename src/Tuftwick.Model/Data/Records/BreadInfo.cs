namespace Tuftwick.Model.Data;

/// <summary>One bread or milk of a stage, with its prices and times computed from the player's buffs at each call.</summary>
public sealed class BreadInfo
{
    public int index { get; init; }
    public int nameIndex { get; init; }
    public int seasonalIndex { get; init; }

    /// <summary>Seconds.</summary>
    public int bakeTime { get; init; }

    /// <summary>3 marks milk.</summary>
    public int grade { get; init; }

    /// <summary>Coins.</summary>
    public int price { get; init; }

    /// <summary>Breads one bake yields and one storage plate holds; 1 marks a king bread.</summary>
    public int amount { get; init; }

    /// <summary>Percent.</summary>
    public int royalRate { get; init; }

    public int rewardIndex { get; init; }
    public int rewardAmount { get; init; }
    public string imageName { get; init; } = "";

    /// <summary>0-based position among the parsed rows of the whole table.</summary>
    public int order { get; init; }

    /// <summary>1-based rung on its stage, counted apart for milk.</summary>
    public int seasonalOrder { get; internal set; }

    public bool GetIsMilk() => grade == 3;

    public bool GetIsKingBread() => amount == 1;

    /// <summary>The name; a dough wording wins over the royal one.</summary>
    public string GetNameString(bool isDough, bool isRoyal)
    {
        var tables = TableManager.instance;
        var name = tables._dataBreadString.GetDes(nameIndex);
        if (isDough)
        {
            return name + " " + tables._dataString.GetDes(GameConfig.String_Index_Dough);
        }

        return isRoyal ? tables._dataString.GetDes(GameConfig.String_Index_Royal) + " " + name : name;
    }

    /// <summary>Seconds, shortened by the oven-time buff.</summary>
    public float GetBakeTime()
    {
        var b = DataPorts.Player.Get_Buff(BuffType.Buff_OvenTime);
        return b > 0 ? (100 - b) * 0.01f * bakeTime : bakeTime;
    }

    /// <summary>Coins: doubled when royal, raised by the bread or milk price buff, rounded half to even from single precision.</summary>
    public int GetPrice(bool isRoyal, bool isBuff, bool isMilk)
    {
        float p = isRoyal ? price * 2 : price;
        var b = DataPorts.Player.Get_Buff(isMilk ? BuffType.Buff_MilkPrice : BuffType.Buff_BreadPrice);
        if (b > 0 && isBuff)
        {
            p = Money.BuffProduct(b + 100, p);
        }

        return Money.RoundEven(p);
    }

    public string GetPriceString(bool isRoyal, bool isBuff, bool isMilk) => GameUtil.ConvertNumberToShort(GetPrice(isRoyal, isBuff, isMilk));

    /// <summary>Percent chance of a royal bread, doubled while the bread sits close below the stage's bread level.</summary>
    public int GetRoyalRate()
    {
        var r = royalRate;
        if (DataPorts.Player.Get_BreadLevel() - seasonalOrder < GameConfig.Const_RoyalBread_DoubleLevel)
        {
            r *= 2;
        }

        return (int)Math.Ceiling(DataPorts.Player.Get_Buff(BuffType.Buff_RoyalBread) + r);
    }

    public int GetShopPrice() => price * GameConfig.Shop_Bread_Price_Value;

    public SpriteRef GetImg(bool isDough) => isDough ? new SpriteRef("Dough", imageName + "_Dough") : new SpriteRef("Bread", imageName);

    public SpriteRef GetBigImg() => new("BreadBig", imageName);

    public ItemInfo? GetRewardInfo() => TableManager.instance._dataItem.GetInfo(rewardIndex);
}

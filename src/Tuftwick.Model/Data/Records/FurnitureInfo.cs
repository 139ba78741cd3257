namespace Tuftwick.Model.Data;

/// <summary>One furniture piece: its room resource number, box pool, buff and rarity.</summary>
public sealed class FurnitureInfo
{
    public int index { get; init; }

    /// <summary>String-table index of the name, and also the number of the room resource and of placed pieces in the room layouts.</summary>
    public int nameIndex { get; init; }

    public FurnitureCategory furnitureCategory { get; init; }

    /// <summary>2 a wallpaper, 3 a floor, anything else a freely placed piece.</summary>
    public int furnitureType { get; init; }

    public int seasonalIndex { get; init; }
    public int buffIndex { get; init; }
    public float buffAmount { get; init; }
    public float buffRatio { get; init; }
    public RareType rareType { get; init; }
    public string imageName { get; init; } = "";

    public int GetIndex() => index;
    public int GetNameIndex() => nameIndex;
    public FurnitureCategory GetFurnitureCategory() => furnitureCategory;
    public int GetFurnitureType() => furnitureType;
    public int GetSeasonalIndex() => seasonalIndex;
    public string GetImgName() => imageName;
    public int GetBuffIndex() => buffIndex;
    public float GetBuffRatio() => buffRatio;
    public RareType GetRareType() => rareType;

    public string GetNameString() => TableManager.instance._dataString.GetDes(nameIndex);

    public SpriteRef GetImg() => new("Furniture_Normal", imageName);

    public FurnitureGrowInfo? GetFurnitureGrowInfo() => TableManager.instance._dataFurnitureGrow.GetInfo((int)rareType);

    public BuffInfo? GetBuffInfo() => TableManager.instance._dataBuff.GetInfo(buffIndex);

    public float GetBuffAmount(int level) => buffAmount + buffRatio * (level - 1);

    public string GetBuffAmountString(int level) => BuffInfo.AmountText(GetBuffInfo(), GetBuffAmount(level));

    /// <summary>Enough pieces to rise from <paramref name="level"/>; never for a piece without buff or at the level cap.</summary>
    public bool CanUpgradePiece(int level, int piece)
    {
        if (GetBuffInfo() is null || level >= GameConfig.Max_Level_Furniture || level < 1)
        {
            return false;
        }

        var grow = GetFurnitureGrowInfo();
        return grow is not null && level - 1 < grow.EXPs.Length && piece >= grow.GetEXP(level);
    }

    public bool CanUpgradePiece((int level, int piece) data) => CanUpgradePiece(data.level, data.piece);

    /// <summary>Enough goods of the rise's price kind on the shown stage, both gem kinds together.</summary>
    public bool CanUpgradePrice(int level, int piece)
    {
        var grow = GetFurnitureGrowInfo();
        if (grow is null || level < 1 || level - 1 >= grow.priceTypes.Length)
        {
            return false;
        }

        var goods = grow.GetPriceType(level)?.GetGoods() ?? goodsType.None;
        var have = DataPorts.Player.Get_Goods(goods, DataPorts.NowSeasonalIndex, true);
        return have >= grow.GetLevelPrice(level);
    }

    public bool CanUpgrade((int level, int piece) data) => CanUpgradePiece(data.level, data.piece) && CanUpgradePrice(data.level, data.piece);
}

namespace Tuftwick.Model.Data;

public static partial class GameUtil
{
    /// <summary>Item indexes of the goods; 8044 also reads as coins and 8048 as tickets.</summary>
    public const int CoinItem = 8001;
    public const int GemItem = 8002;
    public const int TicketItem = 8003;
    public const int StarCoinItem = 8017;
    public const int AdBlockItem = 8068;
    public const int CoinItemAlias = 8044;
    public const int TicketItemAlias = 8048;

    /// <summary>The goods an item index stands for; 8002 reads as <c>GEM</c>, never <c>GEM_FREE</c>.</summary>
    public static goodsType GetGoodsTypeByItemIndex(int index) => index switch
    {
        GemItem => goodsType.GEM,
        CoinItem or CoinItemAlias => goodsType.COIN,
        TicketItem or TicketItemAlias => goodsType.TICKET,
        StarCoinItem => goodsType.STARCOIN,
        AdBlockItem => goodsType.ADBLOCK,
        _ => goodsType.None,
    };

    public static int GetItemIndexByGoodsType(goodsType type) => type switch
    {
        goodsType.GEM or goodsType.GEM_FREE => GemItem,
        goodsType.COIN => CoinItem,
        goodsType.TICKET => TicketItem,
        goodsType.STARCOIN => StarCoinItem,
        goodsType.ADBLOCK => AdBlockItem,
        _ => -1,
    };

    /// <summary>Whether the item is coins, star coins or tickets, the goods that seasons convert.</summary>
    public static bool CheckConversionGoods(int index) =>
        index == GameConfig.CoinIndex || index == GameConfig.StarCoinIndex || index == GameConfig.TicketIndex;

    public static ConsumableItemType GetConsumableItemTypeByItemIndex(int index)
    {
        if (index == GameConfig.BakeBoosterIndex || index == GameConfig.SeasonalBakeBoosterIndex)
        {
            return ConsumableItemType.BakeBooster;
        }

        if (index == GameConfig.SellBoosterIndex || index == GameConfig.SeasonalSellBoosterIndex)
        {
            return ConsumableItemType.SellBooster;
        }

        if (index == GameConfig.PromotionBoosterIndex || index == GameConfig.SeasonalPromotionBoosterIndex)
        {
            return ConsumableItemType.PromotionBooster;
        }

        return index == GameConfig.DoughBoosterIndex || index == GameConfig.SeasonalDoughBoosterIndex
            ? ConsumableItemType.DoughBooster
            : ConsumableItemType.None;
    }

    /// <summary>The main-stage item of a booster (never the seasonal one); 0 for any other value.</summary>
    public static int GetItemIndexByConsumableItemType(ConsumableItemType type) => type switch
    {
        ConsumableItemType.BakeBooster => GameConfig.BakeBoosterIndex,
        ConsumableItemType.SellBooster => GameConfig.SellBoosterIndex,
        ConsumableItemType.PromotionBooster => GameConfig.PromotionBoosterIndex,
        ConsumableItemType.DoughBooster => GameConfig.DoughBoosterIndex,
        _ => 0,
    };

    /// <summary>One of the four main-stage boosters with equal chance: draw 0 bake, 1 dough, 2 promotion, 3 sell.</summary>
    public static int GetRandomConsumableItem() => DataPorts.Random.Range(0, 4) switch
    {
        0 => GameConfig.BakeBoosterIndex,
        1 => GameConfig.DoughBoosterIndex,
        2 => GameConfig.PromotionBoosterIndex,
        _ => GameConfig.SellBoosterIndex,
    };

    /// <summary>The season pass item of a seasonal stage; -1 for the main stage and anything else.</summary>
    public static int GetSeasonalPassItemIndex(SeasonalType type) => type switch
    {
        SeasonalType.Hawaii => GameConfig.SeasonalPassHawaiiIndex,
        SeasonalType.Winter => GameConfig.SeasonalPassWinterIndex,
        SeasonalType.Garden => GameConfig.SeasonalPassGardenIndex,
        SeasonalType.Blossom => GameConfig.SeasonalPassBlossomIndex,
        SeasonalType.AmusementPark => GameConfig.SeasonalPassAmusementParkIndex,
        SeasonalType.Western => GameConfig.SeasonalPassWesternIndex,
        SeasonalType.Space => GameConfig.SeasonalPassSpaceIndex,
        SeasonalType.Halloween => GameConfig.SeasonalPassHalloweenIndex,
        SeasonalType.Xmas => GameConfig.SeasonalPassXmasIndex,
        _ => -1,
    };

    public static bool IsManager(AnimalType type) =>
        type is AnimalType.Bear or AnimalType.Lesserpanda or AnimalType.Sparrow or AnimalType.Raccoon or AnimalType.Dog;

    public static bool IsMaxBread(int seasonalOrder, bool isSeasonal) =>
        seasonalOrder >= (isSeasonal ? GameConfig.Const_Bread_MaxLevel_Seasonal : GameConfig.Const_Bread_MaxLevel_Main);
}

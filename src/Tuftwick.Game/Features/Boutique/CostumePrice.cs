using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>
/// What a costume costs now: the goods that pay, the full price, and the half price that a customer earns once its
/// affection on the seasonal stage reaches its first heart. Every costume display prices by this one rule.
/// </summary>
public sealed record CostumePrice(goodsType Goods, int Full, float Affection, int Threshold)
{
    public static CostumePrice Of(CostumeInfo costume)
    {
        var customer = TableManager.instance._dataCharacter.GetInfo(costume._targetIndex) as CustomerInfo;
        var threshold = customer is { heartGuageValues.Count: > 0 } ? customer.heartGuageValues[0] : 0;
        var affection = UserData.instance.seasonal_StageData.GetCustomerCondition(costume._targetIndex);
        return new CostumePrice(GoodsOf(costume._priceType), costume._price, affection, threshold);
    }

    /// <summary>The goods of a price type; none for ads, in-app and share prices, which no balance pays.</summary>
    public static goodsType GoodsOf(ShopPriceType type) => type switch
    {
        ShopPriceType.Coin => goodsType.COIN,
        ShopPriceType.Gem => goodsType.GEM,
        ShopPriceType.Ticket => goodsType.TICKET,
        _ => goodsType.None,
    };

    public bool IsHalf => Affection >= Threshold;

    public int Half => Full / 2;

    public int ToPay => IsHalf ? Half : Full;

    /// <summary>The heart bar's fill toward the first threshold: empty for a customer never met, full once reached.</summary>
    public float HeartFill => (float)(HeartPercentExact / 100);

    /// <summary>Whole percent of the first threshold, at most 100.</summary>
    public int HeartPercent => (int)Math.Floor(HeartPercentExact);

    private double HeartPercentExact =>
        IsHalf ? 100 : Threshold <= 0 ? 0 : Math.Clamp(Math.Max(Affection, 0) * 100.0 / Threshold, 0, 100);

    /// <summary>The balance that pays, on the stage being played; gems count paid and free together.</summary>
    public int Balance => Goods switch
    {
        goodsType.None => 0,
        goodsType.GEM => UserData.instance.Get_TotalGems(),
        _ => UserData.instance.Get_Goods(Goods, Receivers.NowSeasonalIndex, false),
    };

    public bool CanPay => Balance >= ToPay;
}

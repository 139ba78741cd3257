using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>One shop row: what it gives, how it is paid, its tag and its purchase limit.</summary>
public sealed class ShopInfo
{
    /// <summary>Prefix of every store product identifier.</summary>
    public const string PurchaseKeyPrefix = "qell_tw_aos_";

    public int _index { get; init; }

    /// <summary>1 for an event (seasonal-stage) product.</summary>
    public int _seasonalType { get; init; }

    public ShopItemType _itemType { get; init; }
    public ShopItemType _rewardType { get; init; }
    public int _rewardIndex { get; init; }
    public int _rewardValue { get; init; }

    /// <summary>String-table index of the name; below 0 the name is the amount.</summary>
    public int _name { get; init; }

    public int _des { get; init; }
    public int _order { get; init; }
    public ShopPriceType _priceType { get; init; }
    /// <summary>The base price; <see cref="SetPrice"/> may replace it in memory.</summary>
    public int _priceValue { get; internal set; }
    public ShopTagType _tag { get; init; }
    public ShopItemLimitType _limitType { get; init; }
    public int _limitValue { get; init; }
    public string _purchaseKey { get; init; } = "";

    /// <summary>Sprite name or format; "{0}" stands for the stage's type name.</summary>
    public string _image { get; init; } = "";

    public int GetIndex() => _index;
    public int GetSeasonalType() => _seasonalType;
    public ShopItemType GetItemType() => _itemType;
    public ShopItemType GetRewardType() => _rewardType;
    public int GetRewardIndex() => _rewardIndex;
    public int GetRewardValue() => _rewardValue;
    public int GetOrder() => _order;
    public ShopPriceType GetPriceType() => _priceType;
    public ShopTagType GetTag() => _tag;
    public ShopItemLimitType GetLimitType() => _limitType;
    public int GetLimitValue() => _limitValue;
    public string GetImage() => _image;

    public bool IsSeasonalProduct() => _seasonalType == 1;

    /// <summary>Replaces the base price in memory only.</summary>
    public void SetPrice(int price) => _priceValue = price;

    public string GetName() => _name < 0
        ? _rewardValue.ToString("#,0", CultureInfo.InvariantCulture)
        : TableManager.instance._dataString.GetDes(_name);

    public string GetDesc() => TableManager.instance._dataString.GetDes(_des);

    public string GetDesc(string item0, string item1) => TextFormat.Format(GetDesc(), item0, item1);

    /// <summary>The price after the item-price buff, rounded half to even; in-app rows keep theirs.</summary>
    public int GetPrice()
    {
        if (_priceType == ShopPriceType.InApp)
        {
            return _priceValue;
        }

        var b = DataPorts.Player.Get_Buff(BuffType.Buff_ItemPrice);
        return b > 0 ? Money.RoundEven(Money.BuffProduct(100 - b, _priceValue)) : _priceValue;
    }

    public string GetPriceString() => _priceType switch
    {
        ShopPriceType.Ads => "Ads",
        ShopPriceType.InApp => "观看广告领取",
        _ => GetPrice().ToString(CultureInfo.InvariantCulture),
    };

    public SpriteRef? GetPriceSprite()
    {
        var goods = _priceType switch
        {
            ShopPriceType.Coin => goodsType.COIN,
            ShopPriceType.Gem => goodsType.GEM_FREE,
            ShopPriceType.Ticket => goodsType.TICKET,
            _ => goodsType.None,
        };
        return goods == goodsType.None ? null : DataPorts.Resources?.GetGoodsIcon(goods, DataPorts.NowSeasonalIndex, false);
    }

    /// <summary>The percentage on a row's bonus tag; 0 shows none.</summary>
    public int GetTagValue() => _itemType switch
    {
        ShopItemType.Package => (PackageType)_index switch
        {
            PackageType.Beginners => 300,
            PackageType.Intermediate => 350,
            PackageType.Senior => 400,
            PackageType.Master => 450,
            _ => 0,
        },
        ShopItemType.CoinPackage => GameConfig.Const_InAppCoin_Tag,
        _ => 0,
    };

    public string GetPurchaseKey() => PurchaseKeyPrefix + _purchaseKey;

    /// <summary>Whether the purchase limit allows buying now.</summary>
    public bool CanPurchase()
    {
        var player = DataPorts.Player;
        var record = player.GetPurchaseData(_index);
        switch (_limitType)
        {
            case ShopItemLimitType.Time:
                return record is not { } t || NowTicks() >= SecondsAfter(t.lastPurchaseTicks, _limitValue);
            case ShopItemLimitType.Count:
                return record is not { } c || c.purchaseCount < _limitValue;
            case ShopItemLimitType.Daily:
                return record is not { } d || NowTicks() >= MidnightAfter(d.lastPurchaseTicks);
            case ShopItemLimitType.Condition:
                return record is null && (_index != (int)PackageType.ADWatch || player.Get_VIP() || player.AdsWatchingCount > 0);
            case ShopItemLimitType.TimeLimit:
                // A page or button opened before the sale ended must not sell past it.
                return record is null && IsOnSale(player);
            default:
                return true;
        }
    }

    /// <summary>Whether the row is shown.</summary>
    public bool IsActive()
    {
        var player = DataPorts.Player;
        if (_limitType == ShopItemLimitType.TimeLimit)
        {
            return player.GetPurchaseData(_index) is null && IsOnSale(player);
        }

        if (_limitType == ShopItemLimitType.Condition && _index == (int)PackageType.SNSShare)
        {
            return !player.isSNGLocked;
        }

        return true;
    }

    /// <summary>A time-limited row: unlocked, and its limit in seconds since the unlock not yet run out.</summary>
    private bool IsOnSale(IPlayerDataView player)
    {
        var unlocked = player.GetLimitedPackageUnLockedTime(_index);
        return unlocked >= 0 && SecondsAfter(unlocked, _limitValue) > NowTicks();
    }

    // Stamps come from saved data, which may hold any 64-bit number: the arithmetic stays in wide ticks, so a stamp outside
    // the calendar answers like a very early or very late one instead of throwing while the shop is drawn.
    private static Int128 NowTicks() => DataPorts.Now.Ticks;

    private static Int128 SecondsAfter(long ticks, int seconds) => (Int128)ticks + (Int128)seconds * TimeSpan.TicksPerSecond;

    private static Int128 MidnightAfter(long ticks)
    {
        var day = Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks) / TimeSpan.TicksPerDay;
        return ((Int128)day + 1) * TimeSpan.TicksPerDay;
    }
}

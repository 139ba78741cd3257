/*
 * Holds the settings of one piggy bank level, fixed once initialised and read through plain
 * getters; only the purchase key is assembled on request.
 */
namespace Tuftwick.Model.Data;

/// <summary>One piggy bank level.</summary>
public sealed class PiggyBankInfo
{
    public int _index { get; init; }
    public int _name { get; init; }

    /// <summary>Gems put in per claimed quest reward.</summary>
    public int _addition { get; init; }

    public int _minAmount { get; init; }

    /// <summary>Capacity.</summary>
    public int _maxAmount { get; init; }

    public int _itemIndex { get; init; }
    public string _purchaseKey { get; init; } = "";

    public int GetIndex() => _index;
    public int GetAddition() => _addition;
    public int GetMinAmount() => _minAmount;
    public int GetMaxAmount() => _maxAmount;
    public int GetItemIndex() => _itemIndex;

    /// <summary>
    /// The stored key is just the part after the shared prefix; an empty one yields the prefix
    /// alone.
    /// </summary>
    public string GetPurchaseKey() => ShopInfo.PurchaseKeyPrefix + _purchaseKey;
}

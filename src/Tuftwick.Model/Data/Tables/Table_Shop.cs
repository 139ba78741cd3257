/*
 * Keeps the enabled shop rows by Index and answers the shop's queries over them. csvParse drops
 * disabled rows, so the later lookups and filters cannot see them. Single-row lookups use the key,
 * while the other queries scan the values in file order and combine several conditions.
 */
namespace Tuftwick.Model.Data;

/// <summary>The shop catalogue; only enabled rows are kept.</summary>
public sealed class Table_Shop() : TableBase("Shop"), ITableText
{
    public OrderedDictionary<int, ShopInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            // Checked before the record is built, so the remaining cells of a disabled row are not
            // read here. Any value other than 1 disables the row.
            if (row.GetInt("IsEnabled") != 1)
            {
                continue;
            }

            var info = new ShopInfo
            {
                _index = row.GetInt("Index"),
                _seasonalType = row.GetInt("Seasonal_Type"),
                _itemType = row.GetEnum<ShopItemType>("Type"),
                _rewardType = row.GetEnum<ShopItemType>("Reward_Type"),
                _rewardIndex = row.GetInt("Reward_Index"),
                _rewardValue = row.GetInt("Reward_Value"),
                _name = row.GetInt("Str_Name"),
                _des = row.GetInt("Goods_Des"),
                _order = row.GetInt("Price_Order"),
                _priceType = row.GetEnum<ShopPriceType>("Price_Type"),
                _priceValue = row.GetInt("Price_Value"),
                _tag = row.GetEnum<ShopTagType>("Tag"),
                _limitType = row.GetEnum<ShopItemLimitType>("Limited_Type"),
                _limitValue = row.GetInt("Limited_Purchase"),
                _purchaseKey = row.GetText("Purchase_Key"),
                _image = row.GetText("Image"),
            };
            AddUnique(infos, info._index, info, row);
        }
    }

    /// <summary>
    /// A disabled product is reported just like an unknown one: an error is logged and null
    /// returned.
    /// </summary>
    public ShopInfo? GetInfo(int index)
    {
        var info = infos.GetValueOrDefault(index);
        if (info is null)
        {
            DataPorts.Log.Error("[Error!] ShopInfo " + index);
        }

        return info;
    }

    /// <summary>
    /// This is the live dictionary, so callers share it with the lookups here.
    /// </summary>
    public OrderedDictionary<int, ShopInfo> GetInfos() => infos;

    /// <summary>The VIP offer: row 501 below main bread level 10, row 619 from 10 on.</summary>
    public ShopInfo? GetVIPInfo()
    {
        // The PackageType values double as row indexes. Level 9 still selects VIP; level 10
        // selects discountedVIP.
        var index = DataPorts.Player.Get_BreadLevel(true) < 10 ? PackageType.VIP : PackageType.discountedVIP;
        // Reads the dictionary directly instead of calling GetInfo, so an absent or disabled offer
        // gives null without an error in the log.
        return infos.GetValueOrDefault((int)index);
    }

    /// <summary>
    /// All three conditions must hold. The result is a new list in file order, empty when nothing
    /// matches, so callers may change the list itself.
    /// </summary>
    public List<ShopInfo> GetInfosByType(ShopItemType type, bool isEvent, int order) =>
        [.. infos.Values.Where(s => s._itemType == type && s.IsSeasonalProduct() == isEvent && s._order == order)];

    /// <summary>
    /// If several rows match, the one earliest in the file wins; null when none does. The season
    /// must match exactly, with no fallback to another stage.
    /// </summary>
    public ShopInfo? GetInfoByOrderAndReward(int order, ShopItemType rewardType, int rewardIndex, int seasonalType) =>
        infos.Values.FirstOrDefault(s => s._order == order && s._rewardType == rewardType && s._rewardIndex == rewardIndex && s._seasonalType == seasonalType);

    /// <summary>
    /// Despite the method's name, the type compared is the reward's, not the product's own
    /// _itemType. Price_Order is ignored, so among products that differ only in order the first in
    /// the file is returned.
    /// </summary>
    public ShopInfo? GetInfoByTypeAndReward(ShopItemType rewardType, bool isEvent, int rewardIndex) =>
        infos.Values.FirstOrDefault(s => s._rewardType == rewardType && s.IsSeasonalProduct() == isEvent && s._rewardIndex == rewardIndex);

    /// <summary>
    /// A time-limited row also needs a positive Limited_Purchase; one with 0 is left out.
    /// </summary>
    public List<ShopInfo> GetTimeLimitInfos() =>
        [.. infos.Values.Where(s => s._limitType == ShopItemLimitType.Time && s._limitValue > 0)];
}

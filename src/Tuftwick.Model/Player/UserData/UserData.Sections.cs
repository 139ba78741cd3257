/*
 * Converts the wallet, items, collections, costumes and themes between their fields and the stored
 * sections. Each Save method opens a section with Codec.BeginSection, writes its values under
 * their keys and closes it with EndSection. Each Load method reads a section into a map of key to
 * text and hands it to the matching Read method, which replaces the field. A missing section
 * leaves its field as it was, so loading lays stored data over the present state instead of
 * clearing it first.
 */
using System.Text.Json;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The root's own sections: wallet, items, collections, costumes and themes.</summary>
public sealed partial class UserData
{
    public void Save_GoodsData()
    {
        // Both wallets share one section, so a change to either writes both.
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.Goods, _goods, JsonWrite.IntMap);
        w.Encoded(SAVE_KEY.SeasonalGoods, _seasonalGoods, JsonWrite.IntMap);
        Codec.EndSection(w, SAVE_KEY.GoodsData);
    }

    /// <summary>Loads the wallet; a VIP flag held in memory survives a stored wallet that lacks it.</summary>
    public void Load_GoodsData()
    {
        // Without a stored section both wallets stay as they are, but the HUD is still drawn with
        // the present amounts.
        var m = Codec.ReadSection(SAVE_KEY.GoodsData);
        if (m is not null)
        {
            ReadGoods(m);
        }

        Receivers.Hud.ShowGoodsUI();
    }

    public void Save_ItemInventoryData()
    {
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.ItemInventory, _itemInventory, JsonWrite.IntMap);
        Codec.EndSection(w, SAVE_KEY.ItemInventoryData);
    }

    public void Load_ItemInventoryData()
    {
        if (Codec.ReadSection(SAVE_KEY.ItemInventoryData) is { } m)
        {
            ReadItems(m);
        }
    }

    public void Save_CollectionData()
    {
        var w = Codec.BeginSection();
        // The nested map is written by WriteCollection between Inner and EndEncoded; the pair must
        // be closed before EndSection ends the section around it.
        w.Inner(SAVE_KEY.Collection);
        WriteCollection(w);
        w.EndEncoded();
        Codec.EndSection(w, SAVE_KEY.CollectionData);
    }

    public void Load_CollectionData()
    {
        if (Codec.ReadSection(SAVE_KEY.CollectionData) is { } m)
        {
            ReadCollection(m);
        }
    }

    public void Save_CostumeInventoryData()
    {
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.CostumeInventory, _costumeInventory, JsonWrite.IntList);
        Codec.EndSection(w, SAVE_KEY.CostumeInventoryData);
    }

    public void Save_EquippedCostumeData()
    {
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.EquippedCostume, _equippedCostume, JsonWrite.IntMap);
        Codec.EndSection(w, SAVE_KEY.EquippedCostumeData);
    }

    public void Save_ThemeInventoryData()
    {
        var w = Codec.BeginSection();
        // The same key names both the section and the value inside it. ReadThemes looks the value
        // up by this key, so writer and reader must change together.
        w.Inner(SAVE_KEY.ThemeInventoryData);
        WriteThemes(w);
        w.EndEncoded();
        Codec.EndSection(w, SAVE_KEY.ThemeInventoryData);
    }

    public void Save_EquippedThemeData()
    {
        var w = Codec.BeginSection();
        // The pair is written as kitchen, then store. Swapping the order would exchange the two
        // equipped themes of a stored save.
        w.Encoded(SAVE_KEY.EquippedThemeData, _equippedTheme, JsonWrite.IntPair);
        Codec.EndSection(w, SAVE_KEY.EquippedThemeData);
    }

    public void Load_CostumeData()
    {
        // Owned and equipped costumes are separate sections, so either one loads even when the
        // other is missing.
        if (Codec.ReadSection(SAVE_KEY.CostumeInventoryData) is { } owned)
        {
            ReadCostumes(owned);
        }

        if (Codec.ReadSection(SAVE_KEY.EquippedCostumeData) is { } equipped)
        {
            ReadEquippedCostumes(equipped);
        }
    }

    public void Load_ThemeData()
    {
        if (Codec.ReadSection(SAVE_KEY.ThemeInventoryData) is { } owned)
        {
            ReadThemes(owned);
        }

        if (Codec.ReadSection(SAVE_KEY.EquippedThemeData) is { } equipped)
        {
            ReadEquippedThemes(equipped);
        }
    }

    internal void ReadGoods(Dictionary<string, string> m)
    {
        // Must be read before _goods is replaced, because Get_VIP looks in that map.
        var wasVip = Get_VIP();
        if (m.TryGetValue(SAVE_KEY.Goods, out var t))
        {
            _goods = JsonRead.Inner(t, JsonRead.IntMap);
            if (wasVip)
            {
                // Only a flag that is on is carried over: VIP on in memory wins over a stored
                // wallet without it, while VIP off in memory leaves the stored value standing.
                _goods[(int)goodsType.VIP] = VipOn;
            }
        }

        // No VIP flag is carried over here, since Get_VIP reads the main wallet only.
        _seasonalGoods = JsonRead.Take(m, SAVE_KEY.SeasonalGoods, JsonRead.IntMap, _seasonalGoods);
    }

    internal void ReadItems(Dictionary<string, string> m)
    {
        _itemInventory = JsonRead.Take(m, SAVE_KEY.ItemInventory, JsonRead.IntMap, _itemInventory);
    }

    internal void ReadCollection(Dictionary<string, string> m)
    {
        _collection = JsonRead.Take(m, SAVE_KEY.Collection, ReadCollectionValue, _collection);
    }

    internal void ReadCostumes(Dictionary<string, string> m)
    {
        _costumeInventory = JsonRead.Take(m, SAVE_KEY.CostumeInventory, JsonRead.IntList, _costumeInventory);
    }

    internal void ReadEquippedCostumes(Dictionary<string, string> m)
    {
        _equippedCostume = JsonRead.Take(m, SAVE_KEY.EquippedCostume, JsonRead.IntMap, _equippedCostume);
    }

    internal void ReadThemes(Dictionary<string, string> m)
    {
        _themeInventory = JsonRead.Take(m, SAVE_KEY.ThemeInventoryData, ReadThemesValue, _themeInventory);
    }

    internal void ReadEquippedThemes(Dictionary<string, string> m)
    {
        _equippedTheme = JsonRead.Take(m, SAVE_KEY.EquippedThemeData, JsonRead.IntPair, _equippedTheme);
    }

    /// <summary>
    /// Reads a map of maps, the same nesting that WriteCollection produces.
    /// </summary>
    private static OrderedDictionary<int, OrderedDictionary<int, int>> ReadCollectionValue(JsonElement e) => JsonRead.Map(e, JsonRead.IntMap);

    /// <summary>
    /// Reads a map of lists, the same nesting that WriteThemes produces.
    /// </summary>
    private static OrderedDictionary<int, List<int>> ReadThemesValue(JsonElement e) => JsonRead.Map(e, JsonRead.IntList);

    private void WriteCollection(JsonTextWriter w)
    {
        w.BeginObject();
        // The map enumerates in insertion order, so types are stored in the order in which they
        // were first added.
        foreach (var (type, map) in _collection)
        {
            w.Name(type);
            JsonWrite.IntMap(w, map);
        }

        w.EndObject();
    }

    private void WriteThemes(JsonTextWriter w)
    {
        w.BeginObject();
        // Each season's number becomes a property name, with its list of owned theme items as the
        // value.
        foreach (var (stage, list) in _themeInventory)
        {
            w.Name(stage);
            JsonWrite.IntList(w, list);
        }

        w.EndObject();
    }
}

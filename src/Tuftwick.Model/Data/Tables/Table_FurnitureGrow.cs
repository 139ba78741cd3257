/*
 * Loads the furniture upgrade rows into records keyed by Index, each holding three parallel arrays
 * with one entry per level. csvParse builds the level column names once, before the loop, and
 * reads each row through them; GetInfo then looks records up in the filled dictionary.
 */
using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>Furniture upgrade costs by rarity; the number of level columns is the setting Max_Level_Furniture.</summary>
public sealed class Table_FurnitureGrow() : TableBase("Furniture_Grow"), ITableText
{
    public OrderedDictionary<int, FurnitureGrowInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        // A negative setting counts as zero, because Columns would throw when creating an array of
        // negative length.
        var levels = Math.Max(0, GameConfig.Max_Level_Furniture);
        var exp = Columns("EXP", levels);
        var priceType = Columns("Price_Type", levels);
        var price = Columns("Level_Price", levels);
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new FurnitureGrowInfo
            {
                index = row.GetInt("Index"),
                nameIndex = row.GetInt("Name"),
                EXPs = row.GetInts(exp),
                priceTypes = row.GetInts(priceType),
                levelPrices = row.GetInts(price),
            };
            AddUnique(infos, info.index, info, row);
        }
    }

    public FurnitureGrowInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    /// <summary>
    /// Suffixes start at 0 and have no padding: prefix "EXP" with count 3 gives EXP0, EXP1 and
    /// EXP2, so the highest suffix is count - 1.
    /// </summary>
    private static string[] Columns(string prefix, int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++)
        {
            names[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        }

        return names;
    }
}

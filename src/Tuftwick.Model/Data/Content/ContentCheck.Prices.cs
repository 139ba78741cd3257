namespace Tuftwick.Model.Data.Content;

/// <summary>
/// Prices stay far inside 32 bits with every multiplier applied at its worst: the royal doubling, every furniture piece at its
/// top level and every manager at theirs, the offline factors and the ad doublings. A wide margin (1/16 of the range) leaves
/// room for sums of several prices and for later tuning.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>The largest worst-case price allowed.</summary>
    public const long PriceLimit = int.MaxValue / 16L;

    private void CheckPrices()
    {
        var breadBuff = 1 + (MaxBuff(BuffType.Buff_BreadPrice) / 100);
        var milkBuff = 1 + (MaxBuff(BuffType.Buff_MilkPrice) / 100);
        var offline = Math.Max(1, Config("Offline_Reward_BreadRatio") * 0.1 * Math.Max(Config("Offline_Reward_Upgrade"), Config("Offline_SeasonalReward_Upgrade")) * 0.1);
        var shopFactor = Math.Max(1, Config("Shop_Bread_Price_Value"));
        var breads = S("Bread");
        foreach (var row in breads.Rows)
        {
            var buff = breads.Int(row, "Bread_Grade") == Milk ? milkBuff : breadBuff;
            Price(breads, row, "Bread_Price", Math.Max(2 * buff * offline, shopFactor), "royal, buffs and offline factors or the shop's factor");
        }

        var questFactor = new[] { "Const_Quest_Coin_UpgradeValue", "Const_Quest_Gem_UpgradeValue", "Const_Quest_Ticket_UpgradeValue" }.Max(k => Config(k) * 0.1);
        Prices("Quest_Main", "Quest_Quantity", Math.Max(1, questFactor), "the ad's reward upgrade");
        Prices("Quest_Daily", "Quest_Quantity", Math.Max(1, questFactor), "the ad's reward upgrade");
        Prices("Slot", "Price", 1, "no multiplier");
        Prices("Shop", "Price_Value", 1, "no multiplier");
        Prices("Shop", "Reward_Value", Math.Max(1, Config("Const_SeasonalPass_MultipleStarCoin")), "the pass's star-coin multiplier");

        var grow = S("Furniture_Grow");
        foreach (var row in grow.Rows)
        {
            for (var i = 0; i < Config("Max_Level_Furniture"); i++)
            {
                Price(grow, row, "Level_Price" + i, 1, "no multiplier");
            }
        }

        // A litter reward is drawn up to its base plus its range, then doubled by the buff.
        var amounts = S("Trash_Grow");
        foreach (var row in amounts.Rows)
        {
            for (var i = 0; i < amounts.Table.Columns.Count - 1; i++)
            {
                Price(amounts, row, "Reward_Amount" + i, 4, "base plus range, doubled");
            }
        }
    }

    /// <summary>The largest total a buff can reach: every furniture piece that gives it at its top level, every manager at theirs.</summary>
    private double MaxBuff(BuffType buff)
    {
        var total = 0.0;
        var furniture = S("Furniture");
        var top = Math.Max(1, Config("Max_Level_Furniture"));
        foreach (var row in furniture.Rows.Where(r => furniture.Int(r, "Furniture_Buff") == (int)buff))
        {
            total += (furniture.Float(row, "Furniture_Buff_Amount") ?? 0) + ((furniture.Float(row, "Furniture_Buff_Ratio") ?? 0) * (top - 1));
        }

        var managers = S("Character_Grow");
        var managerTop = Math.Max(2, Config("Max_Level_Manager"));
        foreach (var row in managers.Rows)
        {
            foreach (var n in new[] { "1", "2" })
            {
                if (managers.Int(row, "Buff" + n) == (int)buff)
                {
                    total += (managers.Float(row, $"Buff{n}_Amount") ?? 0) + ((managers.Float(row, $"Buff{n}_Ratio") ?? 0) * (managerTop - 2));
                }
            }
        }

        return total;
    }

    private void Prices(string table, string column, double factor, string why)
    {
        var sheet = S(table);
        foreach (var row in sheet.Rows)
        {
            Price(sheet, row, column, factor, why);
        }
    }

    private static void Price(Sheet sheet, CsvRow row, string column, double factor, string why)
    {
        if (sheet.Int(row, column) is { } value && Math.Abs(value) * factor >= PriceLimit)
        {
            sheet.Fault(row, column, $"{value} reaches {Math.Abs(value) * factor:0} at worst ({why}), above the limit {PriceLimit}");
        }
    }
}

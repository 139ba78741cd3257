namespace Tuftwick.Model.Data;

/// <summary>The purchasable places of each stage, by kind and number.</summary>
public sealed class Table_Slot() : TableBase("Slot"), ITableText
{
    /// <summary>Stage → (kind, number) → row.</summary>
    public Dictionary<int, Dictionary<(slotType type, int level), SlotInfo>> infos { get; } = [];

    /// <summary>(stage, kind) → number of rows: how many places of that kind a stage can have.</summary>
    public Dictionary<(int seasonalIndex, slotType type), int> maxAmounts { get; } = [];

    public void csvParse(string text)
    {
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var info = new SlotInfo
            {
                seasonalIndex = row.GetInt("Seasonal_Type"),
                type = row.GetEnum<slotType>("Slot_Type"),
                level = row.GetInt("Slot_Level"),
                goodsType = row.GetEnum<goodsType>("Price_Type"),
                price = row.GetInt("Price"),
                slotTime = row.GetInt("Slot_Time"),
                reduceTime = row.GetInt("Reduce_Time"),
                itemIndex = row.GetInt("Item_Index"),
            };
            if (!infos.TryGetValue(info.seasonalIndex, out var stage))
            {
                stage = [];
                infos[info.seasonalIndex] = stage;
            }

            AddUnique(stage, (info.type, info.level), info, row, "Slot_Level");
            maxAmounts[(info.seasonalIndex, info.type)] = maxAmounts.GetValueOrDefault((info.seasonalIndex, info.type)) + 1;
        }
    }

    /// <summary>The shown stage's row for that kind and number, or null.</summary>
    public SlotInfo? GetInfo(slotType type, int level) => infos.GetValueOrDefault(seasonalIndex)?.GetValueOrDefault((type, level));

    public int GetMaxAmount(slotType type) => maxAmounts.GetValueOrDefault((seasonalIndex, type));
}

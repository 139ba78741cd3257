namespace Tuftwick.Model.Data.Content;

/// <summary>What every stage must carry: all its places to build, its pass levels, and the notification rows by kind.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Each place kind with the settings for its starting count and its most built (null where the count is the rows).</summary>
    private static readonly (slotType Kind, string Start, string? Max)[] PlaceKinds =
    [
        (slotType.tray, "Init_Count_Tray", "Construct_Max_Tray"),
        (slotType.oven, "Init_Count_Oven", "Construct_Max_Oven"),
        (slotType.stand, "Init_Count_Stand", "Construct_Max_Stand"),
        (slotType.inventory, "Init_Count_Storage", null),
        (slotType.refrigerator, "Init_Count_Refrigerator", null),
    ];

    private void CheckStages()
    {
        CheckSlots();
        CheckPassLength();
        CheckPeriods();

        var push = S("LocalPush");
        foreach (var row in push.Rows)
        {
            // The scheduler looks a notification up by its kind.
            if (push.Int(row, "Index") is { } index && push.Int(row, "Type") is { } type && index != type)
            {
                push.Fault(row, "Type", $"row {index} describes kind {type}; the scheduler looks rows up by kind, so the two must match");
            }
        }
    }

    /// <summary>
    /// The next place to build is looked up by how many of its kind a stage has, so levels run 0, 1, 2 … without a gap, cover
    /// the starting places and the most that can be built, and storage grows by whole rows.
    /// </summary>
    private void CheckSlots()
    {
        var slots = S("Slot");
        var levels = new Dictionary<(int Stage, int Kind), List<(int Level, CsvRow Row)>>();
        foreach (var row in slots.Rows)
        {
            if (slots.Int(row, "Seasonal_Type") is { } stage && slots.Int(row, "Slot_Type") is { } kind && slots.Int(row, "Slot_Level") is { } level)
            {
                EnumValue<slotType>(slots, row, "Slot_Type");
                EnumValue<goodsType>(slots, row, "Price_Type");
                if (!levels.TryGetValue((stage, kind), out var list))
                {
                    levels[(stage, kind)] = list = [];
                }

                list.Add((level, row));
            }
        }

        var row3 = Math.Max(1, Config("Init_Count_StorageRow"));
        foreach (var stage in S("Seasonal").Indexes.Order())
        {
            foreach (var (kind, start, max) in PlaceKinds)
            {
                var list = levels.GetValueOrDefault((stage, (int)kind)) ?? [];
                var seen = new HashSet<int>();
                foreach (var (level, row) in list)
                {
                    if (!seen.Add(level))
                    {
                        slots.Fault(row, "Slot_Level", $"stage {stage} has {kind} level {level} twice");
                    }
                    else if (level < 0 || level >= list.Count)
                    {
                        slots.Fault(row, "Slot_Level", $"{kind} levels of stage {stage} run 0 to {list.Count - 1} without a gap; {level} is outside");
                    }
                }

                var need = Math.Max(Config(start), max is null ? 0 : Config(max));
                if (list.Count < need)
                {
                    Report("Slot", null, "Slot_Level", $"stage {stage} has {list.Count} {kind} rows, fewer than {need} ({start}{(max is null ? "" : " or " + max)})");
                }

                if (kind is slotType.inventory or slotType.refrigerator && list.Count % row3 != 0)
                {
                    Report("Slot", null, "Slot_Level", $"stage {stage} has {list.Count} {kind} rows, not whole rows of {row3} (Init_Count_StorageRow)");
                }
            }
        }
    }

    /// <summary>A calendar row overrides the weekly rotation for its dates; its dates must read, in order, for a season.</summary>
    private void CheckPeriods()
    {
        var periods = S("Seasonal_Period");
        foreach (var row in periods.Rows)
        {
            if (periods.Int(row, "Seasonal_Type") is { } season && (season == (int)SeasonalType.Main || !S("Seasonal").Has(season)))
            {
                periods.Fault(row, "Seasonal_Type", $"{season} is no season");
            }

            DateTime? last = null;
            foreach (var column in new[] { "Start_Date", "End_Date", "Reward_Date" })
            {
                var text = periods.Text(row, column) ?? "";
                if (!DateTime.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var date))
                {
                    periods.Fault(row, column, $"\"{text}\" is no date (write 2027-01-15)");
                    continue;
                }

                if (date < last)
                {
                    periods.Fault(row, column, "the start, end and reward dates must not run backwards");
                }

                last = date;
            }
        }
    }

    /// <summary>A season pays one pass row per bread level it can reach, from 0 to its level cap.</summary>
    private void CheckPassLength()
    {
        var pass = S("Seasonal_Pass");
        var levels = Config("Const_Bread_MaxLevel_Seasonal") + 1;
        foreach (var stage in S("Seasonal").Indexes.Where(i => i != (int)SeasonalType.Main).Order())
        {
            var count = pass.Rows.Count(r => pass.Int(r, "Seasonal_Type") == stage);
            if (count != levels)
            {
                Report("Seasonal_Pass", null, "Seasonal_Type", $"season {stage} has {count} pass rows; a season reaches bread levels 0 to {levels - 1}, one row each");
            }
        }
    }
}

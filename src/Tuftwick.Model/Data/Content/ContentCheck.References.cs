/*
 * Looks up the indexes, stages and enum values the tables hold and faults the row where one has no
 * target. CheckReferences runs five passes, which fetch sheets through S and hand single cells to
 * small helpers: Ref and StageRef for table rows, RewardRef and QuestSortRef where the target
 * depends on the value or on another column, EnumName and EnumValue for enums. In these helpers a
 * null cell passes without a fault. Settings come from ConfigRows, loaded on first use and also
 * read through Config by the grant and price checks; some of them decide how many numbered columns
 * are checked.
 */
namespace Tuftwick.Model.Data.Content;

/// <summary>Dangling references: every index a table names exists in the table it points into.</summary>
public sealed partial class ContentCheck
{
    /// <summary>The stages, 801 (main) to 810.</summary>
    private static readonly int[] Stages = [.. Enumerable.Range((int)SeasonalType.Main, 10)];

    /// <summary>
    /// Null until ConfigRows is first read, then kept, so later changes to the sheet are not seen.
    /// The row is stored beside the value so that a fault can name its line.
    /// </summary>
    private Dictionary<string, (int Value, CsvRow Row)>? config;

    /// <summary>The config rows by key.</summary>
    private Dictionary<string, (int Value, CsvRow Row)> ConfigRows
    {
        get
        {
            if (config is null)
            {
                config = new Dictionary<string, (int, CsvRow)>(StringComparer.Ordinal);
                var sheet = S("Config");
                foreach (var row in sheet.Rows)
                {
                    // A row without a key, or whose value is not an integer, is left out, so its
                    // key counts as absent in the checks below.
                    if (sheet.Text(row, "Index") is { } key && row.TryGetValue("Value", out var v) && v.Kind == CellKind.Int)
                    {
                        // When a key occurs twice the first row wins; TryAdd ignores the second,
                        // where Add would throw.
                        config.TryAdd(key, (v.IntValue, row));
                    }
                }
            }

            return config;
        }
    }

    /// <summary>A setting's value, 0 when absent (as the game reads it; the key list reports the absence).</summary>
    private int Config(string key) => ConfigRows.TryGetValue(key, out var v) ? v.Value : 0;

    /// <summary>
    /// The passes do not use each other's results; their order only decides the order in which
    /// faults are raised.
    /// </summary>
    private void CheckReferences()
    {
        CheckConfigKeys();
        CheckStringReferences();
        CheckItemReferences();
        CheckOtherReferences();
        CheckNumberedColumns();
    }

    /// <summary>
    /// Asks ConfigRows and not Config, because Config returns 0 for an absent key and would hide
    /// the difference from a stored 0. The lookups after the first loop skip absent keys, so a
    /// missing setting does not also count as a dangling index.
    /// </summary>
    private void CheckConfigKeys()
    {
        foreach (var key in ConfigKeys.All)
        {
            if (!ConfigRows.ContainsKey(key))
            {
                Report("Config", null, "Index", $"the key \"{key}\" that the code reads is missing");
            }
        }

        // Settings whose value is an item index.
        foreach (var key in ConfigKeys.ItemIndexes)
        {
            // The fault is placed on the setting's own line, as the wrong number stands there and
            // not in the item table.
            if (ConfigRows.TryGetValue(key, out var v) && !S("Item").Has(v.Value))
            {
                Report("Config", v.Row.Line, "Value", $"{key} names item {v.Value}, which the item table lacks");
            }
        }

        foreach (var key in new[] { "String_Index_Dough", "String_Index_Royal" })
        {
            if (ConfigRows.TryGetValue(key, out var v) && !S("String").Has(v.Value))
            {
                Report("Config", v.Row.Line, "Value", $"{key} names text {v.Value}, which the string table lacks");
            }
        }

        if (ConfigRows.TryGetValue("DailyFurnitureRateIndex", out var rate) && !S("Furniture_Rate").Has(rate.Value))
        {
            Report("Config", rate.Row.Line, "Value", $"DailyFurnitureRateIndex names draw {rate.Value}, which the furniture rate table lacks");
        }

        // These settings hold main quest indexes, so they are looked up in Quest_Main and not in
        // the item table.
        foreach (var key in new[] { "PackageOpen_1", "PackageOpen_2", "PackageOpen_3", "PackageOpen_4" })
        {
            if (ConfigRows.TryGetValue(key, out var v) && !S("Quest_Main").Has(v.Value))
            {
                Report("Config", v.Row.Line, "Value", $"{key} names quest {v.Value}, which the quest table lacks");
            }
        }

        if (ConfigRows.TryGetValue("DailyQuest_SeasonalIndex", out var daily) && !S("Quest_Daily").Has(daily.Value))
        {
            Report("Config", daily.Row.Line, "Value", $"DailyQuest_SeasonalIndex names daily quest {daily.Value}, which the daily quest table lacks");
        }
    }

    /// <summary>
    /// Arguments are the table, the table it points into, then the columns. Texts are spread over
    /// three tables, String, String_Bread and String_Quest, so an index that exists in one can
    /// still dangle in another. Column names are passed as written here: Quest_Main has
    /// "Quest_name", Quest_Daily "Quest_Name".
    /// </summary>
    private void CheckStringReferences()
    {
        Refs("Character", "String", "Character_Name", "Des");
        Refs("Costume", "String", "Costume_Name", "Des");
        Refs("Furniture", "String", "Name");
        Refs("Furniture_Buff", "String", "Name", "Des", "ValueDes");
        Refs("Furniture_Grow", "String", "Name");
        Refs("Item", "String", "Name");
        Refs("LocalPush", "String", "Title", "Content");
        Refs("PiggyBank", "String", "Name");
        Refs("Seasonal", "String", "Name");
        Refs("Trash", "String", "Des");
        Refs("Shop", "String", "Goods_Des");
        Refs("Bread", "String_Bread", "Bread_Name");
        Refs("Quest_Main", "String_Quest", "Quest_name", "Character_String");
        Refs("Quest_Daily", "String_Quest", "Quest_Name");

        // Shop names are checked apart from Refs, which would fault negative values. Zero is not
        // exempt: it must exist as a text.
        var shop = S("Shop");
        foreach (var row in shop.Rows)
        {
            // A negative name shows the amount instead of a text.
            if (shop.Int(row, "Str_Name") is >= 0 and var name)
            {
                Ref(shop, row, "Str_Name", name, "String");
            }
        }
    }

    /// <summary>
    /// Covers columns that hold an item index, then box and pass rewards, whose number range
    /// selects the table. Grantable lets an item it cannot find pass because the lookup here
    /// reports it, so a reward column dropped here would lose that fault.
    /// </summary>
    private void CheckItemReferences()
    {
        Refs("Bread", "Item", "Bread_Open_Reward");
        Refs("Quest_Main", "Item", "Quest_Reward");
        Refs("Quest_Daily", "Item", "Quest_Reward");
        Refs("Box", "Item", "Box_Name");
        Refs("Roulette", "Item", "Item_Index");
        Refs("Slot", "Item", "Item_Index");
        Refs("Trash", "Item", "Gain_Goods");
        Refs("PiggyBank", "Item", "ItemIndex");
        Refs("Shop", "Item", "Reward_Index");

        var characters = S("Character");
        // Only rows of type 1, the customers, have their rewards looked up; in other rows these
        // two columns are ignored.
        foreach (var row in characters.Rows.Where(r => characters.Int(r, "Type") == 1))
        {
            Ref(characters, row, "Character_Open_Reward", characters.Int(row, "Character_Open_Reward"), "Item");
            Ref(characters, row, "Character_Levelup_Reward", characters.Int(row, "Character_Levelup_Reward"), "Item");
        }

        var grow = S("Furniture_Grow");
        foreach (var row in grow.Rows)
        {
            // Columns count from 0: a top level of 3 reads Price_Type0 to Price_Type2. If the
            // setting is absent, Config gives 0 and nothing is read; CheckConfigKeys handles
            // missing keys.
            for (var i = 0; i < Config("Max_Level_Furniture"); i++)
            {
                Ref(grow, row, "Price_Type" + i, grow.Int(row, "Price_Type" + i), "Item");
            }
        }

        var box = S("Box");
        foreach (var row in box.Rows)
        {
            // The inBox flag opens the two draw ranges from 120000 to 129999, which are valid in a
            // box but not in the pass rows below.
            RewardRef(box, row, "Reward_Type", box.Int(row, "Reward_Type"), inBox: true);
        }

        var pass = S("Seasonal_Pass");
        foreach (var row in pass.Rows)
        {
            RewardRef(pass, row, "Reward_Item", pass.Int(row, "Reward_Item"), inBox: false);
            RewardRef(pass, row, "Reward_Item_Premium", pass.Int(row, "Reward_Item_Premium"), inBox: false);
        }
    }

    private void CheckOtherReferences()
    {
        var characters = S("Character");
        foreach (var row in characters.Rows)
        {
            EnumName<AnimalType>(characters, row, "Character_Image");
            StageRef(characters, row, "Seasonal_Type");
            switch (characters.Int(row, "Type"))
            {
                case 0:
                    break;
                case 1:
                    for (var i = 1; i <= 4; i++)
                    {
                        // Zero and negative numbers are skipped, so a customer may fill fewer than
                        // four bread columns.
                        if (characters.Int(row, "Character_Bread" + i) is > 0 and var bread)
                        {
                            Ref(characters, row, "Character_Bread" + i, bread, "Bread");
                        }
                    }

                    break;
                // Matches any integer other than 0 and 1; a null cell matches no case and passes.
                case { } other:
                    characters.Fault(row, "Type", $"type {other} is neither 0 (staff) nor 1 (customer); the row is dropped");
                    break;
            }
        }

        Refs("Character_Grow", "Character", "Index");
        // Here 0 is looked up like any other number, unlike the Furniture_Buff column of the
        // furniture table below, where -1 and 0 are skipped.
        Refs("Character_Grow", "Furniture_Buff", "Buff1", "Buff2");
        Refs("Furniture_Buff", "Character", "Npc_Type");
        Refs("Costume", "Character", "TargetIndex");
        Refs("Trash", "Trash_Grow", "Min_Price", "Add_Price");
        Refs("Furniture", "Furniture_Grow", "Furniture_Grade");

        var furniture = S("Furniture");
        foreach (var row in furniture.Rows)
        {
            StageRef(furniture, row, "Furniture_Seasonal");
            EnumValue<FurnitureCategory>(furniture, row, "Furniture_Kategorie");
            if (furniture.Int(row, "Index") is { } piece && Table_Furniture.IsUnlisted(piece))
            {
                furniture.Fault(row, "Index", $"the furniture box never lists {Table_Furniture.UnlistedFirst}–{Table_Furniture.UnlistedFirst + Table_Furniture.UnlistedCount - 1}: a player given {piece} could neither place nor upgrade it");
            }

            // Both -1 and 0 mean there is no buff to look up; other values must be rows of the
            // table Furniture_Buff.
            if (furniture.Int(row, "Furniture_Buff") is { } buff and not (-1 or 0))
            {
                Ref(furniture, row, "Furniture_Buff", buff, "Furniture_Buff");
            }
        }

        foreach (var name in new[] { "Bread", "Quest_Main", "Slot", "Seasonal_Pass" })
        {
            var sheet = S(name);
            foreach (var row in sheet.Rows)
            {
                StageRef(sheet, row, "Seasonal_Type");
            }
        }

        var trash = S("Trash");
        foreach (var row in trash.Rows)
        {
            // Despite its name, this column holds a stage and not a reward kind, so it is looked
            // up in the season table.
            StageRef(trash, row, "Reward_Type");
        }

        var costumes = S("Costume");
        foreach (var row in costumes.Rows)
        {
            EnumName<AnimalType>(costumes, row, "AnimalType");
            EnumValue<ShopPriceType>(costumes, row, "PriceType");
            // Compares the two texts once the target row is found. An unknown target gives no row
            // and is skipped, as the Refs call for TargetIndex above has already faulted it. A
            // null target is looked up as 0.
            if (characters.Row(costumes.Int(row, "TargetIndex") ?? 0) is { } target && characters.Text(target, "Character_Image") != costumes.Text(row, "AnimalType"))
            {
                costumes.Fault(row, "AnimalType", $"the costume's animal differs from its customer's ({characters.Text(target, "Character_Image")})");
            }
        }

        var quests = S("Quest_Main");
        foreach (var row in quests.Rows)
        {
            QuestSortRef(quests, row);
            Ref(quests, row, "Character_Icon", quests.Int(row, "Character_Icon"), "Character");
            // -1 means that no character is tied to the quest's opening.
            if (quests.Int(row, "Quest_Open") is { } open and not -1)
            {
                Ref(quests, row, "Quest_Open", open, "Character");
            }
        }

        var daily = S("Quest_Daily");
        foreach (var row in daily.Rows)
        {
            // A null, zero or negative type has no target to check. This also keeps such rows from
            // the fault QuestSortRef raises for numbers below the first quest type, which main
            // quests do get.
            if (daily.Int(row, "Quest_Type") > 0)
            {
                QuestSortRef(daily, row);
            }

            // With a positive count the quest needs no growth row. At zero or below,
            // Quest_Count_Grow must name one; a null count compares false and is skipped.
            if (daily.Int(row, "Quest_Count") <= 0)
            {
                Ref(daily, row, "Quest_Count_Grow", daily.Int(row, "Quest_Count_Grow"), "Quest_Count_Grow");
            }
        }

        var items = S("Item");
        foreach (var row in items.Rows)
        {
            EnumValue<ItemType>(items, row, "Type");
        }

        var shop = S("Shop");
        foreach (var row in shop.Rows)
        {
            EnumValue<ShopItemType>(shop, row, "Type");
            EnumValue<ShopItemType>(shop, row, "Reward_Type");
            EnumValue<ShopPriceType>(shop, row, "Price_Type");
            EnumValue<ShopTagType>(shop, row, "Tag");
            EnumValue<ShopItemLimitType>(shop, row, "Limited_Type");
        }

        var roulette = S("Roulette");
        foreach (var row in roulette.Rows)
        {
            EnumValue<RouletteItemType>(roulette, row, "Roulette_Item_Type");
            // Both ends are allowed: with a maximum of 8, slots 1 and 8 pass, 0 and 9 fail. The
            // maximum comes from the settings, so lowering it there makes existing rows fail here.
            if (roulette.Int(row, "Roulette_Order") is { } order && (order < 1 || order > Config("Max_RouletteItem_Count")))
            {
                roulette.Fault(row, "Roulette_Order", $"slot {order} lies outside the wheel's 1 to {Config("Max_RouletteItem_Count")}");
            }
        }

        var push = S("LocalPush");
        foreach (var row in push.Rows)
        {
            EnumValue<LocalPushType>(push, row, "Type");
        }
    }

    /// <summary>The numbered column groups, whose count follows a setting or another table.</summary>
    private void CheckNumberedColumns()
    {
        var grow = S("Furniture_Grow");
        // A top level of 2 requires EXP0, EXP1, Price_Type0, Price_Type1, Level_Price0 and
        // Level_Price1.
        for (var i = 0; i < Config("Max_Level_Furniture"); i++)
        {
            foreach (var group in new[] { "EXP", "Price_Type", "Level_Price" })
            {
                RequireIntColumn(grow, group + i);
            }
        }

        // The quest count table needs one column for each main stage bread whose grade is not 3:
        // five such breads require Quest_Count_Amount0 to Quest_Count_Amount4. Adding a bread to
        // the main stage can therefore demand a new column in another table.
        var mainBreads = S("Bread").Rows.Count(r => S("Bread").Int(r, "Seasonal_Type") == (int)SeasonalType.Main && S("Bread").Int(r, "Bread_Grade") != 3);
        var counts = S("Quest_Count_Grow");
        for (var i = 0; i < mainBreads; i++)
        {
            RequireIntColumn(counts, "Quest_Count_Amount" + i);
        }

        // Every column but Index must be Reward_AmountN in order; a litter reward is read at every bread level that can occur.
        var amounts = S("Trash_Grow");
        // Levels count from 0 up to and including the maximum, hence the + 1: with maxima of 10
        // and 7, Reward_Amount0 to Reward_Amount10 are required, eleven columns.
        var levels = Math.Max(Config("Const_Bread_MaxLevel_Main"), Config("Const_Bread_MaxLevel_Seasonal")) + 1;
        var columns = amounts.Table.Columns;
        // Starts at 1 because Index takes position 0, so the column at position 4 must be
        // Reward_Amount3. CheckPrices relies on this layout: it derives the names it reads from
        // the column count minus one.
        for (var i = 1; i < columns.Count; i++)
        {
            if (columns[i] != "Reward_Amount" + (i - 1))
            {
                Report("Trash_Grow", 1, columns[i], $"expected the column Reward_Amount{i - 1} here");
            }
        }

        for (var i = 0; i < levels; i++)
        {
            RequireIntColumn(amounts, "Reward_Amount" + i);
        }
    }

    private void RequireIntColumn(Sheet sheet, string column)
    {
        if (sheet.Table.Columns.Count == 0)
        {
            return; // a missing table is reported once, not once per column
        }

        if (!sheet.Table.HasColumn(column))
        {
            Report(sheet.Name, 1, column, "the column the game reads is missing");
            return;
        }

        foreach (var row in sheet.Rows)
        {
            // The return value is not used, so the loop matters only through what Int does while
            // it reads the cell.
            sheet.Int(row, column);
        }
    }

    /// <summary>A quest's target: a bread, a character or an item, by its type; the "any" keys stand for every bread or customer.</summary>
    private void QuestSortRef(Sheet sheet, CsvRow row)
    {
        // Both cells are needed, since the type decides which table the target is looked up in; if
        // either is null there is nothing to resolve.
        if (sheet.Int(row, "Quest_Sort") is not { } sort || sheet.Int(row, "Quest_Type") is not { } type)
        {
            return;
        }

        switch ((QuestType)type)
        {
            case QuestType.Merge or QuestType.Bake or QuestType.Sale or QuestType.SetBread:
                // If the "any" setting is absent, Config yields 0, so a target of 0 is then taken
                // as any bread. The customer case below works the same way.
                if (sort != Config("QuestSortAnyBread"))
                {
                    Ref(sheet, row, "Quest_Sort", sort, "Bread");
                }

                break;
            case QuestType.Promotion:
                if (sort != Config("QuestSortAnyCustomer"))
                {
                    Ref(sheet, row, "Quest_Sort", sort, "Character");
                }

                break;
            case QuestType.AddSlot or QuestType.UseItem or QuestType.UseGoods:
                Ref(sheet, row, "Quest_Sort", sort, "Item");
                break;
            // Catches numbers outside the enum's range. Types inside it without a case above have
            // no target checked here.
            case < QuestType.Merge or > QuestType.Seasonal:
                sheet.Fault(row, "Quest_Type", $"{type} is no quest type");
                break;
        }
    }

    /// <summary>A reward index by the grant ranges: costume, furniture, dough, else item; in a box also the draw rows.</summary>
    private void RewardRef(Sheet sheet, CsvRow row, string column, int? value, bool inBox)
    {
        // The draw ranges must come first, because their numbers also exceed 70000: in a box
        // 120050 is a Furniture_Rate row and 120100 an Item_Rate row, while in the pass both count
        // as furniture. The lower bounds are exclusive, so 190001 is a costume but 190000
        // furniture, and 40001 a bread but 40000 an item. ItemTypeOf draws the same three borders;
        // change them together.
        switch (value)
        {
            case null:
                return;
            case >= 120000 and <= 120099 when inBox:
                Ref(sheet, row, column, value, "Furniture_Rate");
                break;
            case >= 120100 and <= 129999 when inBox:
                Ref(sheet, row, column, value, "Item_Rate");
                break;
            case > 190000:
                Ref(sheet, row, column, value, "Costume");
                break;
            case > 70000:
                Ref(sheet, row, column, value, "Furniture");
                break;
            case > 40000:
                Ref(sheet, row, column, value, "Bread");
                break;
            default:
                Ref(sheet, row, column, value, "Item");
                break;
        }
    }

    /// <summary>
    /// Looks up the given columns in all rows of a table. It suits columns where no number is
    /// special; those with a "none" value such as -1 call Ref after their own test.
    /// </summary>
    private void Refs(string table, string target, params string[] columns)
    {
        var sheet = S(table);
        foreach (var row in sheet.Rows)
        {
            foreach (var column in columns)
            {
                Ref(sheet, row, column, sheet.Int(row, column), target);
            }
        }
    }

    /// <summary>
    /// A null cell passes, so callers can hand over the result of Int directly. The fault goes to
    /// the row that holds the index, not to the target table.
    /// </summary>
    private void Ref(Sheet sheet, CsvRow row, string column, int? value, string target)
    {
        if (value is { } v && !S(target).Has(v))
        {
            sheet.Fault(row, column, $"{v} is not in the table {target}");
        }
    }

    /// <summary>
    /// Asks the season table and not the Stages array, so a stage in the range 801 to 810 still
    /// fails if its row is missing.
    /// </summary>
    private void StageRef(Sheet sheet, CsvRow row, string column)
    {
        if (sheet.Int(row, column) is { } stage && !S("Seasonal").Has(stage))
        {
            sheet.Fault(row, column, $"{stage} is no stage of the season table");
        }
    }

    /// <summary>
    /// For columns that store the member's name as text; EnumValue below is for those that store
    /// its number.
    /// </summary>
    private void EnumName<T>(Sheet sheet, CsvRow row, string column)
        where T : struct, Enum
    {
        if (sheet.Text(row, column) is { } name && !EnumNames<T>.IsName(name))
        {
            sheet.Fault(row, column, $"\"{name}\" is no member of {typeof(T).Name} (names match exactly, case included)");
        }
    }

    private void EnumValue<T>(Sheet sheet, CsvRow row, string column)
        where T : struct, Enum
    {
        // Enum.IsDefined throws if the type of the value differs from the enum's underlying type,
        // so T must be an enum based on int. A sum of flags that is not itself a member would be
        // faulted.
        if (sheet.Int(row, column) is { } value && !Enum.IsDefined(typeof(T), value))
        {
            sheet.Fault(row, column, $"{value} is no member of {typeof(T).Name}");
        }
    }
}

/*
 * Tests rules that tie content rows to their neighbours, to other tables and to the settings,
 * which no cell can show on its own. CheckRules runs the checks in turn; those below read tables
 * through S and settings through Config or ConfigRows. A breach is recorded and the scan goes on,
 * so one run can list many: Fault ties it to a row and column, while Report covers whole tables
 * and settings. The checks below keep their running sets and counts in locals, so none of them
 * depends on what another has gathered.
 */
namespace Tuftwick.Model.Data.Content;

/// <summary>The rules of the content guide that the code relies on without checking them itself.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// The Bread_Grade that marks a milk row. Such rows stay out of the ladder count in CheckBreads
    /// and need no dough picture in CheckSpriteReferences.
    /// </summary>
    private const int Milk = 3;

    /// <summary>The only items a quest, litter or collection reward may be: coins, gems, tickets (only these map to goods).</summary>
    private static readonly HashSet<int> GoodsItems = [8001, 8002, 8003];

    private void CheckRules()
    {
        CheckTutorials();
        CheckGrants();
        CheckStages();
        CheckBreads();
        CheckCustomers();
        CheckBoosters();
        CheckShop();
        CheckRewards();
        CheckPass();
        CheckRefrigerator();
        CheckPrices();
    }

    /// <summary>Stages stand together in order; a milk's index follows the bread that unlocks it; the ladders match the level caps.</summary>
    private void CheckBreads()
    {
        var breads = S("Bread");
        // Holds the row directly above, whatever its grade, because a milk is judged by its
        // immediate neighbour.
        CsvRow? before = null;
        var seen = new List<int>();
        var counts = new Dictionary<int, int>();
        foreach (var row in breads.Rows)
        {
            var stage = breads.Int(row, "Seasonal_Type") ?? 0;
            var index = breads.Int(row, "Index") ?? 0;
            var previousStage = before is null ? 0 : breads.Int(before, "Seasonal_Type") ?? 0;
            // A change of stage opens a new block. Stages 1, 2, 1 fault the last row as an
            // interruption, since 1 is already in the list. Before the first row the previous
            // stage counts as 0, so a table that opens with stage 0 adds no entry for it; with 0,
            // 1, 0 the last row is caught by the order test instead, as 0 is below 1.
            if (stage != previousStage)
            {
                if (seen.Contains(stage))
                {
                    breads.Fault(row, "Seasonal_Type", $"stage {stage} was interrupted by another stage; its rungs would restart at 1");
                }
                else if (seen.Count > 0 && stage < seen[^1])
                {
                    breads.Fault(row, "Seasonal_Type", $"stage {stage} comes after stage {seen[^1]}; stages stand in SeasonalType order");
                }

                seen.Add(stage);
            }

            if (breads.Int(row, "Bread_Grade") == Milk)
            {
                var previousIsBread = before is not null && previousStage == stage && breads.Int(before, "Bread_Grade") != Milk;
                var previousIndex = before is null ? 0 : breads.Int(before, "Index") ?? 0;
                // Three things must hold: a row stands above, it is a non-milk of the same stage,
                // and its index is one lower. After bread 5 only milk 6 passes; a milk in the
                // first row or straight after another milk is faulted.
                if (!previousIsBread || index != previousIndex + 1)
                {
                    breads.Fault(row, "Index", $"milk {index} must follow the bread that unlocks it, as that bread's index + 1");
                }
            }
            else
            {
                // Milks are left out, so the count is the number of rungs that the level cap is
                // compared with below.
                counts[stage] = counts.GetValueOrDefault(stage) + 1;
            }

            if (breads.Int(row, "Bread_Name") is { } name && name != index)
            {
                breads.Fault(row, "Bread_Name", $"a bread's name index equals its own index {index}");
            }

            before = row;
        }

        // Every stage but Main is held to the one seasonal cap. A stage without a non-milk row has
        // no entry here and is not compared, and neither is a stage whose cap setting is absent.
        foreach (var (stage, count) in counts)
        {
            var key = stage == (int)SeasonalType.Main ? "Const_Bread_MaxLevel_Main" : "Const_Bread_MaxLevel_Seasonal";
            if (ConfigRows.TryGetValue(key, out var cap) && cap.Value != count)
            {
                Report("Bread", null, "Seasonal_Type", $"stage {stage} has {count} breads but {key} is {cap.Value}");
            }
        }
    }

    /// <summary>Favourites ascend (the affection divides by their distance), stay on the customer's stage, and the first brings one customer.</summary>
    private void CheckCustomers()
    {
        var characters = S("Character");
        var breads = S("Bread");
        var openers = new Dictionary<(int Stage, int Bread), int>();
        foreach (var row in characters.Rows.Where(r => characters.Int(r, "Type") == 1))
        {
            var stage = characters.Int(row, "Seasonal_Type") ?? 0;
            // The last favourite accepted as a number, kept to test the order; it restarts at 0
            // for each customer.
            var last = 0;
            var dearest = 0;
            for (var i = 1; i <= 4; i++)
            {
                var column = "Character_Bread" + i;
                // An unused slot is skipped without touching the last favourite, so gaps between
                // columns are allowed: 3, 0, 7 passes, while 3, 0, 2 faults the third column.
                if (characters.Int(row, column) is not { } bread || bread <= 0)
                {
                    continue;
                }

                if (bread <= last)
                {
                    characters.Fault(row, column, $"favourite {bread} does not ascend after {last}");
                }

                // Moves on even after a fault, so 5, 3, 4 reports only the 3; the 4 is then
                // measured against 3.
                last = bread;
                if (breads.Row(last) is { } info)
                {
                    if (breads.Int(info, "Seasonal_Type") != stage)
                    {
                        characters.Fault(row, column, $"favourite {last} belongs to another stage");
                    }

                    // Only favourites found in the Bread table add a price; a missing price counts
                    // as 0.
                    dearest = Math.Max(dearest, breads.Int(info, "Bread_Price") ?? 0);
                }
            }

            if (characters.Int(row, "Character_Bread1") is > 0 and var first)
            {
                var customer = characters.Int(row, "Index") ?? 0;
                // TryAdd keeps the first customer when the pair is taken, which lets the message
                // name the earlier one. The stage is part of the key, so two stages never clash.
                if (!openers.TryAdd((stage, first), customer))
                {
                    characters.Fault(row, "Character_Bread1", $"customer {openers[(stage, first)]} already comes with bread {first}; the first favourite is unique on its stage");
                }
            }

            // Money equal to the highest price is enough: with favourites at 30 and 50, 50 passes
            // and 49 is faulted.
            if (characters.Int(row, "Character_Money1") is { } money && money < dearest)
            {
                characters.Fault(row, "Character_Money1", $"pocket money {money} does not cover the dearest favourite ({dearest})");
            }
        }
    }

    /// <summary>The floor and the booster list read only the main booster keys.</summary>
    private void CheckBoosters()
    {
        foreach (var kind in new[] { "Bake", "Sell", "Promotion", "Dough" })
        {
            var seasonal = $"Seasonal{kind}BoosterIndex";
            // A seasonal key that is absent is passed over; one that is present must repeat the
            // main value, as SeasonalBakeBoosterIndex must repeat BakeBoosterIndex.
            if (ConfigRows.TryGetValue(seasonal, out var v) && v.Value != Config(kind + "BoosterIndex"))
            {
                Report("Config", v.Row.Line, "Value", $"{seasonal} is {v.Value} but must equal {kind}BoosterIndex ({Config(kind + "BoosterIndex")})");
            }
        }
    }

    /// <summary>Nothing is sold for money or shares; special costumes are reached only through their package rows.</summary>
    private void CheckShop()
    {
        var shop = S("Shop");
        var packages = new HashSet<int>();
        // Disabled rows are ignored here, so a package offered only by a disabled row does not
        // count as sold when the costumes are tested below.
        foreach (var row in shop.Rows.Where(r => shop.Int(r, "IsEnabled") == 1))
        {
            if (shop.Int(row, "Price_Type") is { } price && price is (int)ShopPriceType.InApp or (int)ShopPriceType.Share)
            {
                shop.Fault(row, "Price_Type", $"price type {(ShopPriceType)price} cannot be paid here; every row costs goods or a video");
            }

            if (shop.Int(row, "Type") == (int)ShopItemType.CostumePackage && shop.Int(row, "Reward_Type") is { } reward && reward != (int)ShopItemType.Package)
            {
                shop.Fault(row, "Reward_Type", $"a costume package row gives a package (1), not {reward}");
            }

            if (shop.Int(row, "Reward_Type") == (int)ShopItemType.Package && shop.Int(row, "Reward_Index") is { } package)
            {
                packages.Add(package);
            }
        }

        var boxes = S("Box");
        // Joins shop to costume: the package number from Reward_Index is matched with Box_Name,
        // and the Reward_Type of the matching box rows is then taken as a costume index. If a shop
        // row gives package 12 and a box row has Box_Name 12 and Reward_Type 305, costume 305
        // counts as reachable.
        var inPackages = boxes.Rows.Where(r => packages.Contains(boxes.Int(r, "Box_Name") ?? 0)).Select(r => boxes.Int(r, "Reward_Type") ?? 0).ToHashSet();
        var costumes = S("Costume");
        foreach (var row in costumes.Rows)
        {
            var season = costumes.Text(row, "Season") ?? "";
            // A Season that names a SeasonalType marks an ordinary costume; the two rules below
            // bind only the special ones.
            if (EnumNames<SeasonalType>.IsName(season))
            {
                continue;
            }

            if (costumes.Int(row, "PriceType") is { } price && price != (int)ShopPriceType.InApp)
            {
                costumes.Fault(row, "PriceType", "a special costume is priced InApp (0): it is sold only in its package");
            }

            if (costumes.Int(row, "Index") is { } index && !inPackages.Contains(index))
            {
                costumes.Fault(row, "Index", $"special costume {index} is in no package that a shop row sells");
            }
        }
    }

    private void CheckRewards()
    {
        GoodsOnly("Quest_Main", "Quest_Reward", _ => true);
        // Rows of type 0 or less are left out because the all-done reward must be a box, which the
        // goods rule would reject; it is tested at the end of this method.
        GoodsOnly("Quest_Daily", "Quest_Reward", (s, r) => s.Int(r, "Quest_Type") > 0);
        GoodsOnly("Trash", "Gain_Goods", _ => true);
        GoodsOnly("Bread", "Bread_Open_Reward", _ => true);
        GoodsOnly("Character", "Character_Open_Reward", (s, r) => s.Int(r, "Type") == 1);
        GoodsOnly("Character", "Character_Levelup_Reward", (s, r) => s.Int(r, "Type") == 1);

        var daily = S("Quest_Daily");
        var useItem = daily.Rows.Count(r => daily.Int(r, "Quest_Type") == (int)QuestType.UseItem);
        if (useItem != 4)
        {
            Report("Quest_Daily", null, "Quest_Type", $"{useItem} daily quests are of type UseItem (7); the day's draw picks one of exactly four");
        }

        // Select(Config) turns the key names into their values, so the set holds box numbers.
        // TutorialLimit_FixBoxIndex shares the ending but is excluded, so its value alone does not
        // make a number a box.
        var boxKeys = ConfigKeys.ItemIndexes.Where(k => k.EndsWith("BoxIndex", StringComparison.Ordinal) && k != "TutorialLimit_FixBoxIndex").Select(Config).ToHashSet();
        // A row whose Quest_Type gives no number fails this comparison as well as the one for
        // ordinary quests, so it falls in neither group.
        var allDoneRows = daily.Rows.Where(r => daily.Int(r, "Quest_Type") <= 0).ToList();
        foreach (var row in allDoneRows.SkipLast(1))
        {
            // A merge daily cannot be expressed: type 0 marks the all-done row, and the last such row wins.
            daily.Fault(row, "Quest_Type", $"type {daily.Int(row, "Quest_Type")} marks the all-done reward row, and a later row of that type replaces this one");
        }

        var allDone = allDoneRows.LastOrDefault();
        if (allDone is null)
        {
            Report("Quest_Daily", null, "Quest_Type", "no all-done reward row (type 0)");
        }
        else if (daily.Int(allDone, "Quest_Reward") is { } reward && !boxKeys.Contains(reward))
        {
            daily.Fault(allDone, "Quest_Reward", $"the all-done reward {reward} is not a box");
        }
    }

    /// <summary>
    /// The filter also receives the sheet, because some callers must read another column to decide
    /// whether a row counts. A reward cell that yields no number passes; a reward of 0 is faulted,
    /// since 0 is not among the goods.
    /// </summary>
    private void GoodsOnly(string table, string column, Func<Sheet, CsvRow, bool> applies)
    {
        var sheet = S(table);
        foreach (var row in sheet.Rows.Where(r => applies(sheet, r)))
        {
            if (sheet.Int(row, column) is { } item && !GoodsItems.Contains(item))
            {
                sheet.Fault(row, column, $"reward {item} must be coins, gems or tickets (8001 to 8003)");
            }
        }
    }

    /// <summary>
    /// Serves filters that need no sheet, such as "_ =&gt; true"; the number of lambda parameters
    /// decides which overload is called.
    /// </summary>
    private void GoodsOnly(string table, string column, Func<CsvRow, bool> applies) => GoodsOnly(table, column, (_, r) => applies(r));

    /// <summary>The season-end settlement would put a dough into the wiped season stage; levels run from 0 in order.</summary>
    private void CheckPass()
    {
        var pass = S("Seasonal_Pass");
        // The next level due for each stage, kept apart so that rows of different seasons may be
        // mixed.
        var levels = new Dictionary<int, int>();
        foreach (var row in pass.Rows)
        {
            foreach (var column in new[] { "Reward_Item", "Reward_Item_Premium" })
            {
                // Both ends belong to the dough range: 40001 and 69999 are faulted, 40000 and
                // 70000 are not.
                if (pass.Int(row, column) is >= 40001 and <= 69999 and var dough)
                {
                    pass.Fault(row, column, $"the pass gives dough {dough}, which the settlement would put into the wiped season stage");
                }
            }

            var stage = pass.Int(row, "Seasonal_Type") ?? 0;
            var expected = levels.GetValueOrDefault(stage);
            if (pass.Int(row, "Reward_Level") is { } level && level != expected)
            {
                pass.Fault(row, "Reward_Level", $"level {level}; the season's rows count 0, 1, 2 … in order, so {expected} is expected");
            }

            // Counts on from the expected level, not the one read, so a single wrong number does
            // not spread: 0, 1, 5, 3 faults only the 5. A left-out row does shift the rest: 0, 2,
            // 3 faults both 2 and 3.
            levels[stage] = expected + 1;
        }
    }

    /// <summary>A dough prize larger than a new refrigerator would make a new player's spin be refused.</summary>
    private void CheckRefrigerator()
    {
        var roulette = S("Roulette");
        // Without the setting there is no capacity to compare with, so the prizes go untested
        // here.
        if (!ConfigRows.TryGetValue("Init_Count_Refrigerator", out var fridge))
        {
            return;
        }

        foreach (var row in roulette.Rows.Where(r => roulette.Int(r, "Roulette_Item_Type") == (int)RouletteItemType.BreadDough))
        {
            // A prize that exactly fills the refrigerator passes: with a capacity of 6, 6 doughs
            // fit and 7 are faulted.
            if (roulette.Int(row, "Item_Amount") is { } amount && amount > fridge.Value)
            {
                roulette.Fault(row, "Item_Amount", $"a prize of {amount} doughs does not fit a new refrigerator of {fridge.Value}");
            }
        }
    }
}

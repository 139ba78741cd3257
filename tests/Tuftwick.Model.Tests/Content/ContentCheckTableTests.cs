/*
 * Runs the content check on the shipped tables with one small change and looks for the fault that
 * change must cause. For each Case, EditLine yields the changed text and its line number, With
 * lays that text over the shipped table, and faults found in Baseline are dropped before the
 * search. The other tests take tables away, use fixtures full of faults or an empty source, or
 * pass the art folder so that picture names are checked too. Baseline is computed once and shared
 * by the cases, so nothing may change it.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Data.Content;

namespace Tuftwick.Model.Tests.Content;

/// <summary>
/// Each case breaks one line of the shipped tables in one way and expects the check to name that table, row and column.
/// Faults the shipped data already has are subtracted, so a case proves only what its own change caused.
/// </summary>
public sealed class ContentCheckTableTests
{
    /// <summary>
    /// One broken line: the table, the start of the line to replace, the replacement (null removes it), and the fault expected:
    /// its table, its row (<see cref="Edited"/> for the changed line, null for none, else the start of another line of the changed table) and its column.
    /// </summary>
    public sealed record Case(string Name, string Table, string Prefix, string? Replacement, string FaultTable, string? FaultAt, string? Column)
    {
        /// <summary>
        /// The test runner shows a case by this text, so a failure is listed under its short name
        /// instead of all the record's fields.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Has to be a constant, because the switch in the test matches it as a pattern, ahead of the
    /// arm that takes any other text for the start of a line.
    /// </summary>
    private const string Edited = "";

    /// <summary>
    /// Lazy, so the full check of the unchanged tables runs once, when the first case needs it. The
    /// set finds faults by value, which makes the subtraction work across separate runs.
    /// </summary>
    private static readonly Lazy<HashSet<ContentFault>> Baseline = new(() => [.. ContentCheck.Run(ShippedContent.With(), null, null)]);

    /// <summary>
    /// Prefixes include the comma after the key, so "1," cannot match a line that starts with 10. A
    /// fault may surface away from the change: setting the amount in tutorial line "1,5," to 0 is
    /// reported at "1,8,", where the dough is spent. A replacement may also hold a line break and
    /// so add a line, as the blank line case does. Where a rule concerns a missing key or the table
    /// as a whole, the expected row is null.
    /// </summary>
    public static TheoryData<Case> Cases() =>
    [
        new Case("dangling text", "Character", "10004,", "10004,1,99999,94004,801,Cat,20,60,150,40002,40004,40006,40008,980,1600,2300,2900,1,1.5,2,3,8002,10,8002,5", "Character", Edited, "Character_Name"),
        new Case("dangling bread", "Character", "10004,", "10004,1,92004,94004,801,Cat,20,60,150,40002,40004,40006,49999,980,1600,2300,2900,1,1.5,2,3,8002,10,8002,5", "Character", Edited, "Character_Bread4"),
        new Case("integer column holds text", "Item", "8001,", "8001,81001,coin", "Item", Edited, "Type"),
        new Case("missing config key", "Config", "Merge_Tutorial_Time,", null, "Config", null, "Index"),
        new Case("missing text the code reads", "String", "80188,", null, "String", null, "Index"),
        new Case("empty language", "String", "80007,", "80007,{0}분 동안 손님이 더 빨리 계산해요.,Customers pay faster for {0} minutes.,{0}分間、お会計が速くなります。,{0}分鐘內，客人結帳更快。,{0}分钟内，顾客结账更快。,,{0} Minuten lang zahlen Kunden schneller.", "String", Edited, "Des_Fr"),
        new Case("differing placeholders", "String", "80007,", "80007,{0}분 동안 손님이 더 빨리 계산해요.,Customers pay faster for {0} minutes.,{0}分間、お会計が速くなります。,{0}分鐘內，客人結帳更快。,{0}分钟内，顾客结账更快。,Les clients paient plus vite pendant {0} min.,Kunden zahlen schneller.", "String", Edited, "Des_De"),
        new Case("tutorial ids not consecutive", "Config", "TutorialLimit_ShopTutorial,", "TutorialLimit_ShopTutorial,5", "Config", Edited, "Value"),
        new Case("sound step", "Tutorial", "1,25,", "1,25,7,,,13", "Tutorial", Edited, "Type"),
        new Case("action without its target", "Tutorial", "1,19,", "1,19,4,PromotionCustomer,,10", "Tutorial", Edited, "Target_Value"),
        new Case("tutorial spends a dough it never gave", "Tutorial", "1,5,", "1,5,5,InitStageData,0,2", "Tutorial", "1,8,", "Target_Index"),
        new Case("tutorial spin lands on no dough", "Roulette", "2,", "2,0,8002,1,35,15,2", "Roulette", Edited, "Roulette_Item_Type"),
        new Case("milk does not follow its bread", "Bread", "40009,", "40010,3,801,40010,0,25,0,0,8002,5,fresh-milk", "Bread", Edited, "Index"),
        new Case("favourites do not ascend", "Character", "10004,", "10004,1,92004,94004,801,Cat,20,60,150,40004,40002,40006,40008,980,1600,2300,2900,1,1.5,2,3,8002,10,8002,5", "Character", Edited, "Character_Bread2"),
        new Case("season booster key differs", "Config", "SeasonalBakeBoosterIndex,", "SeasonalBakeBoosterIndex,8005", "Config", Edited, "Value"),
        new Case("shop row priced in-app", "Shop", "507,", "507,1,0,2,2,8011,1,81011,86021,0,0,10,0,0,0,row507,box-{0}-wooden", "Shop", Edited, "Price_Type"),
        new Case("costume package gives no package", "Shop", "615,", "615,1,0,13,2,8047,1,81047,86010,0,2,300,1,2,1,costume_pkg1,wardrobe-spring-picnic", "Shop", Edited, "Reward_Type"),
        new Case("special costume sold outright", "Costume", "192001,", "192001,85011,85020,10013,Special,Hamster,2,0", "Costume", Edited, "PriceType"),
        new Case("quest reward is a box", "Quest_Main", "50001,", "50001,801,1002,1,40001,12,8011,250,10004,3041,10004,0", "Quest_Main", Edited, "Quest_Reward"),
        new Case("three use-item dailies", "Quest_Daily", "60014,", "60014,10,1011,8001,0,8,8002,5", "Quest_Daily", null, "Quest_Type"),
        new Case("merge daily replaces the all-done row", "Quest_Daily", "60002,", "60001,0,1021,8064,0,1,8003,3\n60002,1,1022,8064,0,2,8002,5", "Quest_Daily", "60000,", "Quest_Type"),
        new Case("pass gives a dough", "Seasonal_Pass", "802,80203,", "802,80203,3,0,40201,5,0,8002,15", "Seasonal_Pass", Edited, "Reward_Item"),
        new Case("dough prize larger than a new refrigerator", "Roulette", "8,", "8,1,8024,4,5,15,8", "Roulette", Edited, "Item_Amount"),
        new Case("price near the 32-bit range", "Slot", "2,801,0,1,", "2,801,0,1,1,200000000,0,0,8009", "Slot", Edited, "Price"),
        new Case("box holds an item that grants nothing", "Box", "3,0,8010,", "3,0,8010,8044,3", "Box", Edited, "Reward_Type"),
        new Case("pass row shows the wrong kind", "Seasonal_Pass", "802,80203,", "802,80203,3,1,8017,5,0,8002,15", "Seasonal_Pass", Edited, "Reward_Type"),
        new Case("wheel box prize without a season shop row", "Roulette", "7,", "7,2,8011,1,3,4,7", "Roulette", Edited, "Item_Index"),
        new Case("place levels with a gap", "Slot", "2,801,0,1,", "2,801,0,30,2,0,0,0,8009", "Slot", Edited, "Slot_Level"),
        new Case("notification row under another kind", "LocalPush", "1,", "1,89101,89201,2,86400", "LocalPush", Edited, "Type"),
        new Case("calendar date that does not read", "Seasonal_Period", "Seasonal_Type,", "Seasonal_Type,Start_Date,End_Date,Reward_Date\n802,2027-01-15,2027-13-01,2027-01-21", "Seasonal_Period", "802,", "End_Date"),
        new Case("blank line", "Quest_Daily", "60002,", "\n60002,1,1022,8064,0,2,8002,5", "Quest_Daily", Edited, null),
        new Case("line the reader skips", "Item", "8068,", ",81068,0", "Item", Edited, "Index"),
        new Case("straight quote in a text", "String_Bread", "40001,", "40001,말랑 모닝빵,Soft \"Roll\",ふわふわロール,鬆軟小餐包,松软小餐包,Petit pain moelleux,Weiches Brötchen", "String_Bread", Edited, "Des_En"),
        new Case("stray backslash in a text", "String_Bread", "40001,", "40001,말랑 모닝빵,Soft Roll,ふわふわロール,鬆軟小餐包,松软小餐包,Petit pain moelleux,Weiches\\Brötchen", "String_Bread", Edited, "Des_De"),
        new Case("piece where the box never lists it", "Furniture", "70068,", "70044,90068,1,1,801,7002,0.05,0.02,0,rocking-chair", "Furniture", Edited, "Index"),
        new Case("column the game reads is missing", "Quest_Main", "Index,", "Index,Seasonal_Type,Quest_name,Quest_Type,Quest_Sort,Quest_Count,Quest_Reward,Quest_Quantity,Character_Icon,Character_String,Quest_Open,Quest_Ord", "Quest_Main", Edited, "Quest_Order"),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void BrokenLineIsReportedWithTableRowAndColumn(Case c)
    {
        // The text is the whole table after the change, and line is the row number reported for a
        // case marked Edited.
        var (text, line) = ShippedContent.EditLine(c.Table, c.Prefix, c.Replacement);
        // A fault is dropped only if it is the same in every field. When a change adds or removes
        // a line, old faults further down get new row numbers and stay in the list; the exact
        // match on table, row and column below keeps most of them from mattering.
        var found = ContentCheck.Run(ShippedContent.With((c.Table, text)), null, null).Where(f => !Baseline.Value.Contains(f)).ToList();
        // Another line is looked up in the changed text, not the shipped one, because the change
        // may have moved it. In the merge daily case one line becomes two, so the lines after it
        // move down by one.
        int? expectedRow = c.FaultAt switch
        {
            null => null,
            Edited => line,
            var other => ShippedContent.LineOf(text, other),
        };

        // The message is not compared, and further faults are allowed, since one broken value can
        // break several rules. If nothing matches, the remaining faults are printed to show what
        // the check did report.
        Assert.True(
            found.Any(f => f.Table == c.FaultTable && f.Row == expectedRow && f.Column == c.Column),
            $"expected a fault at {c.FaultTable}:{expectedRow} [{c.Column}], found:\n" + string.Join('\n', found));
    }

    [Fact]
    public void MissingTableIsReportedOnce()
    {
        // Null in place of a text takes the table out of the source.
        var found = ContentCheck.Run(ShippedContent.With(("Box", null), ("Furniture_Grow", null)), null, null);
        // Compares the whole fault, wording included, so changing the message in the check means
        // changing it here.
        Assert.Contains(new ContentFault("Box", null, null, "the table is missing"), found);
        // A table that is gone must give one fault under its own name, not a further one for each
        // column or row that would have been read from it.
        Assert.Single(found, f => f.Table == "Furniture_Grow");
    }

    /// <summary>The loader's own fixtures break many rules at once; the check lists them instead of stopping at the first.</summary>
    [Fact]
    public void TablesFullOfFaultsAreListedNotThrown()
    {
        // The fixtures belong to the loader's tests, so changes made there can shift what is found
        // here.
        var found = ContentCheck.Run(Tuftwick.Model.Tests.Data.Fixtures.Source(), null, null);
        // The message has to quote the unreadable value, so that whoever edits the table can find
        // it.
        Assert.Contains(found, f => f.Table == "Item" && f.Column == "Type" && f.Message.Contains("oops", StringComparison.Ordinal));
        // A count above 20 shows that the check carries on after the first fault; on failure the
        // whole list is printed.
        Assert.True(found.Count > 20, string.Join('\n', found));
        // With no tables at all the check must still return faults, neither throwing nor passing
        // in silence.
        Assert.NotEmpty(ContentCheck.Run(new MemoryTableSource(), null, null));
    }

    [Fact]
    public void SpriteNamedByARowMustExist()
    {
        // Only the last field, Bread_Image, matters here: it names a picture that does not exist.
        var (text, line) = ShippedContent.EditLine("Bread", "40001,", "40001,0,801,40001,6,10,4,4,8002,3,no-such-bread");
        // The art folder is passed here, where the other tests pass null, because a picture name
        // can only be checked against the files.
        var found = ContentCheck.Run(ShippedContent.With(("Bread", text)), ShippedContent.Art, null);
        // One wrong name gives two faults in the same cell, one for the dough picture and one for
        // the big bread picture. Baseline is not subtracted here; the row and column tie the
        // faults to the changed line.
        Assert.Contains(found, f => f.Table == "Bread" && f.Row == line && f.Column == "Bread_Image" && f.Message.Contains("Dough", StringComparison.Ordinal));
        Assert.Contains(found, f => f.Table == "Bread" && f.Row == line && f.Column == "Bread_Image" && f.Message.Contains("BreadBig", StringComparison.Ordinal));
    }
}

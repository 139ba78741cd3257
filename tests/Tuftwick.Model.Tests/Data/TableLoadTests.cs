/*
 * Covers loading the table registry as a whole: a good load, a missing table, malformed rows, and
 * the state before and after. Loaded takes pairs of table name and text that replace the fixture,
 * where null stands for an absent file. Faults surface as TableLoadException carrying table, row
 * and column, so a data editor can find the cell. The registry hangs on the application of the
 * current DataScope, and a load is attempted once, whether it succeeds or not.
 */
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class TableLoadTests
{
    [Fact]
    public void AllTablesLoadInOneCallAndFillTheirRecords()
    {
        using var data = new DataScope().Loaded();
        var t = data.Tables;
        Assert.True(t.IsLoaded);
        // tableList has 29 entries while AllTables yields 30 distinct names, so the two are not
        // interchangeable.
        Assert.Equal(29, t.tableList.Count);
        Assert.Equal(30, t.AllTables().Select(x => x.AssetName).Distinct().Count());
        Assert.Equal(8, t._dataBread.infos.Count);
        Assert.Equal([20001], t._dataBread.GetFavoriteBreadInfos(1006));
        Assert.Equal(4, t._dataQuestGrow.GetCountInfo(1)!.counts.Length);
        Assert.Equal(3, t._dataFurnitureGrow.GetInfo(0)!.EXPs.Length);
        Assert.Equal(4, t._dataRoulette._currentRouletteList.Length);
        Assert.NotEmpty(t._dataSeasonalPeriod.infos);
        Assert.Empty(data.LogSink.Errors);
        // A second call after a finished load must not add the tables or rows again, so both
        // counts stay as they were.
        t.StartLoadTableData(false);
        Assert.Equal((29, 8), (t.tableList.Count, t._dataBread.infos.Count));
    }

    [Fact]
    public void TheRegistryBelongsToItsApplication()
    {
        TableManager first;
        using (var a = new DataScope())
        {
            // The instance is stable while the scope lives. After it is disposed, the next scope
            // gets another registry with empty tables, so no rows leak between tests.
            first = TableManager.instance;
            Assert.Same(first, TableManager.instance);
        }

        using var b = new DataScope();
        Assert.NotSame(first, TableManager.instance);
        Assert.Empty(TableManager.instance._dataBread.infos);
    }

    [Fact]
    public void AMissingTableLogsAndStopsTheLoadNamingIt()
    {
        using var data = new DataScope();
        var fault = Assert.Throws<TableLoadException>(() => data.Loaded(("Trash_Grow", null)));
        Assert.Equal("Trash_Grow", fault.Table);
        // No row is reported because there was no text to read a line from.
        Assert.Null(fault.Row);
        Assert.Contains("[Error!] Data Load Fail _ Trash_Grow", data.LogSink.Errors);
    }

    [Theory]
    [InlineData("Bread", "Index,Bread_Grade\n1001,x", 2, "Bread_Grade")]
    [InlineData("Slot", "Index,Seasonal_Type,Slot_Type,Slot_Level,Price_Type,Price,Slot_Time,Reduce_Time\n1,801,0,1,2,100,90,30", 2, "Item_Index")]
    [InlineData("Item", "Index,Name,Type\n8001,1,0\n\n8001,2,0", 4, "Index")]
    [InlineData("Character", "Index,Type,Character_Name,Des,Seasonal_Type,Character_Image\n1,0,1,1,801,bear", 2, "Character_Image")]
    [InlineData("Roulette", "Index,Roulette_Item_Type,Item_Index,Item_Amount,Before_Gain_Rate,After_Gain_Rate,Roulette_Order\n1,0,8001,1,1,1,5", 2, "Roulette_Order")]
    [InlineData("Seasonal_Period", "Seasonal_Type,Start_Date,End_Date,Reward_Date\n802,someday,2024-01-02,2024-01-03", 2, "Start_Date")]
    [InlineData("Tutorial", "Index,Item,Type,Target_Index,Target_Value,Log_Index\n10,1,0,first,0,1", 2, "Target_Index")]
    [InlineData("Costume", "Index,Costume_Name,Des,TargetIndex,Season,AnimalType,PriceType,Price\n1,1,1,1,5,Cat,1,1", 2, "Season")]
    public void ADataFaultNamesTableLineAndColumn(string table, string text, int line, string column)
    {
        using var data = new DataScope();
        var fault = Assert.Throws<TableLoadException>(() => data.Loaded((table, text)));
        Assert.Equal((table, line, column), (fault.Table, fault.Row, fault.Column));
    }

    [Fact]
    public void AFaultyLoadLeavesTheSaveAloneAndIsNotRunAgain()
    {
        using var data = new DataScope();
        var store = (MemoryPreferenceStore)data.App.Preferences;
        store.SetString("Save_StageData", "kept");
        Assert.Throws<TableLoadException>(() => data.Loaded(("Bread", "Index,Bread_Grade\n1,x")));
        // After the failure this call neither throws nor loads: IsLoaded stays false although the
        // 29 tables are registered.
        data.Tables.StartLoadTableData(false);
        Assert.False(data.Tables.IsLoaded);
        Assert.Equal(29, data.Tables.tableList.Count);
        // The earlier save entry must be the only key, so a failed load neither wipes the store
        // nor writes to it.
        Assert.Equal(["Save_StageData"], store.Values.Keys);
    }

    [Fact]
    public void LookupsBeforeTheLoadAnswerTheirDefaults()
    {
        using var data = new DataScope();
        var t = data.Tables;
        // Code may ask before the load, so lookups answer without throwing: null, 0, an error text
        // with the index, the main season or -1, depending on the table.
        Assert.Null(t._dataBread.GetInfo(1001));
        Assert.Equal(0, GameConfig.Const_Sale_CoolTime);
        Assert.Equal("String Error = 5", t._dataString.GetDes(5));
        Assert.Equal(SeasonalType.Main, t._dataSeasonal.GetInfo(802).type);
        Assert.Equal(-1, t._dataQuest.GetFirstIndex());
    }

    [Fact]
    public void MapsKeepFileOrderAfterARemoval()
    {
        using var data = new DataScope().Loaded();
        var breads = data.Tables._dataBread.infos;
        // A plain Dictionary tends to reuse the freed slot and would list 1002 second again. Here
        // the re-added key must go to the end, because callers rely on insertion order.
        breads.Remove(1002);
        breads.Add(1002, new BreadInfo { index = 1002 });
        Assert.Equal([1001, 1003, 1004, 1901, 1902, 2001, 2002, 1002], breads.Keys);
    }
}

/*
 * Loads daily-quest target counts, one array per Index with an entry for each main-stage bread.
 * The bread table sets how many columns are read, so it must be loaded before csvParse runs.
 */
using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>Growing daily-quest targets; one count column per main-stage bread.</summary>
public sealed class Table_QuestGrow() : TableBase("Quest_Count_Grow"), ITableText
{
    public OrderedDictionary<int, QuestGrowCountInfo> countInfos { get; } = [];

    public void csvParse(string text)
    {
        var breads = TableManager.instance._dataBread.GetBreadCount((int)SeasonalType.Main, false);
        var columns = new string[breads];
        for (var i = 0; i < breads; i++)
        {
            // Numbering starts at 0: with three breads the columns are Quest_Count_Amount0 to
            // Quest_Count_Amount2.
            columns[i] = "Quest_Count_Amount" + i.ToString(CultureInfo.InvariantCulture);
        }

        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var index = row.GetInt("Index");
            AddUnique(countInfos, index, new QuestGrowCountInfo(index, row.GetInts(columns)), row);
        }
    }

    public QuestGrowCountInfo? GetCountInfo(int index) => countInfos.GetValueOrDefault(index);
}

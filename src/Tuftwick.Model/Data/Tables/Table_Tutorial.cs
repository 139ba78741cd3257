/*
 * Builds tutorials from rows, one row per step, and chooses which one the player gets next.
 * csvParse opens a new TutorialInfo whenever Index changes and checks the first step's condition
 * while loading, so a malformed condition stops the load instead of surfacing during play.
 * GetNextTutorial walks infos in file order, which makes row order the priority between tutorials
 * that are open together.
 */
using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>The tutorials; consecutive rows of one Index are its steps.</summary>
public sealed class Table_Tutorial() : TableBase("Tutorial"), ITableText
{
    public OrderedDictionary<int, TutorialInfo> infos { get; } = [];

    public void csvParse(string text)
    {
        TutorialInfo? current = null;
        foreach (var row in IndexedRows(ReadCSV(text)))
        {
            var index = row.GetInt("Index");
            // Only the previous row's Index is compared: 1, 1, 2 gives two tutorials of two steps
            // and one, while 1, 2, 1 hands key 1 to AddUnique a second time.
            if (current is null || current.index != index)
            {
                current = new TutorialInfo(index);
                // Stored before its steps are known; the later additions to current.items reach
                // the same object.
                AddUnique(infos, index, current, row);
            }

            var step = new TutorialItemInfo
            {
                item = row.GetInt("Item"),
                tutorialType = row.GetEnum<TutorialType>("Type"),
                target_Index = row.GetText("Target_Index"),
                target_Value = row.GetText("Target_Value"),
                log_Index = row.GetInt("Log_Index"),
            };

            // The first step's targets are the unlock condition and must be whole numbers.
            if (current.items.Count == 0)
            {
                RequireInt(row, "Target_Index", step.target_Index);
                RequireInt(row, "Target_Value", step.target_Value);
            }

            current.items.Add(step);
        }
    }

    public TutorialInfo? GetInfo(int index) => infos.GetValueOrDefault(index);

    /// <summary>The first uncleared tutorial in file order whose condition tutorial is cleared, whose level is reached and, for the season tutorial, whose season is running.</summary>
    public TutorialInfo? GetNextTutorial()
    {
        var player = DataPorts.Player;
        var level = player.Get_BreadLevel(true);
        var seasonTutorial = GameConfig.TutorialLimit_SeasonalTutorial;
        foreach (var tutorial in infos.Values)
        {
            if (player.isClearTutorial(tutorial.index))
            {
                continue;
            }

            // A tutorial that fails a condition is passed over and the search goes on, so a later
            // one can come first. The season check binds only the tutorial whose index equals
            // seasonTutorial.
            if (player.isClearTutorial(tutorial.GetConditionIndex())
                && (tutorial.index != seasonTutorial || player.SeasonalNowCondition == SeasonalPeriodCondition.Doing)
                && level >= tutorial.GetConditionLevel())
            {
                return tutorial;
            }
        }

        return null;
    }

    private static void RequireInt(CsvRow row, string column, string text)
    {
        // Accepts a sign and surrounding spaces; rejects empty text, decimals and numbers outside
        // the int range. The parsed value is dropped, as the step keeps the text.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            throw row.Fault(column, $"the first step's condition must be a whole number, found \"{text}\"");
        }
    }
}

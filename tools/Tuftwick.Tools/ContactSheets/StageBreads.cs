/*
 * Joins the bread table to its string table and returns the rows of one stage. Both CSV files are
 * read again on each call to Of, and columns are found by header name, so their order does not
 * matter.
 */
namespace Tuftwick.Tools.ContactSheets;

/// <summary>The bread table's rows of one stage (its Seasonal_Type), with their picture key and English name.</summary>
internal static class StageBreads
{
    public static readonly int[] Stages = [801, 802, 803, 804, 805, 806, 807, 808, 809, 810];

    /// <summary>
    /// Runs parallel to Stages, entry by entry; SeasonOf depends on that order.
    /// </summary>
    public static readonly string[] Seasons = ["Main", "Hawaii", "Winter", "Garden", "Blossom", "AmusementPark", "Western", "Space", "Halloween", "Xmas"];

    /// <summary>
    /// Stage 803 gives index 2, Winter; a stage outside 801 to 810 throws.
    /// </summary>
    public static string SeasonOf(int stage) => Seasons[stage - 801];

    public static IReadOnlyList<(int Index, string Image, string Name)> Of(string dataFolder, int stage)
    {
        // A repeated Index in the string table makes ToDictionary throw.
        var names = Csv(Path.Combine(dataFolder, "String_Bread.csv"))
            .ToDictionary(r => r["Index"], r => r.GetValueOrDefault("Des_En", ""), StringComparer.Ordinal);
        // The stage is compared as text, so a padded cell would not match. A name key without a
        // string row stands in for the name itself.
        return [.. Csv(Path.Combine(dataFolder, "Bread.csv"))
            .Where(r => r["Seasonal_Type"] == stage.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Select(r => (int.Parse(r["Index"], System.Globalization.CultureInfo.InvariantCulture), r["Bread_Image"], names.GetValueOrDefault(r["Bread_Name"], r["Bread_Name"])))];
    }

    // The tables hold no quoted cells with commas in these columns; a plain split reads them.
    private static IEnumerable<Dictionary<string, string>> Csv(string path)
    {
        var lines = File.ReadAllLines(path);
        var header = lines[0].TrimStart('\uFEFF').Split(',');
        foreach (var line in lines.Skip(1).Where(l => l.Length > 0))
        {
            var cells = line.Split(',');
            var row = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var i = 0; i < header.Length; i++)
            {
                // Short rows are filled with empty text, so each header column can be looked up;
                // surplus cells are ignored.
                row[header[i]] = i < cells.Length ? cells[i] : "";
            }

            yield return row;
        }
    }
}

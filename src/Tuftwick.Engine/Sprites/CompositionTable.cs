namespace Tuftwick.Engine;

/// <summary>
/// The composition table (compose.csv): each row names sprites by a pattern and says how each is put together. Cells
/// are read by the header's names; pose, head and outfit are each one stem, a|b|c, or * (every stem in the folder), and
/// a row makes one sprite per combination. {pose}, {head}, {outfit} and {fur} in the sprite name, and the first three in
/// the fur, take the chosen values. A later row wins for a name an earlier one made.
/// </summary>
public static class CompositionTable
{
    /// <summary>Every sprite the table makes, by atlas and name; <paramref name="stems"/> lists a folder ("pose", "head", "outfit") for *.</summary>
    public static Dictionary<(string Atlas, string Name), CharacterRecipe> Parse(string csv, Func<string, IReadOnlyList<string>> stems)
    {
        var result = new Dictionary<(string, string), CharacterRecipe>();
        Dictionary<string, int>? columns = null;
        var lineNumber = 0;
        foreach (var raw in csv.Split('\n'))
        {
            lineNumber++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var cells = line.Split(',');
            if (columns is null)
            {
                columns = cells.Select((name, i) => (name.Trim(), i)).ToDictionary(c => c.Item1, c => c.i, StringComparer.Ordinal);
                continue;
            }

            string Cell(string name) => columns.TryGetValue(name, out var i) && i < cells.Length ? cells[i].Trim() : "";
            var atlas = Cell("atlas");
            var pattern = Cell("sprite");
            if (atlas.Length == 0 || pattern.Length == 0)
            {
                throw new FormatException($"compose.csv line {lineNumber}: a row needs an atlas and a sprite name.");
            }

            var keep = Cell("keep") is "" or "all" ? [] : Cell("keep").Split('|', StringSplitOptions.RemoveEmptyEntries);
            var view = Numbers(Cell("view"), lineNumber);
            var size = Numbers(Cell("size"), lineNumber);
            var tuft = Cell("tuft");
            foreach (var pose in Expand(Cell("pose"), "pose", stems))
            {
                foreach (var head in Expand(Cell("head"), "head", stems))
                {
                    foreach (var outfit in Expand(Cell("outfit"), "outfit", stems))
                    {
                        string Fill(string s) => s.Replace("{pose}", pose, StringComparison.Ordinal).Replace("{head}", head, StringComparison.Ordinal).Replace("{outfit}", outfit, StringComparison.Ordinal);
                        var fur = Fill(Cell("fur"));
                        var name = Fill(pattern).Replace("{fur}", fur, StringComparison.Ordinal);
                        result[(atlas, name)] = new CharacterRecipe(pose, head, outfit == "-" ? "" : outfit, fur, Cell("eyes") == "happy")
                        {
                            DropTuft = tuft == "drop" ? true : tuft == "keep" ? false : null,
                            Keep = keep,
                            View = view is { Length: 4 } v ? (v[0], v[1], v[2], v[3]) : null,
                            Size = size is { Length: 2 } s ? (s[0], s[1]) : null,
                            Line = lineNumber,
                        };
                    }
                }
            }
        }

        return result;
    }

    private static IReadOnlyList<string> Expand(string cell, string kind, Func<string, IReadOnlyList<string>> stems) =>
        cell == "*" ? stems(kind) : cell.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static float[]? Numbers(string cell, int line)
    {
        if (cell.Length == 0)
        {
            return null;
        }

        var parts = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out values[i]))
            {
                throw new FormatException($"compose.csv line {line}: \"{cell}\" is not a list of numbers.");
            }
        }

        return values;
    }
}

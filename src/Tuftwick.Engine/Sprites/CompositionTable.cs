using System.Globalization;

namespace Tuftwick.Engine;

/// <summary>
/// The composition table: each row names sprites by a pattern over poses and heads and says how they are built.
/// Columns: atlas, sprite (with {head} and {pose}), pose (a|b), head (a|b or * for every head), outfit (- for none),
/// fur ({head} allowed), eyes (open, happy), tuft (keep, drop), keep (ids, or -ids), view ("x y w h"), size ("w h").
/// A later row wins for a name an earlier one made.
/// </summary>
public static class CompositionTable
{
    /// <summary>Every sprite the table makes, by atlas and name; <paramref name="allHeads"/> is what * stands for.</summary>
    public static Dictionary<(string Atlas, string Name), CharacterRecipe> Parse(string csv, IReadOnlyList<string> allHeads)
    {
        var result = new Dictionary<(string, string), CharacterRecipe>();
        var header = true;
        foreach (var raw in csv.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            if (header)
            {
                header = false;
                continue;
            }

            var f = line.Split(',');
            if (f.Length < 8)
            {
                throw new FormatException($"Composition row has {f.Length} fields: {line}");
            }

            var poses = f[2].Split('|', StringSplitOptions.RemoveEmptyEntries);
            var heads = f[3] == "*" ? allHeads : f[3].Split('|', StringSplitOptions.RemoveEmptyEntries);
            var keep = Field(f, 8).Length == 0 ? [] : Field(f, 8).Split('|', StringSplitOptions.RemoveEmptyEntries);
            var view = Numbers(Field(f, 9));
            var size = Numbers(Field(f, 10));
            foreach (var pose in poses)
            {
                foreach (var head in heads)
                {
                    var name = f[1].Replace("{head}", head, StringComparison.Ordinal).Replace("{pose}", pose, StringComparison.Ordinal);
                    result[(f[0], name)] = new CharacterRecipe(pose, head, f[4] == "-" ? "" : f[4], f[5].Replace("{head}", head, StringComparison.Ordinal), f[6] == "happy")
                    {
                        DropTuft = f[7] == "drop" ? true : f[7] == "keep" ? false : null,
                        Keep = keep,
                        View = view is { Length: 4 } v ? (v[0], v[1], v[2], v[3]) : null,
                        Size = size is { Length: 2 } s ? (s[0], s[1]) : null,
                    };
                }
            }
        }

        return result;
    }

    private static string Field(string[] f, int i) => i < f.Length ? f[i].Trim() : "";

    private static float[]? Numbers(string field) =>
        field.Length == 0 ? null : field.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(x => float.Parse(x, CultureInfo.InvariantCulture)).ToArray();
}

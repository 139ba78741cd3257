using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Content;

/// <summary>The checkout's own assets folder, and its tables held in memory so a test can change one line.</summary>
internal static class ShippedContent
{
    public static string Assets { get; } = FindAssets();

    public static string Data => Path.Combine(Assets, "Data");

    public static string Art => Path.Combine(Assets, "Art");

    public static string Sound => Path.Combine(Assets, "Sound");

    private static readonly Lazy<IReadOnlyDictionary<string, string>> TablesText = new(() =>
        Directory.EnumerateFiles(Data, "*.csv").ToDictionary(f => Path.GetFileNameWithoutExtension(f), File.ReadAllText));

    public static IReadOnlyDictionary<string, string> Tables => TablesText.Value;

    /// <summary>The shipped tables with the given ones replaced, or left out when given null.</summary>
    public static MemoryTableSource With(params (string Name, string? Text)[] changes)
    {
        var replaced = changes.ToDictionary(c => c.Name, c => c.Text);
        var source = new MemoryTableSource();
        foreach (var (name, text) in Tables)
        {
            var chosen = replaced.TryGetValue(name, out var other) ? other : text;
            if (chosen is not null)
            {
                source.Add(name, chosen);
            }
        }

        return source;
    }

    /// <summary>A shipped table with the first line starting <paramref name="prefix"/> replaced (removed when null); also its 1-based line.</summary>
    public static (string Text, int Line) EditLine(string table, string prefix, string? replacement)
    {
        var lines = Tables[table].Split('\n').ToList();
        var at = lines.FindIndex(l => l.StartsWith(prefix, StringComparison.Ordinal));
        Assert.True(at >= 0, $"{table} has no line starting \"{prefix}\"");
        if (replacement is null)
        {
            lines.RemoveAt(at);
        }
        else
        {
            lines[at] = replacement;
        }

        return (string.Join('\n', lines), at + 1);
    }

    /// <summary>The 1-based number of the first line of <paramref name="text"/> that starts with <paramref name="prefix"/>.</summary>
    public static int LineOf(string text, string prefix) =>
        text.Split('\n').ToList().FindIndex(l => l.StartsWith(prefix, StringComparison.Ordinal)) + 1;

    private static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        throw new DirectoryNotFoundException("the tests run inside the checkout");
    }
}

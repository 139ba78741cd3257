/*
 * Checks the real table files rather than the fixtures. Both tests find a folder through
 * DataFolder, read it through a FolderTableSource and return early, and so pass, when no folder is
 * found. The first parses a table at a time in a fresh DataScope, so a failure points at that
 * table and not at rows left by another. The second hands the folder to the registry, runs its own
 * load and expects an empty error log.
 */
using System.Diagnostics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

/// <summary>Reads the package's own table files: all 30 must be there, each must parse, and together they must load.</summary>
public sealed class PackagedTablesTests(ITestOutputHelper output)
{
    /// <summary>The data folder: TUFTWICK_DATA_DIR when set, else assets/Data of the repository.</summary>
    private static string? DataFolder()
    {
        if (Environment.GetEnvironmentVariable("TUFTWICK_DATA_DIR") is { Length: > 0 } set)
        {
            return set;
        }

        // Climbs from the test binaries towards the root. The first ancestor holding Tuftwick.slnx
        // settles the answer, even if it has no assets/Data.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
            {
                var data = Path.Combine(dir.FullName, "assets", "Data");
                return Directory.Exists(data) ? data : null;
            }
        }

        return null;
    }

    [Fact]
    public void EveryPackagedTableParsesOnItsOwn()
    {
        if (DataFolder() is not { } folder)
        {
            return;
        }

        var source = new FolderTableSource(folder);
        using var probe = new DataScope();
        var missing = new List<string>();
        foreach (var name in probe.Tables.AllTables().Select(t => t.AssetName))
        {
            // Absent names are collected instead of failing at once, so a single run reports the
            // whole list.
            if (source.Read(name) is not { } text)
            {
                missing.Add(name);
                continue;
            }

            using var data = new DataScope();
            // Config goes in before the table under test. When the folder has none, the fixture
            // stands in, though Config is still listed as missing.
            data.Tables._dataConfig.csvParse(source.Read("Config") ?? Fixtures.Config);
            var table = data.Tables.AllTables().Single(t => t.AssetName == name);
            // Table_QuestGrow is parsed with bread rows already present, so Bread has to come
            // first in this scope.
            if (table is Table_QuestGrow)
            {
                data.Tables._dataBread.csvParse(source.Read("Bread") ?? Fixtures.Bread);
            }

            // Config was already parsed above; a second pass would feed the same rows into the
            // same table again.
            if (table is not Table_Config)
            {
                table.csvParse(text);
            }

            output.WriteLine($"{name}: parsed");
        }

        // The game stops at start-up without any one of them, so the package must carry all 30.
        Assert.Empty(missing);
    }

    [Fact]
    public void AllPackagedTablesLoadTogether()
    {
        if (DataFolder() is not { } folder)
        {
            return;
        }

        var source = new FolderTableSource(folder);
        using var data = new DataScope();
        data.Tables.Source = source;
        var clock = Stopwatch.StartNew();
        data.Tables.GetStringTableData();
        data.Tables.StartLoadTableData(false);
        output.WriteLine($"all tables loaded in {clock.Elapsed.TotalMilliseconds:0.0} ms");
        Assert.Empty(data.LogSink.Errors);
    }
}

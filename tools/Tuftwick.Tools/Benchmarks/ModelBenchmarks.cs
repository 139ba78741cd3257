using System.Diagnostics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>The tables' cold parse and the stage section's serialisation, on the shipped data.</summary>
internal static class ModelBenchmarks
{
    public static void Run(string dataFolder)
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        using var scope = app.Enter();
        app.Services.Set<IGameTables>(new GameTables());

        // The first load in this process is the cold one: nothing of the reader is compiled yet.
        var watch = Stopwatch.StartNew();
        TableManager.instance.Source = new FolderTableSource(dataFolder);
        TableManager.instance.GetStringTableData();
        TableManager.instance.StartLoadTableData(false);
        Measure.Report("tables: cold parse of all 30", $"{watch.Elapsed.TotalMilliseconds:F1} ms", "150 ms", watch.Elapsed.TotalMilliseconds <= 150);

        TimeHelper.Clock.Read();
        UserData.instance.Load_AllData();
        var stage = UserData.instance.main_StageData;
        Gallery.LateGame.Fill(stage);
        var (median, p99) = Measure.Repeat(2000, 2000, () =>
        {
            var w = Codec.Writer;
            w.Clear();
            w.BeginObject();
            stage.WriteSection(w);
            w.EndObject();
        });
        Measure.Report("save: late-game stage section", $"median {median:F4} ms, p99 {p99:F4} ms", "0.2 ms", p99 <= 0.2);
    }
}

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
        Measure.Report("tables: cold parse of all 30", $"{watch.Elapsed.TotalMilliseconds:F1} ms", "150 ms");

        TimeHelper.Clock.Read();
        UserData.instance.Load_AllData();
        var stage = UserData.instance.main_StageData;
        FillLateGame(stage);
        var (median, p99) = Measure.Repeat(2000, 2000, () =>
        {
            var w = Codec.Writer;
            w.Clear();
            w.BeginObject();
            stage.WriteSection(w);
            w.EndObject();
        });
        Measure.Report("save: late-game stage section", $"median {median:F4} ms, p99 {p99:F4} ms", "0.2 ms");
    }

    private static void FillLateGame(UserStageData stage)
    {
        stage.trayCondition = [.. Enumerable.Range(0, 25).Select(i => 40001 + (i % 30))];
        stage.ovenCondition = [.. Enumerable.Range(0, 5).Select(i => (40002 + i, 63_900_000_000L + i))];
        stage.storageCondition = [.. Enumerable.Range(0, 15).Select(i => (40003 + i, i % 5, i % 2))];
        stage.standCondition = [.. Enumerable.Range(0, 20).Select(i => (40005 + i, i, 0))];
        stage.refrigeratorCondition = [.. Enumerable.Range(0, 15).Select(i => i < 10 ? 40002 : -1)];
        for (var i = 0; i < 6; i++)
        {
            stage.waitCustomerCondition[i] = (10005 + i, [(40001, 1250, 1.5f), (40004, 300, 0f), (40007, 2100, 2.25f)]);
        }

        for (var i = 0; i < 10; i++)
        {
            stage.customerCondition[10004 + i] = i * 1.25f;
        }
    }
}

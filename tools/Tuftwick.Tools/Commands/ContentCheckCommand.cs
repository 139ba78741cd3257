using System.Diagnostics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Data.Content;

namespace Tuftwick.Tools.Commands;

/// <summary>Runs the content check over the checkout's tables, art and sounds; prints every fault and fails on any.</summary>
internal static class ContentCheckCommand
{
    public static int Run(string[] args)
    {
        _ = args;
        var watch = Stopwatch.StartNew();
        var faults = ContentCheck.Run(
            new FolderTableSource(Path.Combine(RepoPaths.Assets, "Data")),
            Path.Combine(RepoPaths.Assets, "Art"),
            Path.Combine(RepoPaths.Assets, "Sound"));
        foreach (var fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine($"{faults.Count} content faults ({watch.Elapsed.TotalMilliseconds:0} ms)");
        return faults.Count == 0 ? 0 : 1;
    }
}

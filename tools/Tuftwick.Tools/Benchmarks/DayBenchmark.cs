using System.Diagnostics;
using System.Globalization;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// A whole game day on the full floor, headless at 60 frames a game second: the managed heap after a full collection
/// every four game hours, and the process's working set at the end. Memory that grows with play shows here, where a
/// hundred minutes would hide it.
/// </summary>
internal static class DayBenchmark
{
    private const int Hours = 24;
    private const int HoursPerReading = 4;
    private const int FramesPerHour = 60 * 60 * 60;

    // Level: the heap may move by this much between the first reading and the last, for collections' own slack.
    private const double LevelMb = 2;

    public static void Run(string assets)
    {
        using var floor = FullFloor.Start(assets, 540, 960);
        Console.WriteLine($"  (a game day, full floor, headless: {floor.Describe()})");
        var heaps = new List<double> { HeapMb() };
        var clock = Stopwatch.StartNew();
        for (var hour = 1; hour <= Hours; hour++)
        {
            floor.Host.RunFrames(FramesPerHour);
            if (hour % HoursPerReading == 0)
            {
                heaps.Add(HeapMb());
            }
        }

        var seconds = clock.Elapsed.TotalSeconds;
        using var process = Process.GetCurrentProcess();
        var workingSet = process.WorkingSet64 / (1024.0 * 1024.0);
        var peak = process.PeakWorkingSet64 / (1024.0 * 1024.0);

        // The first reading is taken once the crowd has walked in, so what the day adds is measured from play, not set-up.
        var growth = heaps[^1] - heaps[1];
        var readings = string.Join(" / ", heaps.Select(h => h.ToString("F1", CultureInfo.InvariantCulture)));
        Measure.Report(
            $"memory over a game day ({Hours} h)",
            $"heap {readings} MB (start, then every {HoursPerReading} h), {growth:+0.0;-0.0} MB from 4 h to 24 h; working set {workingSet:F0} MB, peak {peak:F0} MB; {seconds:F0} s real",
            $"350 MB, level (within {LevelMb:F0} MB)",
            peak <= 350 && Math.Abs(growth) <= LevelMb,
            DesignBudget.Memory);
        Console.WriteLine($"  ({floor.Describe()} at the day's end)");
    }

    private static double HeapMb() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
}

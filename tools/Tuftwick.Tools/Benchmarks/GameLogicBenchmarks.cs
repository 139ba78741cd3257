using System.Diagnostics;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// The design's budgets for the game run headless on the full floor: logic per frame with its save, the bytes a frame
/// allocates, 100 game minutes against a real one, and memory over that play (for reference); then the real program
/// minimised.
/// </summary>
internal static class GameLogicBenchmarks
{
    private const int GameMinutes = 100;
    private const int FramesPerMinute = 60 * 60;

    public static void Run(string assets)
    {
        using (var floor = FullFloor.Start(assets, 540, 960))
        {
            Console.WriteLine($"  (full floor, headless: {floor.Describe()})");
            StepAndAllocation(floor);
            HeadlessAndMemory(floor);
        }

        MinimisedBenchmark.Run();
    }

    /// <summary>A game minute of frames, each timed and its allocation counted.</summary>
    private static void StepAndAllocation(FullFloor floor)
    {

        var times = new double[FramesPerMinute];
        var bytes = new long[FramesPerMinute];
        for (var i = 0; i < FramesPerMinute; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            floor.Host.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(times);
        var (median, p99, worst) = (times[times.Length / 2], times[(int)(times.Length * 0.99)], times[^1]);
        Measure.Report("full floor headless: game logic per frame", $"median {median:F3} ms, p99 {p99:F2}, worst {worst:F1}", "median 0.3 ms, p99 2 ms", median <= 0.3 && p99 <= 2, DesignBudget.Logic);

        // The floor is never still (customers walk, staff work, gauges fill), so every frame is one in which something
        // happens; the frames that allocate nothing and the typical frame's bytes are what can be judged here.
        var idle = bytes.Count(b => b == 0);
        var sorted = bytes.Order().ToArray();
        Measure.Report(
            "full floor: bytes allocated per step",
            $"{idle} of {bytes.Length} frames none; median {sorted[sorted.Length / 2]} B, worst {sorted[^1]} B",
            "none in a frame where nothing happens",
            sorted[sorted.Length / 2] == 0,
            DesignBudget.IdleAllocation);
    }

    /// <summary>The full floor's frames with no drawing, as the headless host runs them, and the managed heap along the way.</summary>
    private static void HeadlessAndMemory(FullFloor floor)
    {
        var heaps = new List<long>();
        var clock = Stopwatch.StartNew();
        for (var minute = 0; minute < GameMinutes; minute++)
        {
            floor.Host.RunFrames(FramesPerMinute);
            if (minute % 25 == 24)
            {
                heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
        }

        var seconds = clock.Elapsed.TotalSeconds;
        Measure.Report($"headless: {GameMinutes} game minutes, full floor", $"{seconds:F1} s real ({GameMinutes * FramesPerMinute / seconds:F0} frames a second)", "60 s", seconds <= 60, DesignBudget.Headless);

        using var process = Process.GetCurrentProcess();
        var mb = process.WorkingSet64 / (1024.0 * 1024.0);
        var heapsMb = heaps.Select(h => h / (1024.0 * 1024.0)).ToList();

        // A hundred minutes is too short to judge "level over a day" (the day mode does that); reported for reference.
        Measure.Report(
            $"memory over {GameMinutes} game minutes",
            $"working set {mb:F0} MB; heap {string.Join(" / ", heapsMb.Select(h => h.ToString("F1", System.Globalization.CultureInfo.InvariantCulture)))} MB at each quarter",
            "(reference: a day is judged by mode day)");
    }
}

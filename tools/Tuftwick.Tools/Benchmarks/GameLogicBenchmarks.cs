namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// The design's game-logic budgets, measured on a full floor once the game runs headless: logic per frame with saving
/// (median 0.3 ms, p99 2 ms), an idle frame's allocation, launch to splash, memory over a day, the
/// minimised cost and headless speed. They need the floor and the window, which are not built yet; opening a screen is measured apart, on the screens that exist.
/// </summary>
internal static class GameLogicBenchmarks
{
    public static void Run()
    {
        string[] pending =
        [
            "game logic per frame, saving included|median 0.3 ms, p99 2 ms",
            "idle frame allocation (full floor)|none",
            "launch to splash; start to play|1.5 s; loading waits + 0.5 s",
            "memory over a day of play|350 MB, level",
            "minimised|under 1 % of a core",
            "headless: 100 game minutes|one real minute at 60/s",
        ];
        foreach (var line in pending)
        {
            var parts = line.Split('|');
            Measure.Report(parts[0], "not measured: needs the floor or window", parts[1]);
        }
    }
}

using Tuftwick.Tools.Benchmarks;

namespace Tuftwick.Tools.Commands;

/// <summary>Measures the budgets of the design in a Release build and prints each figure beside its budget.</summary>
internal static class BenchmarkCommand
{
    public static int Run(string[] args)
    {
        var only = args.Length > 0 ? args[0] : null;
        bool Wanted(string part) => only is null || only == part;
#if DEBUG
        Console.WriteLine("note: a Debug build; the budgets are for Release (dotnet run -c Release).");
#endif
        if (Wanted("model"))
        {
            ModelBenchmarks.Run(Path.Combine(RepoPaths.Assets, "Data"));
        }

        if (Wanted("frame"))
        {
            FrameBenchmark.Run(Path.Combine(RepoPaths.Assets, "Art"));
            GlFrameBenchmark.Run(Path.Combine(RepoPaths.Assets, "Art"));
        }

        if (Wanted("frame") || only == "floor")
        {
            FloorBenchmark.Run(RepoPaths.Assets);
        }

        if (Wanted("loading"))
        {
            LoadingBenchmark.Run(Path.Combine(RepoPaths.Assets, "Art"), Path.Combine(RepoPaths.Assets, "Sound"));
            SharpnessBenchmark.Run(Path.Combine(RepoPaths.Assets, "Art"));
        }

        if (Wanted("opening"))
        {
            OpeningBenchmark.Run(RepoPaths.Assets);
        }

        if (Wanted("logic"))
        {
            GameLogicBenchmarks.Run(RepoPaths.Assets);
        }

        Measure.PrintSummary();
        return 0;
    }
}

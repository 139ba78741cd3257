using Tuftwick.Tools.Benchmarks;

namespace Tuftwick.Tools.Commands;

/// <summary>Measures the budgets of the design in a Release build and prints each figure beside its budget.</summary>
internal static class BenchmarkCommand
{
    public static int Run(string[] args)
    {
        _ = args;
#if DEBUG
        Console.WriteLine("note: a Debug build; the budgets are for Release (dotnet run -c Release).");
#endif
        ModelBenchmarks.Run(Path.Combine(RepoPaths.Assets, "Data"));
        FrameBenchmark.Run(Path.Combine(RepoPaths.Assets, "Art"));
        return 0;
    }
}

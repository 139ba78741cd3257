using Tuftwick.Tools.Benchmarks;

namespace Tuftwick.Tools.Commands;

/// <summary>Measures the budgets of the design in a Release build and prints each figure beside its budget.</summary>
internal static class BenchmarkCommand
{
    private static readonly string[] Modes = ["model", "frame", "floor", "loading", "opening", "logic", "day"];

    public static int Run(string[] args)
    {
        var only = args.Length > 0 ? args[0] : null;
        if (only is null)
        {
            return RunEachApart();
        }

        bool Wanted(string part)
        {
            if (only is not null && only != part)
            {
                return false;
            }

            Measure.NoteLoad(part);
            return true;
        }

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

        if (Wanted("floor"))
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

        if (Wanted("day"))
        {
            DayBenchmark.Run(RepoPaths.Assets);
        }

        Measure.PrintSummary();
        return 0;
    }

    /// <summary>
    /// Every mode in a process of its own (a process can hold only one game window's GL through to its end), their
    /// figures gathered into one summary.
    /// </summary>
    private static int RunEachApart()
    {
        var figures = Path.Combine(Path.GetTempPath(), $"tuftwick-benchmark-{Environment.ProcessId}.tsv");
        File.Delete(figures);
        var status = 0;
        foreach (var mode in Modes)
        {
            var start = new System.Diagnostics.ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            {
                start.ArgumentList.Add(typeof(BenchmarkCommand).Assembly.Location);
            }

            start.ArgumentList.Add("benchmark");
            start.ArgumentList.Add(mode);
            start.Environment[Measure.FiguresFileVariable] = figures;
            using var child = System.Diagnostics.Process.Start(start) ?? throw new InvalidOperationException("the benchmark did not start");
            child.WaitForExit();
            if (child.ExitCode != 0)
            {
                Console.WriteLine($"  (mode {mode} ended with exit code {child.ExitCode})");
                status = 1;
            }
        }

        Measure.ReadFigures(figures);
        File.Delete(figures);
        Measure.PrintSummary();
        return status;
    }
}

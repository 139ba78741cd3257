using System.Diagnostics;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>The rows of the design's budget table, which the summary lists in order whether or not a run measured them.</summary>
internal enum DesignBudget
{
    None,

    /// <summary>Not a budget: what the machine was doing while a mode ran (its load swings every figure).</summary>
    Conditions,
    Logic,
    WindowFrame,
    IdleAllocation,
    Launch,
    Opening,
    Memory,
    Minimised,
    Headless,
}

/// <summary>Times a piece of work many times, reports each figure beside its budget and keeps them for the closing summary.</summary>
internal static class Measure
{
    private static readonly (DesignBudget Row, string Text, string Mode)[] DesignRows =
    [
        (DesignBudget.Logic, "game logic per frame, saving included: median 0.3 ms, p99 2 ms", "logic, frame"),
        (DesignBudget.WindowFrame, "whole frame in the window, 540 x 960, software GL: 60/s; at most 1.5 x bare Skia", "frame"),
        (DesignBudget.IdleAllocation, "allocation in a frame in which nothing happens: none", "logic, frame"),
        (DesignBudget.Launch, "launch to splash 1.5 s; start button to play: the fixed loading waits + 0.5 s", "opening"),
        (DesignBudget.Opening, "opening any screen: no frame over 30 ms", "opening, loading"),
        (DesignBudget.Memory, "memory: 350 MB, and level over a day of play", "day, floor"),
        (DesignBudget.Minimised, "minimised: under 1 % of a core", "logic"),
        (DesignBudget.Headless, "headless: 100 game minutes in a real one, at 60 frames a second", "logic"),
    ];

    private static readonly List<(DesignBudget Row, string Name, string Figure, string Budget, bool? Met)> Lines = [];

    public static (double Median, double P99) Repeat(int warmups, int samples, Action work)
    {
        for (var i = 0; i < warmups; i++)
        {
            work();
        }

        var times = new double[samples];
        for (var i = 0; i < samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return (times[samples / 2], times[(int)(samples * 0.99)]);
    }

    /// <summary>A figure for reference only: printed, not judged.</summary>
    public static void Report(string name, string figure, string budget) =>
        Console.WriteLine($"{name,-44} {figure,-32} budget {budget}");

    /// <summary>A figure against a budget; <paramref name="met"/> is null where this run could not tell.</summary>
    public static void Report(string name, string figure, string budget, bool? met, DesignBudget row = DesignBudget.None)
    {
        Console.WriteLine($"{name,-44} {figure,-32} budget {budget}  [{Verdict(met)}]");
        Lines.Add((row, name, figure, budget, met));
    }

    /// <summary>The machine's load average as a mode begins, printed with the figures and atop the summary.</summary>
    public static void NoteLoad(string mode)
    {
        var load = File.Exists("/proc/loadavg") ? string.Join(" / ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
        var line = $"load average (1 / 5 / 15 min) {load} on {Environment.ProcessorCount} cores";
        Console.WriteLine($"  (mode {mode}: {line})");
        Lines.Add((DesignBudget.Conditions, "mode " + mode, line, "", null));
    }

    /// <summary>Where a mode run apart leaves its figures for the run that gathers them.</summary>
    public const string FiguresFileVariable = "TUFTWICK_BENCHMARK_FIGURES";

    /// <summary>Takes the figures that modes run apart left in <paramref name="path"/>.</summary>
    public static void ReadFigures(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        foreach (var line in File.ReadAllLines(path))
        {
            var f = line.Split('\t');
            Lines.Add((Enum.Parse<DesignBudget>(f[0]), f[1], f[2], f[3], f[4].Length == 0 ? null : bool.Parse(f[4])));
        }
    }

    /// <summary>Every row of the design's budget table with what this run measured for it, then the other budgets.</summary>
    public static void PrintSummary()
    {
        if (Environment.GetEnvironmentVariable(FiguresFileVariable) is { Length: > 0 } figures)
        {
            File.AppendAllLines(figures, Lines.Select(l => string.Join('\t', l.Row, l.Name, l.Figure, l.Budget, l.Met?.ToString() ?? "")));
            return;
        }

        Console.WriteLine();
        Console.WriteLine("Summary: the design's budgets");
        foreach (var line in Lines.Where(l => l.Row == DesignBudget.Conditions))
        {
            Console.WriteLine($"- {line.Name} began at {line.Figure}");
        }

        foreach (var (row, text, mode) in DesignRows)
        {
            var measured = Lines.Where(l => l.Row == row).ToList();
            var verdict = measured.Count == 0 ? "not measured in this run (modes: " + mode + ")" : Verdict(Combine(measured.Select(l => l.Met)));
            Console.WriteLine($"- {text}: {verdict}");
            foreach (var line in measured)
            {
                Console.WriteLine($"    [{Verdict(line.Met),-9}] {line.Name}: {line.Figure} (budget {line.Budget})");
            }
        }

        var others = Lines.Where(l => l.Row == DesignBudget.None).ToList();
        if (others.Count > 0)
        {
            Console.WriteLine("- other budgets of the game:");
            foreach (var line in others)
            {
                Console.WriteLine($"    [{Verdict(line.Met),-9}] {line.Name}: {line.Figure} (budget {line.Budget})");
            }
        }
    }

    private static bool? Combine(IEnumerable<bool?> verdicts)
    {
        var list = verdicts.ToList();
        return list.Contains(false) ? false : list.Contains(null) ? null : true;
    }

    private static string Verdict(bool? met) => met switch
    {
        true => "met",
        false => "NOT MET",
        null => "unknown",
    };
}

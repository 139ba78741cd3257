using System.Diagnostics;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>Times a piece of work many times and reports its median and 99th percentile.</summary>
internal static class Measure
{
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

    public static void Report(string name, string figure, string budget) =>
        Console.WriteLine($"{name,-44} {figure,-32} budget {budget}");
}

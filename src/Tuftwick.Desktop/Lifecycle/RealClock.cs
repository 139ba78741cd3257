using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tuftwick.Desktop.Lifecycle;

/// <summary>
/// Seconds of real time that keep counting while the computer sleeps, so that time away is time away. Linux's
/// boot-time clock includes suspend; elsewhere the stopwatch is the best we have.
/// </summary>
internal sealed partial class RealClock
{
    private const int ClockBootTime = 7;

    private readonly bool bootTime;

    public RealClock()
    {
        bootTime = OperatingSystem.IsLinux() && TryBootTime(out _);
    }

    /// <summary>True when the clock counts through system sleep.</summary>
    public bool CountsSleep => bootTime;

    public double Now => bootTime && TryBootTime(out var s) ? s : Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    private static bool TryBootTime(out double seconds)
    {
        if (clock_gettime(ClockBootTime, out var ts) != 0)
        {
            seconds = 0;
            return false;
        }

        seconds = ts.Seconds + (ts.Nanoseconds * 1e-9);
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int clock_gettime(int clockId, out TimeSpec time);
}

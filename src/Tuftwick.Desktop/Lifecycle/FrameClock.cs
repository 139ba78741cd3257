namespace Tuftwick.Desktop.Lifecycle;

/// <summary>
/// Measures each frame's real duration and spots the frames that come after a long silence (the computer slept, or the
/// process was stopped): those are a pause and a resume to the game, not one enormous frame.
/// </summary>
internal sealed class FrameClock(Func<double> now)
{
    /// <summary>A frame later than this after the previous one means the game was away.</summary>
    public const double GapSeconds = 5.0;

    private double last = double.NaN;

    /// <summary>The real seconds since the previous tick; <paramref name="gap"/> is true when they exceed <see cref="GapSeconds"/>.</summary>
    public double Tick(out bool gap)
    {
        var t = now();
        var delta = double.IsNaN(last) ? 0 : Math.Max(0, t - last);
        last = t;
        gap = delta > GapSeconds;
        return delta;
    }
}

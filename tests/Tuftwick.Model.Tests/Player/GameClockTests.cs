/*
 * Pins down how TimeHelper tells the time and reports day changes. Clock.Read takes the wall clock
 * once, and from then on time moves only by the seconds given to host.Pass. IsNextDay uses up one
 * midnight per call, so the order of Pass and IsNextDay matters in these tests.
 */
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class GameClockTests
{
    [Fact]
    public void The_clock_counts_from_its_reading_not_from_the_start_of_the_application()
    {
        using var host = new PlayerHost(new DateTime(2026, 3, 10, 14, 0, 0));
        host.Pass(300);
        host.Wall.Now = new DateTimeOffset(new DateTime(2026, 3, 10, 14, 5, 0), TimeSpan.Zero);
        // The 300 seconds before this reading are already part of 14:05. Counting from the
        // application's start would add them again and give 14:10.
        TimeHelper.Clock.Read();

        Assert.Equal(new DateTime(2026, 3, 10, 14, 5, 0), TimeHelper.GetCurrentTime());
        host.Pass(1.5);
        Assert.Equal(new DateTime(2026, 3, 10, 14, 5, 1, 500), TimeHelper.GetCurrentTime());
    }

    [Fact]
    public void The_clock_keeps_millisecond_precision_after_weeks_of_running()
    {
        using var host = new PlayerHost(new DateTime(2026, 3, 10, 0, 0, 0));
        TimeHelper.Clock.Read();
        for (var i = 0; i < 30; i++)
        {
            // Thirty days are 2,592,000 seconds. A float of that size moves in steps of 0.25, so
            // the millisecond added below would vanish in one.
            host.Pass(86_400);
        }

        host.Pass(0.001);
        Assert.Equal(new DateTime(2026, 4, 9, 0, 0, 0, 1), TimeHelper.GetCurrentTime());
    }

    [Fact]
    public void A_day_boundary_falls_once_at_the_clocks_midnight_then_every_86400_seconds()
    {
        using var host = new PlayerHost(new DateTime(2026, 3, 10, 23, 59, 0));
        host.Pass(120); // a splash screen before the reading
        TimeHelper.Clock.Read();

        // Midnight is 60 seconds after the reading: 59.9 falls short and 60.1 is past it. The next
        // boundary is at 86,460, so 86,459.1 is still early and 86,460.1 is not.
        host.Pass(59.9);
        Assert.False(TimeHelper.IsNextDay());
        host.Pass(0.2);
        Assert.True(TimeHelper.IsNextDay());
        Assert.False(TimeHelper.IsNextDay());
        host.Pass(86_399);
        Assert.False(TimeHelper.IsNextDay());
        host.Pass(1);
        Assert.True(TimeHelper.IsNextDay());
    }

    [Fact]
    public void The_first_boundary_falls_at_midnight_to_the_millisecond()
    {
        using var host = new PlayerHost(new DateTime(2026, 3, 10, 23, 59, 0, 700));
        TimeHelper.Clock.Read();
        // From 23:59:00.700 midnight is 59.3 seconds away. 59.29 is 10 ms early and 59.31 is 10 ms
        // late, so dropping the 700 ms would fail here.
        host.Pass(59.29);
        Assert.False(TimeHelper.IsNextDay());
        host.Pass(0.02);
        Assert.True(TimeHelper.IsNextDay());
        Assert.Equal(new DateTime(2026, 3, 11, 0, 0, 0, 10), TimeHelper.GetCurrentTime());
    }

    [Fact]
    public void Three_missed_boundaries_are_reported_on_three_calls()
    {
        using var host = new PlayerHost(new DateTime(2026, 3, 10, 12, 0, 0));
        TimeHelper.Clock.Read();
        // This is 216,010 seconds, just past the midnights at 43,200, 129,600 and 216,000.
        host.Pass((12 * 3600) + (2 * 86_400) + 10);

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => TimeHelper.IsNextDay()));
    }

    [Fact]
    public void Before_the_reading_no_boundary_is_reported_and_the_clock_stands_at_year_one()
    {
        using var host = new PlayerHost();
        host.Pass(10);
        Assert.False(TimeHelper.IsNextDay());
        Assert.Equal(1, TimeHelper.GetCurrentTime().Year);
    }

    [Fact]
    public void Seconds_are_the_ticks_with_the_remainder_dropped()
    {
        using var host = new PlayerHost(new DateTime(2026, 3, 10, 14, 0, 0, 999));
        TimeHelper.Clock.Read();
        // False asks for whole seconds, where the 999 ms are cut off and not rounded up. True
        // gives the raw ticks.
        Assert.Equal(new DateTime(2026, 3, 10, 14, 0, 0).Ticks / TimeSpan.TicksPerSecond, TimeHelper.GetOriginNowTimeSec(false));
        Assert.Equal(new DateTime(2026, 3, 10, 14, 0, 0, 999).Ticks, TimeHelper.GetOriginNowTimeSec(true));
    }
}

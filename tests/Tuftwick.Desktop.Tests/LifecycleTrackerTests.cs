/*
 * Replays timed window events into a LifecycleTracker and checks which pause and focus calls come
 * out, and in what order. Handle takes an event and its time but no target, so the game can hear
 * of it only through Flush, which a "frame" step calls with the Recorder. Times are plain numbers
 * given by the test, so a grace period passes without waiting.
 */
using Tuftwick.Desktop.Input;
using Tuftwick.Desktop.Lifecycle;

namespace Tuftwick.Desktop.Tests;

/// <summary>Window events in the orders window systems send them, and what the game must hear.</summary>
public sealed class LifecycleTrackerTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>Each step is a window event at a time in seconds, or "frame" at a time, when the game is told.</summary>
    public static TheoryData<string, string[], string[]> Cases => new()
    {
        {
            "minimise, focus out in the same frame",
            ["0.00 Minimized", "0.00 FocusLost", "0.01 frame"],
            ["pause", "focus lost"]
        },
        {
            "focus out a few frames before the minimise",
            ["0.00 FocusLost", "0.02 frame", "0.05 frame", "0.10 Minimized", "0.11 frame"],
            ["pause", "focus lost"]
        },
        {
            "back from the taskbar, focus a little later",
            ["0.0 Minimized", "0.0 FocusLost", "0.01 frame", "1.0 Restored", "1.01 frame", "1.1 FocusGained", "1.11 frame", "2.0 frame"],
            ["pause", "focus lost", "focus gained", "resume"]
        },
        {
            "another window takes focus: no pause",
            ["0.0 FocusLost", "0.01 frame", "1.0 frame", "2.0 FocusGained", "2.01 frame"],
            ["focus lost", "focus gained"]
        },
        {
            "focus flickers within the grace: nothing",
            ["0.0 FocusLost", "0.05 FocusGained", "0.06 frame", "1.0 frame"],
            []
        },
        {
            "restored but another window keeps focus",
            ["0.0 Minimized", "0.0 FocusLost", "0.01 frame", "1.0 Restored", "1.01 frame", "2.0 frame"],
            ["pause", "focus lost", "focus gained", "resume", "focus lost"]
        },
    };

    /// <summary>
    /// A lost focus is held back for a while in case a minimise follows. With focus lost at 0.00
    /// and the minimise at 0.10, the frames at 0.02 and 0.05 must stay silent, and the one at 0.11
    /// tells pause first, then focus lost. On the way back focus gained comes before resume, even
    /// if the window never regains focus; a focus lost then follows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Tells_the_game_in_a_phones_order(string story, string[] steps, string[] expected)
    {
        var tracker = new LifecycleTracker();
        var told = new Recorder();
        foreach (var step in steps)
        {
            // The second word must be "frame" or the exact name of a SignalKind member, or
            // Enum.Parse throws.
            var parts = step.Split(' ');
            // The invariant culture keeps "0.05" readable on machines that write decimals with a
            // comma.
            var at = double.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[1] == "frame")
            {
                tracker.Flush(at, told);
            }
            else
            {
                tracker.Handle(Enum.Parse<SignalKind>(parts[1]), at);
            }
        }

        // The whole sequence must match, so an extra or repeated call fails too.
        Assert.True(expected.SequenceEqual(told.Calls), $"{story}: heard {string.Join(", ", told.Calls)}");
    }

    [Fact]
    public void Nothing_is_said_while_nothing_changes()
    {
        var tracker = new LifecycleTracker();
        var told = new Recorder();
        for (var t = 0.0; t < 1; t += Frame)
        {
            tracker.Flush(t, told);
        }

        // A new tracker starts unpaused and focused, so a simulated second of frames has no change
        // to report.
        Assert.Empty(told.Calls);
        Assert.False(tracker.Paused);
        Assert.True(tracker.Focused);
    }

    /// <summary>
    /// Both kinds of call go into one list, which keeps their order relative to each other.
    /// </summary>
    private sealed class Recorder : ILifecycleTarget
    {
        public List<string> Calls { get; } = [];

        public void SetPaused(bool paused) => Calls.Add(paused ? "pause" : "resume");

        public void SetFocus(bool focused) => Calls.Add(focused ? "focus gained" : "focus lost");
    }
}

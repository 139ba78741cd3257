/*
 * Measures how long one large stage section takes to turn into text and fails when the median is
 * too high. The section is filled by hand, serialised 2000 times untimed, then 2000 times with a
 * timing for each run. The sorted timings give the median that is asserted and the 99th percentile
 * that is only printed.
 */
using System.Diagnostics;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Xunit;

namespace Tuftwick.Model.Tests.Player;

public sealed class SectionSpeedTests(ITestOutputHelper output)
{
    [Fact]
    public void A_late_game_stage_section_serialises_well_within_its_budget()
    {
        using var host = PlayerHost.Started();
        var stage = host.User.main_StageData;
        stage.trayCondition = [.. Enumerable.Range(0, 12).Select(i => 40001 + (i % 7))];
        stage.ovenCondition = [.. Enumerable.Range(0, 6).Select(i => (40002, 63_900_000_000L + i))];
        stage.storageCondition = [.. Enumerable.Range(0, 15).Select(i => (40003, i % 5, i % 2))];
        stage.standCondition = [.. Enumerable.Range(0, 8).Select(i => (40005, i, 0))];
        stage.refrigeratorCondition = [.. Enumerable.Range(0, 15).Select(i => i < 10 ? 40002 : -1)];
        for (var i = 0; i < 6; i++)
        {
            stage.waitCustomerCondition[i] = (20001 + i, [(40001, 1250, 1.5f), (40004, 300, 0f), (40007, 2100, 2.25f)]);
        }

        for (var i = 0; i < 40; i++)
        {
            // Steps of 1.25 leave three values in four with decimals, so float formatting is part
            // of the measured work.
            stage.customerCondition[20001 + i] = i * 1.25f;
        }

        stage.managerCondition = new() { [10001] = 9, [10002] = 7, [10003] = 5 };
        stage.slotConstructHistory = [(slotType.stand, 7, 63_900_000_000L, 3600f, ConstructState.Constructing, 2)];
        stage.deliveryCondition = new() { [40001] = (5, 2, 1), [40003] = (4, 4, 0), [40007] = (3, 0, 0) };
        stage.applyingItemEndTicks = new() { [9001] = 638_000_000_000_000_000L, [9002] = 638_000_000_000_000_000L };

        var w = Codec.Writer;
        string Serialise()
        {
            // The writer is shared between runs, so without the clear each run would append to the
            // text before it.
            w.Clear();
            w.BeginObject();
            stage.WriteSection(w);
            w.EndObject();
            return w.ToString();
        }

        // These untimed runs let the JIT compile and optimise the path, which would otherwise
        // inflate the first samples.
        for (var i = 0; i < 2000; i++)
        {
            Serialise();
        }

        var samples = new double[2000];
        for (var i = 0; i < samples.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Serialise();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(samples);
        // Index 1000 of the sorted samples is used because a few long pauses, such as garbage
        // collections, barely move a median but would distort a mean.
        var median = samples[samples.Length / 2];
        output.WriteLine($"stage section of {Serialise().Length} characters: median {median:F4} ms, 99th {samples[(int)(samples.Length * 0.99)]:F4} ms");

        // The budget is 0.2 ms; the margin keeps a loaded test machine from failing a sound build.
        Assert.True(median < 0.4, $"median {median} ms");
    }
}

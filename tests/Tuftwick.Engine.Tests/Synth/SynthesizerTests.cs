/*
 * Checks the way from score text to audible samples, first on small scores written inline and then
 * on the shipped sounds. Score.Parse turns text into notes timed in beats, Synthesizer.Render
 * turns a score into a clip, and SoundLibrary hands out clips by key. The tests share no state
 * beyond the sound folder, which the library tests look for above the test's own output directory.
 */
using Tuftwick.Engine.Synth;

namespace Tuftwick.Engine.Tests.Synth;

public sealed class SynthesizerTests
{
    private static string SoundFolder
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs one parent at a time until a directory holds assets/Sound. Above the root dir
            // becomes null, and the return below then throws, so the tests must run somewhere
            // inside the source tree.
            while (dir is not null && !Directory.Exists(Path.Combine(dir.FullName, "assets", "Sound")))
            {
                dir = dir.Parent;
            }

            return Path.Combine(dir!.FullName, "assets", "Sound");
        }
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("1000", 1000f)]
    public void Note_names_give_their_frequencies(string note, float hz) => Assert.Equal(hz, Score.NoteHz(note), 1);

    [Fact]
    public void Notes_chords_glides_rests_repeats_and_positions_parse_in_beats()
    {
        var score = Score.Parse("t", """
            tempo 120
            instrument a wave=sine
            a: C4/1 r/1/2 | (E4+G4/1/2)x2 A4>A5/1! @10 B4/2
            """);
        var n = score.Tracks.Single().Notes;
        Assert.Equal(0.5, score.SecondsPerBeat);
        Assert.Equal([0, 1.5, 1.5, 2, 2, 2.5, 10], n.Select(x => x.Start));
        Assert.Equal(880f, n[5].ToHz, 1);
        Assert.Equal(1f, n[5].Velocity);
        Assert.Equal(12, score.Beats);
    }

    [Theory]
    [InlineData("tempo 60\nx: C4/1", "line 2")]
    [InlineData("tempo 60\ninstrument a wave=sine\na: C4", "no length")]
    [InlineData("instrument a wave=kazoo", "line 1")]
    [InlineData("instrument a wave=sine\na: (C4/1)x", "repeat")]
    public void Faults_name_their_line(string text, string expected)
    {
        var e = Assert.Throws<FormatException>(() => Score.Parse("broken", text));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
        Assert.StartsWith("broken", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_loop_wraps_its_tail_so_the_seam_is_continuous()
    {
        // A long release that runs past the end must reappear at the start instead of being cut.
        var clip = Synthesizer.Render(Score.Parse("loop", """
            tempo 60
            beats 2
            loop yes
            instrument pad wave=sine attack=0.01 decay=0.1 sustain=0.8 release=0.6 volume=0.5
            pad: @1.5 A4/0.5
            """));
        // Two beats at tempo 60 are 2 seconds, and the last factor 2 counts the channels. The tail
        // therefore adds no length: the note is held from 1.5 s to 2 s, and its 0.6 s release goes
        // on from the clip's start.
        Assert.Equal(2 * Synthesizer.SampleRate * 2, clip.Samples.Length);
        var startLevel = Math.Abs(clip.Samples[200]);
        Assert.True(startLevel > 1000, $"the wrapped tail should sound at the start, got {startLevel}");
        // The last frame's first channel is at ^2, so both sides of the seam are read from the
        // same channel.
        var last = clip.Samples[^2];
        var first = clip.Samples[0];
        Assert.True(Math.Abs(last - first) < 3000, $"seam jump {last} -> {first}");
    }

    [Fact]
    public void Every_shipped_sound_renders_without_clipping_at_its_level()
    {
        var library = new SoundLibrary(SoundFolder, new Log(null));
        Assert.Equal(42, library.Keys.Count);
        foreach (var key in library.Keys)
        {
            var clip = library.LoadStrict(key);
            // The cast to int comes before Abs, because the lowest 16-bit value has no positive
            // 16-bit counterpart and Abs would throw on it.
            var peak = clip.Samples.Max(s => Math.Abs((int)s));
            Assert.True(peak < 32767, $"{key} clips");
            Assert.True(peak > 3000, $"{key} is nearly silent");
            if (key.StartsWith("BGM_", StringComparison.Ordinal))
            {
                Assert.True(clip.Seconds >= 30, $"{key} lasts {clip.Seconds:F1} s");
                // Music is held to a band around its target level, from 15% below to 5% above,
                // while effects further down have only an upper limit.
                var rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s)) / 32767;
                Assert.InRange(rms, Synthesizer.MusicRms * 0.85, Synthesizer.MusicRms * 1.05);
                Assert.True(Math.Abs(clip.Samples[^2] - clip.Samples[0]) < 2500, $"{key} jumps at its loop");
            }
            else
            {
                Assert.True(clip.Seconds < 4, $"{key} lasts {clip.Seconds:F1} s");
                var rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s)) / 32767;
                Assert.True(rms <= Synthesizer.EffectRmsMax * 1.01, $"{key} is too loud on average");
            }
        }
    }

    [Fact]
    public void A_missing_sound_is_logged_once_and_plays_as_silence()
    {
        var sink = new MemoryLogSink();
        var library = new SoundLibrary(SoundFolder, new Log(sink));
        Assert.Null(library.Get("NoSuchSound"));
        Assert.Null(library.Get("NoSuchSound"));
        Assert.Null(library.Get("../music/BGM_Main"));
        // Three failed lookups give two errors: the repeated key is logged once and the path-like
        // key once.
        Assert.Equal(2, sink.Errors.Count());
    }
}

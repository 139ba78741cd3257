/*
 * Checks the audio path from wave files through the clip registry to sources and outputs. Tone
 * makes clips of one constant level, so the loudest sample in a stretch of recorded output tells
 * which sounds were heard there and at what volume. Source tests run a HeadlessHost, whose Advance
 * and RunFrames move the application on, and the recording output keeps what was mixed for later
 * inspection. The silent output is driven by a clock the test sets by hand, and the registry tests
 * count loader calls and logged errors.
 */
using System.Text;

namespace Tuftwick.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Samples are interleaved, so the array holds frames times channels: 1 s of stereo at 8000 Hz
    /// is 16000 values.
    /// </summary>
    private static AudioClipData Tone(string name, double seconds, short level, int rate = 8000, int channels = 1) =>
        new(name, Enumerable.Repeat(level, (int)(seconds * rate) * channels).ToArray(), rate, channels);

    [Fact]
    public void Wave_files_round_trip_and_unknown_chunks_and_padding_are_skipped()
    {
        // Six values on two channels make three frames, and they include both ends of the 16-bit
        // range, where a wrong sign or a clamp would show.
        var clip = new AudioClipData("beep", [1, -2, 300, -32768, 32767, 0], 22050, 2);
        var back = WaveFile.Read(WaveFile.ToBytes(clip), "beep");
        Assert.Equal((clip.SampleRate, clip.Channels), (back.SampleRate, back.Channels));
        Assert.Equal(clip.Samples, back.Samples);

        var bytes = WaveFile.ToBytes(clip).ToList();
        // Offset 12 is just past the RIFF header, where the first chunk begins. The added chunk
        // declares 3 bytes and carries a fourth as padding, since chunks start on even offsets; a
        // reader that did not skip the pad would look for the next chunk one byte early. The size
        // in the RIFF header is left as it was.
        bytes.InsertRange(12, [.. "LIST"u8, 3, 0, 0, 0, 9, 9, 9, 0]);
        Assert.Equal(clip.Samples, WaveFile.Read(bytes.ToArray(), "beep").Samples);
    }

    [Theory]
    [InlineData("not a wave file at all")]
    [InlineData("8-bit")]
    [InlineData("no data")]
    public void Wave_files_that_are_not_16_bit_pcm_are_refused(string fault)
    {
        var bytes = WaveFile.ToBytes(new AudioClipData("x", [1, 2], 8000, 1));
        // The offsets rely on the writer putting a 16-byte format chunk first: bytes 34 and 35 are
        // then the bits per sample, and 36 is where the data chunk starts. A name not listed here
        // is itself used as the file's content.
        byte[] input = fault switch
        {
            "8-bit" => [.. bytes[..34], 8, 0, .. bytes[36..]],
            "no data" => bytes[..36],
            _ => Encoding.ASCII.GetBytes(fault),
        };
        Assert.Throws<InvalidDataException>(() => WaveFile.Read(input, "x"));
    }

    [Fact]
    public void A_source_plays_mutes_holds_at_pitch_zero_and_pauses_with_the_application()
    {
        // The recording keeps running through mute, hold and pause, so its times are the sums of
        // the Advance calls: sound to 0.25 s, muted to 0.35, held at pitch zero to 1.35, minimised
        // to 2.35.
        var output = new RecordingAudioOutput(8000);
        using var host = new HeadlessHost(new HeadlessHostOptions { Audio = output });
        AudioSource source;
        using (host.App.Enter())
        {
            source = new GameObject("music").AddComponent<AudioSource>();
        }

        source.Clip = Tone("BGM_Main", 0.5, 1000);
        source.Volume = 0.5f;
        source.Play();
        host.Advance(0.25);
        Assert.True(source.IsPlaying);
        Assert.Equal(500, output.Peak(0, 0.25));

        source.Mute = true;
        // A muted source still moves through its clip, so this uses up 0.1 s and leaves 0.15 s to
        // be heard.
        host.Advance(0.1);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, output.Peak(0.26, 0.35));
        source.Mute = false;

        source.Pitch = 0;
        host.Advance(1);
        Assert.True(source.IsPlaying);
        source.Pitch = 1;

        host.Minimise();
        host.Advance(1);
        host.Restore();
        Assert.True(source.IsPlaying);
        // The last 0.15 s ends at 2.5 s, inside this advance, so the source has stopped by 2.55 s.
        host.Advance(0.2);
        Assert.False(source.IsPlaying);

        // 0.25 s before the mute, 0.1 s muted, then the remaining 0.15 s only after the holds.
        Assert.Equal(500, output.Peak(2.35, 2.45));
        Assert.Equal(0, output.Peak(2.55, 2.65));
        // A single entry, with the volume and pitch from the start, shows that the mute, the hold
        // and the pause did not start the sound again.
        Assert.Equal([new PlayedSound("BGM_Main", false, 0.5f, 1f, 0)], output.Played);

        var file = Path.Combine(Path.GetTempPath(), $"recording-{Guid.NewGuid():N}.wav");
        // The file is stereo although the clip is mono, because the output writes its own mix.
        output.WriteWave(file);
        var written = WaveFile.Read(file);
        File.Delete(file);
        Assert.Equal((8000, 2, output.ToClip().Samples.Length), (written.SampleRate, written.Channels, written.Samples.Length));
    }

    [Fact]
    public void One_shots_mix_over_the_main_voice_and_stop_ends_them_all()
    {
        var output = new RecordingAudioOutput(8000);
        using var host = new HeadlessHost(new HeadlessHostOptions { Audio = output });
        AudioSource source;
        using (host.App.Enter())
        {
            source = new GameObject("sound entity").AddComponent<AudioSource>();
        }

        source.Clip = Tone("loop", 0.1, 1000);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Tone("GetCoin", 1, 2000, channels: 2), 0.5f);
        host.Advance(0.5);
        // The loop gives 1000 and the one-shot 2000 at half volume another 1000, so the peak
        // reaches 2000 only when both are mixed.
        Assert.Equal(2000, output.Peak(0, 0.5));
        // The one-shot has half a second left here, so the silence afterwards comes from Stop and
        // not from its end.
        source.Stop();
        host.Advance(0.2);
        Assert.Equal(0, output.Peak(0.55, 0.7));
        Assert.False(source.IsPlaying);
        Assert.Equal(0, output.PlayingCount);
    }

    [Fact]
    public void Without_a_device_a_sound_plays_on_in_silence_for_its_length_at_its_pitch()
    {
        var now = 0.0;
        var output = new NullAudioOutput(() => now);
        var normal = output.Play(Tone("a", 1, 1), false, 1, 1);
        var slow = output.Play(Tone("a", 1, 1), false, 1, 0.5f);
        var looped = output.Play(Tone("a", 1, 1), true, 1, 1);
        now = 0.9;
        Assert.True(normal.IsPlaying && slow.IsPlaying);
        // At half pitch the 1 s clip lasts 2 s, so 1.1 s remain at this pause. Resumed at 1.5 s,
        // it ends at 2.6 s, between the last two checks.
        slow.Pause();
        now = 1.5;
        Assert.False(normal.IsPlaying);
        slow.Resume();
        now = 2.5;
        Assert.True(slow.IsPlaying);
        now = 2.7;
        Assert.False(slow.IsPlaying);
        Assert.True(looped.IsPlaying);
        Assert.False(output.IsAvailable);
    }

    [Fact]
    public void Clips_load_on_first_request_once_and_a_broken_one_is_reported_once_and_stays_silent()
    {
        using var host = new HeadlessHost();
        var registry = AudioClipRegistry.Of(host.App);
        var loads = 0;
        registry.Register("OvenDone", () =>
        {
            loads++;
            return Tone("OvenDone", 0.1, 5);
        });
        registry.Register("Broken", () => WaveFile.Read([1, 2, 3], "Broken"));
        Assert.Equal(0, loads);
        Assert.Same(registry.Get("OvenDone"), registry.Get("OvenDone"));
        Assert.Equal(1, loads);
        Assert.Null(registry.Get("Broken"));
        Assert.Null(registry.Get("Broken"));
        // Two requests gave one error, so the failure is remembered and the loader's fault is not
        // logged again.
        Assert.Single(host.Log.TakeErrors());
        Assert.Null(registry.Get("NoSuchKey"));

        var asked = new List<string>();
        registry.AddSource(key =>
        {
            asked.Add(key);
            return key == "GetCoin" ? Tone(key, 0.1, 7) : null;
        });
        Assert.Equal("GetCoin", registry.Get("GetCoin")!.Name);
        Assert.Same(registry.Get("GetCoin"), registry.Get("GetCoin"));
        Assert.Equal(5, registry.Get("OvenDone")!.Samples[0]);
        Assert.Null(registry.Get("Unknown"));
        // A registered key does not reach the source, and a clip the source gave is kept, so three
        // requests for GetCoin ask once.
        Assert.Equal(["GetCoin", "Unknown"], asked);
    }

    [Fact]
    public void A_piece_played_by_key_loads_on_a_worker_and_starts_on_the_first_frame_it_is_ready()
    {
        using var host = new HeadlessHost();
        var registry = AudioClipRegistry.Of(host.App);
        using var release = new ManualResetEventSlim();
        var loaderThread = -1;
        registry.Register("BGM_Slow", () =>
        {
            loaderThread = Environment.CurrentManagedThreadId;
            // The cap bounds the worker's wait should the release never come.
            release.Wait(TimeSpan.FromSeconds(10));
            return Tone("BGM_Slow", 1, 9);
        });
        registry.Register("Broken", () => WaveFile.Read([1, 2, 3], "Broken"));
        AudioSource source;
        using (host.App.Enter())
        {
            source = new GameObject("music").AddComponent<AudioSource>();
        }

        // The loader blocks until released: were it run in Play or a frame, this test would hang there.
        source.Play("BGM_Slow");
        host.RunFrames(3);
        Assert.False(source.IsPlaying);
        Assert.Equal("BGM_Slow", source.PendingKey);

        release.Set();
        // Loading takes real time on another thread, so the test runs the host until the clip
        // arrives instead of counting frames.
        host.WaitUntil(() => source.IsPlaying, TimeSpan.FromSeconds(5), "the piece");
        Assert.NotEqual(Environment.CurrentManagedThreadId, loaderThread);
        Assert.Null(source.PendingKey);
        Assert.True(registry.TryGetReady("BGM_Slow", out var clip));
        // The background load and the direct request share one stored clip.
        Assert.Same(clip, registry.Get("BGM_Slow"));

        // A broken clip is told once, on the main thread, and the source stays silent; a stop cancels a wait.
        source.Play("Broken");
        // The host throws for an error logged during its frames, so the report surfaces here as an
        // exception.
        var told = Assert.Throws<LoggedErrorException>(() => host.WaitUntil(() => source.PendingKey is null, TimeSpan.FromSeconds(5), "the broken clip"));
        Assert.Contains("Sound Broken could not be loaded", Assert.Single(told.Errors));
        Assert.Null(source.PendingKey);
        Assert.False(source.IsPlaying);
        source.Play("NoSuchKey");
        source.Stop();
        // These frames give a cancelled wait the chance to come back before the key is checked.
        host.RunFrames(2);
        Assert.Null(source.PendingKey);
    }
}

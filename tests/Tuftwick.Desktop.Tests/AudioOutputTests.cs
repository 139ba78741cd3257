/*
 * Checks the audio output at two levels: the plain conversions of pitch and samples, which need no
 * device, and a voice driven through play, pause, resume and stop on OpenAL's null driver.
 */
using System.Runtime.InteropServices;
using Tuftwick.Desktop.Audio;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

public sealed partial class AudioOutputTests
{
    /// <summary>
    /// Octaves are the base-2 logarithm of the speed: 2 gives 1 and 0.5 gives -1. A speed of 8
    /// would be 3 octaves and is held at 1, while 0 and NaN give 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(8f, 1f)] // MonoGame allows one octave either way
    [InlineData(0f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Pitch_as_a_speed_factor_becomes_octaves(float pitch, float octaves) =>
        Assert.Equal(octaves, MonoGameAudioOutput.ToOctaves(pitch), 4);

    /// <summary>
    /// The low byte comes first: -1 is 0xFFFF, and short.MinValue is 0x8000, written as 00 80.
    /// </summary>
    [Fact]
    public void Samples_go_to_the_device_as_little_endian_16_bit() =>
        Assert.Equal(new byte[] { 0x01, 0x00, 0xFF, 0xFF, 0x00, 0x80 }, MonoGameAudioOutput.ToBytes([1, -1, short.MinValue]));

    [Fact]
    public void The_device_plays_pauses_and_stops_a_voice()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("OpenAL's null driver is chosen by environment on Linux only.");
        }

        // OpenAL reads its driver list from the C environment when it opens, which .NET's own copy does not reach.
        Assert.Equal(0, setenv("ALSOFT_DRIVERS", "null", 1));
        var notices = new List<string>();
        using var output = MonoGameAudioOutput.Open(notices.Add, () => 0);
        Assert.True(output.IsAvailable, string.Join("; ", notices));

        // 88200 samples over two channels at 44100 Hz are one second of silence. Looping keeps the
        // voice from ending by itself, so only the calls below change IsPlaying.
        var clip = new AudioClipData("hum", new short[44100 * 2], 44100, 2);
        var voice = output.Play(clip, loop: true, volume: 0.5f, pitch: 1.5f);
        Assert.True(voice.IsPlaying);
        Assert.Equal((0.5f, 1.5f), (voice.Volume, voice.Pitch));
        voice.Pause();
        Assert.False(voice.IsPlaying);
        voice.Resume();
        Assert.True(voice.IsPlaying);
        voice.Stop();
        Assert.False(voice.IsPlaying);
        Assert.Empty(notices);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}

namespace Tuftwick.Engine;

/// <summary>
/// A software mixer that stands in for the device under test: it notes every sound started and mixes what plays,
/// at its own pitch and volume, into a stereo recording as the host advances it frame by frame.
/// </summary>
public sealed class RecordingAudioOutput(int sampleRate = 44100) : IAudioOutput
{
    private readonly List<Voice> voices = [];
    private readonly List<short> recording = [];
    private double clock;

    public bool IsAvailable => true;

    public int SampleRate => sampleRate;

    /// <summary>Every sound started, in order, with the recording's time at its start.</summary>
    public List<PlayedSound> Played { get; } = [];

    /// <summary>Seconds mixed so far.</summary>
    public double Seconds => recording.Count / 2.0 / sampleRate;

    public int PlayingCount => voices.Count(v => v.IsPlaying);

    public IAudioVoice Play(AudioClipData clip, bool loop, float volume, float pitch)
    {
        Played.Add(new PlayedSound(clip.Name, loop, volume, pitch, clock));
        var v = new Voice(clip, loop, volume, pitch);
        voices.Add(v);
        return v;
    }

    /// <summary>Mixes <paramref name="seconds"/> of whatever plays into the recording.</summary>
    public void Advance(double seconds)
    {
        var target = (long)Math.Round((clock + seconds) * sampleRate);
        var frames = (int)(target - (recording.Count / 2));
        clock += seconds;
        for (var f = 0; f < frames; f++)
        {
            float left = 0, right = 0;
            foreach (var v in voices)
            {
                if (v.Next(sampleRate, out var l, out var r))
                {
                    left += l;
                    right += r;
                }
            }

            recording.Add(Clip16(left));
            recording.Add(Clip16(right));
        }

        voices.RemoveAll(static v => !v.IsPlaying);
    }

    /// <summary>The recording so far as a clip, for a wave file or a comparison.</summary>
    public AudioClipData ToClip(string name = "recording") => new(name, [.. recording], sampleRate, 2);

    /// <summary>Writes the recording so far as a wave file, to listen to what a run played.</summary>
    public void WriteWave(string path) => WaveFile.Write(path, ToClip(Path.GetFileNameWithoutExtension(path)));

    /// <summary>The loudest sample in [from, to) seconds of the recording, 0 to 32767.</summary>
    public int Peak(double from, double to)
    {
        var start = Math.Clamp((int)(from * sampleRate) * 2, 0, recording.Count);
        var end = Math.Clamp((int)(to * sampleRate) * 2, start, recording.Count);
        var peak = 0;
        for (var i = start; i < end; i++)
        {
            peak = Math.Max(peak, Math.Abs((int)recording[i]));
        }

        return peak;
    }

    public void Dispose() => voices.Clear();

    private static short Clip16(float v) => (short)Math.Clamp(MathF.Round(v), short.MinValue, short.MaxValue);

    /// <summary>One voice: a read position in the clip that moves by pitch × clip rate / output rate per output frame.</summary>
    private sealed class Voice(AudioClipData clip, bool loop, float volume, float pitch) : IAudioVoice
    {
        private double position;
        private bool paused;
        private bool stopped;

        public bool IsPlaying => !stopped && clip.Samples.Length > 0 && (loop || position < Length);

        public float Volume { get; set; } = volume;

        public float Pitch { get; set; } = pitch;

        private int Length => clip.Samples.Length / clip.Channels;

        public bool Next(int outputRate, out float left, out float right)
        {
            left = right = 0;
            if (paused || !IsPlaying)
            {
                return false;
            }

            var frame = (int)position;
            if (frame >= Length)
            {
                frame %= Length;
                position %= Length;
            }

            var l = clip.Samples[frame * clip.Channels];
            var r = clip.Channels > 1 ? clip.Samples[(frame * clip.Channels) + 1] : l;
            left = l * Volume;
            right = r * Volume;
            position += Math.Max(0f, Pitch) * clip.SampleRate / outputRate;
            if (loop && position >= Length)
            {
                position -= Length;
            }

            return true;
        }

        public void Pause() => paused = true;

        public void Resume() => paused = false;

        public void Stop() => stopped = true;
    }
}

/// <summary>A sound as it was started on the recording output.</summary>
public sealed record PlayedSound(string Clip, bool Loop, float Volume, float Pitch, double At);

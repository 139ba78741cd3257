namespace Tuftwick.Engine;

/// <summary>
/// The output when there is no sound device: nothing is heard, but each voice plays on for its clip's length (scaled
/// by pitch) on the given clock, so code that waits for a sound to end behaves as with a device.
/// </summary>
public sealed class NullAudioOutput(Func<double> clock) : IAudioOutput
{
    public bool IsAvailable => false;

    public IAudioVoice Play(AudioClipData clip, bool loop, float volume, float pitch) => new Voice(clock, clip.Seconds, loop, volume, pitch);

    public void Dispose()
    {
    }

    /// <summary>A silent voice whose place in the clip moves with the clock at its pitch.</summary>
    private sealed class Voice : IAudioVoice
    {
        private readonly Func<double> clock;
        private readonly double length;
        private readonly bool loop;
        private double played;
        private double since;
        private bool paused;
        private bool stopped;
        private float pitch;

        public Voice(Func<double> clock, double length, bool loop, float volume, float pitch)
        {
            this.clock = clock;
            this.length = length;
            this.loop = loop;
            this.pitch = pitch;
            Volume = volume;
            since = clock();
        }

        public bool IsPlaying => !stopped && (loop || Played() < length);

        public float Volume { get; set; }

        public float Pitch
        {
            get => pitch;
            set
            {
                Settle();
                pitch = value;
            }
        }

        public void Pause()
        {
            Settle();
            paused = true;
        }

        public void Resume()
        {
            Settle();
            paused = false;
        }

        public void Stop() => stopped = true;

        private double Played() => paused ? played : played + ((clock() - since) * Math.Max(0, pitch));

        private void Settle()
        {
            played = Played();
            since = clock();
        }
    }
}

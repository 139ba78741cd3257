namespace Tuftwick.Engine;

/// <summary>Decoded sound: interleaved 16-bit samples.</summary>
public sealed record AudioClipData(string Name, short[] Samples, int SampleRate, int Channels)
{
    public double Seconds => Samples.Length / (double)(SampleRate * Channels);
}

/// <summary>The sound device as the host provides it; with no device the game plays on in silence.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>False when there is no device; every voice is then silent.</summary>
    bool IsAvailable { get; }

    /// <param name="volume">0 (silent) to 1.</param>
    /// <param name="pitch">Speed and pitch together, above 0: 1 as recorded, 2 an octave up; sources hold a voice by pausing it.</param>
    IAudioVoice Play(AudioClipData clip, bool loop, float volume, float pitch);
}

/// <summary>One playing sound.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    float Pitch { get; set; }

    void Pause();

    void Resume();

    void Stop();
}

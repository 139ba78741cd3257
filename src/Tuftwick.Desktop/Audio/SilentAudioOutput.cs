using Tuftwick.Engine;

namespace Tuftwick.Desktop.Audio;

/// <summary>
/// Sound with no device: every voice is silent. A one-shot is over at once; a loop plays until stopped, so code that
/// waits for a loop to end behaves as with sound.
/// </summary>
internal sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsAvailable => false;

    public IAudioVoice Play(AudioClipData clip, bool loop, float volume, float pitch) =>
        new SilentVoice { IsPlaying = loop, Volume = volume, Pitch = pitch };

    public void Dispose()
    {
    }

    private sealed class SilentVoice : IAudioVoice
    {
        public bool IsPlaying { get; set; }
        public float Volume { get; set; }
        public float Pitch { get; set; }

        public void Pause()
        {
        }

        public void Resume()
        {
        }

        public void Stop() => IsPlaying = false;
    }
}

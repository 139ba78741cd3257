using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Audio;

/// <summary>
/// Plays decoded clips through MonoGame's sound device. Each clip becomes one sound buffer, kept while the clip lives;
/// each play is one instance, released once it has finished.
/// </summary>
internal sealed class MonoGameAudioOutput : IAudioOutput
{
    private readonly ConditionalWeakTable<AudioClipData, SoundEffect> effects = [];
    private readonly List<Voice> voices = [];

    private MonoGameAudioOutput()
    {
    }

    public bool IsAvailable => true;

    /// <summary>
    /// The device's output, or the engine's silent one when there is none (its voices last as long as their clips on
    /// <paramref name="clock"/>); <paramref name="noDevice"/> hears why.
    /// </summary>
    public static IAudioOutput Open(Action<string> noDevice, Func<double> clock)
    {
        try
        {
            // The first touch of the sound system opens the device; with none it throws NoAudioHardwareException.
            SoundEffect.MasterVolume = 1f;
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            return new MonoGameAudioOutput();
        }
        catch (Exception e)
        {
            var reason = (e is TypeInitializationException { InnerException: { } inner } ? inner : e).Message;
            noDevice($"no sound device ({reason}); the game plays on in silence.");
            return new NullAudioOutput(clock);
        }
    }

    /// <summary>Octaves for MonoGame from a speed factor (2 plays an octave up), within the one octave either way it allows.</summary>
    internal static float ToOctaves(float pitch) => pitch <= 0 || float.IsNaN(pitch) ? 0f : Math.Clamp(MathF.Log2(pitch), -1f, 1f);

    internal static byte[] ToBytes(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        Buffer.BlockCopy(samples, 0, bytes, 0, bytes.Length);
        return bytes;
    }

    public IAudioVoice Play(AudioClipData clip, bool loop, float volume, float pitch)
    {
        Sweep();
        var effect = effects.GetValue(clip, static c => new SoundEffect(ToBytes(c.Samples), c.SampleRate, c.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono));
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        var voice = new Voice(instance) { Volume = volume, Pitch = pitch };
        instance.Play();
        voices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        foreach (var v in voices)
        {
            v.Release();
        }

        voices.Clear();
    }

    /// <summary>Gives back the device's sources of voices that have ended; it has only a few hundred.</summary>
    private void Sweep()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsPlaying && !voices[i].IsPaused)
            {
                voices[i].Release();
                voices.RemoveAt(i);
            }
        }
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        private bool released;
        private float volume;
        private float pitch = 1f;

        public bool IsPlaying => !released && instance.State == SoundState.Playing;

        public bool IsPaused => !released && instance.State == SoundState.Paused;

        public float Volume
        {
            get => volume;
            set
            {
                volume = Math.Clamp(value, 0f, 1f);
                if (!released)
                {
                    instance.Volume = volume;
                }
            }
        }

        public float Pitch
        {
            get => pitch;
            set
            {
                pitch = value;
                if (!released)
                {
                    instance.Pitch = ToOctaves(value);
                }
            }
        }

        public void Pause()
        {
            if (IsPlaying)
            {
                instance.Pause();
            }
        }

        public void Resume()
        {
            if (IsPaused)
            {
                instance.Resume();
            }
        }

        public void Stop()
        {
            if (!released)
            {
                instance.Stop();
            }
        }

        public void Release()
        {
            if (!released)
            {
                released = true;
                instance.Dispose();
            }
        }
    }
}

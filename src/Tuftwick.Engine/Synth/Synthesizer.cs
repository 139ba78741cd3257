/*
 * Mixing happens in float buffers where levels may pass 1 freely, and only the last step turns
 * them into shorts. Render sizes the buffers, has RenderNote add each note on top of what is
 * already there, folds the overhang for loops, then calls Level and ToShort. RenderNote takes its
 * raw wave from Osc or a PluckString and shapes it with a low-pass filter and Envelope. One
 * NoiseSource runs through the whole render, so the order of tracks and notes decides which random
 * values each note gets.
 */
namespace Tuftwick.Engine.Synth;

/// <summary>
/// Renders a <see cref="Score"/> to 16-bit stereo. Music wraps every tail past its end onto its start so the loop has
/// no seam; everything is levelled to a common loudness and passed through a soft limiter so nothing clips.
/// </summary>
public static class Synthesizer
{
    public const int SampleRate = 32000;

    /// <summary>Target loudness (RMS of the mix) of music and of effects, chosen so the two sit together.</summary>
    public const float MusicRms = 0.10f;

    /// <summary>
    /// Sample level out of 1 for an effect's highest peak. It lies under the 0.7 where Limit starts
    /// to bend, so effects pass through Limit unchanged.
    /// </summary>
    public const float EffectPeak = 0.55f;

    /// <summary>Loudest an effect may be on average: a long chatter at full peak would stand far above the music.</summary>
    public const float EffectRmsMax = 0.15f;

    public static AudioClipData Render(Score score)
    {
        var spb = score.SecondsPerBeat;
        var bodySeconds = score.Beats * spb;
        var tail = score.Tracks.Count == 0 ? 0 : score.Tracks.Max(t => t.Instrument.Release) + 0.05;
        var lastEnd = score.Tracks.SelectMany(t => t.Notes).Select(n => (n.Start + n.Length) * spb).DefaultIfEmpty(0).Max();
        // A loop lasts exactly its beats, or it would drift off the tempo on each repeat; an
        // effect is lengthened so that its last release can ring out.
        var seconds = score.Loop ? bodySeconds : Math.Max(bodySeconds, lastEnd) + tail;
        // At least one frame, because the fold below takes a remainder by this count and Level
        // divides by it.
        var frames = Math.Max(1, (int)Math.Ceiling(seconds * SampleRate));
        // Spare room for notes that ring past the end; RenderNote cuts off whatever reaches beyond
        // it.
        var scratchFrames = frames + (int)Math.Ceiling((tail + 4) * SampleRate);
        var left = new float[scratchFrames];
        var right = new float[scratchFrames];
        var noise = new NoiseSource(Hash(score.Name));
        foreach (var track in score.Tracks)
        {
            foreach (var note in track.Notes)
            {
                RenderNote(track.Instrument, note, spb, left, right, noise);
            }
        }

        if (score.Loop)
        {
            // With a loop of 64000 frames, frame 64100 is added to frame 100. The remainder also
            // covers a spare part longer than the loop, which then wraps several times.
            for (var i = frames; i < scratchFrames; i++)
            {
                left[i % frames] += left[i];
                right[i % frames] += right[i];
            }
        }

        // Runs after the fold, so the gain is measured on the sound as it will be heard.
        Level(left, right, frames, score.Loop);
        var samples = new short[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = ToShort(left[i]);
            samples[(2 * i) + 1] = ToShort(right[i]);
        }

        return new AudioClipData(score.Name, samples, SampleRate, 2);
    }

    private static void RenderNote(Instrument ins, ScoreNote note, double spb, float[] left, float[] right, NoiseSource noise)
    {
        var start = (int)(note.Start * spb * SampleRate);
        var held = note.Length * spb;
        var total = held + ins.Release;
        var count = (int)(total * SampleRate);
        var octave = MathF.Pow(2, ins.Octave);
        var from = note.FromHz * octave;
        var to = note.ToHz * octave;
        var gain = ins.Volume * note.Velocity;
        // Equal-power panning: the squares of the two gains add up to 1, so the centre gives about
        // 0.707 on each side. Pan must stay within -1 to 1, since the root of a negative number is
        // NaN.
        var panL = MathF.Sqrt(0.5f * (1 - ins.Pan));
        var panR = MathF.Sqrt(0.5f * (1 + ins.Pan));
        var detune = MathF.Pow(2, ins.Detune / 1200f);
        double phase = 0, phase2 = 0;
        float lp = 0;
        // Share of the gap to the new sample that the filter closes per frame: about 0.18 at 1000
        // Hz. A value of 1 makes the filter pass its input straight through.
        var lpK = ins.LowPass > 0 ? 1 - MathF.Exp(-2 * MathF.PI * ins.LowPass / SampleRate) : 1f;
        var pluck = ins.Wave == Waveform.Pluck ? new PluckString(from, noise) : null;
        var glides = Math.Abs(to - from) > 1e-3f;
        for (var i = 0; i < count && start + i < left.Length; i++)
        {
            var t = i / (double)SampleRate;
            var env = Envelope(ins, t, held);
            // The level is also 0 at the start of an attack, so the time check keeps a note from
            // ending before it begins.
            if (env <= 0 && t > held)
            {
                break;
            }

            double hz = from;
            if (glides)
            {
                // Glides by ratio, so the pitch moves in even musical steps: 220 to 880 Hz is at
                // 440 halfway. It stays on the target during the release.
                hz = from * Math.Pow(to / from, held > 0 ? Math.Min(1, t / held) : 1);
            }

            if (ins.VibratoDepth > 0)
            {
                hz *= 1 + (ins.VibratoDepth * Math.Sin(2 * Math.PI * ins.VibratoRate * t));
            }

            // Phase counts cycles and is summed frame by frame; computing it as pitch times time
            // would make the wave jump whenever the pitch moves.
            phase += hz / SampleRate;
            phase2 += hz * detune / SampleRate;
            float s = pluck is not null ? pluck.Next() : Osc(ins.Wave, phase, noise);
            if (ins.Detune != 0 && pluck is null)
            {
                s = 0.5f * (s + Osc(ins.Wave, phase2, noise));
            }

            lp += lpK * (s - lp);
            var v = lp * env * gain;
            left[start + i] += v * panL;
            right[start + i] += v * panR;
        }
    }

    private static float Envelope(Instrument ins, double t, double held)
    {
        float Level(double x)
        {
            if (x < ins.Attack)
            {
                return (float)(x / Math.Max(ins.Attack, 1e-4));
            }

            var d = x - ins.Attack;
            return d < ins.Decay ? (float)(1 - ((1 - ins.Sustain) * d / Math.Max(ins.Decay, 1e-4))) : ins.Sustain;
        }

        if (t <= held)
        {
            return Level(t);
        }

        // The release falls from the level reached when the note ended, even mid-attack. Held for
        // half its attack, a note is at 0.5, and halfway through the release at 0.5 * 0.25 =
        // 0.125.
        var release = Math.Max(ins.Release, 0.005);
        var k = 1 - ((t - held) / release);
        return k <= 0 ? 0 : Level(held) * (float)(k * k);
    }

    private static float Osc(Waveform wave, double phase, NoiseSource noise)
    {
        // Position within the cycle, 0 up to 1. Bell's upper partial uses the unwrapped phase
        // instead, because 3.5 is not whole and a wrapped phase would make it jump every cycle.
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(2 * MathF.PI * p),
            Waveform.Triangle => 1 - (4 * MathF.Abs(p - 0.5f)),
            Waveform.Square => p < 0.5f ? 0.7f : -0.7f,
            Waveform.Saw => (2 * p) - 1,
            Waveform.Pulse => MathF.Tanh(3 * MathF.Sin(2 * MathF.PI * p)) * 0.8f,
            Waveform.Noise => noise.Next(),
            Waveform.Bell => (0.7f * MathF.Sin(2 * MathF.PI * p)) + (0.3f * MathF.Sin(2 * MathF.PI * ((float)(phase * 3.5) % 1f))),
            _ => 0,
        };
    }

    private static void Level(float[] left, float[] right, int frames, bool music)
    {
        double sum = 0;
        float peak = 0;
        for (var i = 0; i < frames; i++)
        {
            sum += (left[i] * left[i]) + (right[i] * right[i]);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        }

        // Silence stays as it is; the effect gain would otherwise divide by zero.
        if (peak <= 0)
        {
            return;
        }

        var rms = (float)Math.Sqrt(sum / (2.0 * frames));
        // The smaller gain wins for effects: peak 0.5 and RMS 0.2 allow 1.1 and 0.75, so 0.75 is
        // used.
        var gain = music ? MusicRms / Math.Max(rms, 1e-6f) : MathF.Min(EffectPeak / peak, EffectRmsMax / Math.Max(rms, 1e-6f));
        for (var i = 0; i < frames; i++)
        {
            left[i] = Limit(left[i] * gain);
            right[i] = Limit(right[i] * gain);
        }
    }

    /// <summary>Linear up to 0.7, then bends smoothly towards 0.98, so a loud moment never clips.</summary>
    private static float Limit(float x)
    {
        var a = MathF.Abs(x);
        if (a <= 0.7f)
        {
            return x;
        }

        // The curve leaves 0.7 with slope 1, so there is no kink; an input of 1.0 comes out near
        // 0.92.
        var over = (a - 0.7f) / 0.28f;
        return MathF.Sign(x) * (0.7f + (0.28f * MathF.Tanh(over)));
    }

    private static short ToShort(float x) => (short)Math.Clamp((int)MathF.Round(x * 32767f), -32767, 32767);

    private static uint Hash(string s)
    {
        var h = 2166136261u;
        foreach (var c in s)
        {
            h = (h ^ c) * 16777619u;
        }

        // Xorshift never leaves a state of 0, so the seed must not be 0.
        return h == 0 ? 1 : h;
    }

    /// <summary>A repeatable white-noise signal (xorshift), seeded by the sound's name so a sound renders the same every time.</summary>
    private sealed class NoiseSource(uint seed)
    {
        private uint state = seed;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state / (float)uint.MaxValue * 2) - 1;
        }
    }

    /// <summary>A plucked string: a delay line of one period filled with noise, averaged as it circulates.</summary>
    private sealed class PluckString
    {
        private readonly float[] line;
        private int index;

        public PluckString(float hz, NoiseSource noise)
        {
            // The length sets the pitch: 440 Hz gives 72 samples. Pitches below 20 Hz count as 20,
            // which caps the line at 1600.
            line = new float[Math.Max(2, (int)(SampleRate / Math.Max(hz, 20)))];
            for (var i = 0; i < line.Length; i++)
            {
                line[i] = noise.Next();
            }

            // Smoothing the burst softens the pick: a felt plectrum rather than a wire brush.
            for (var pass = 0; pass < 3; pass++)
            {
                // Starting from the last sample treats the line as a ring, so no step is left
                // where it wraps.
                var previous = line[^1];
                for (var i = 0; i < line.Length; i++)
                {
                    var v = line[i];
                    line[i] = 0.5f * (v + previous);
                    previous = v;
                }
            }
        }

        public float Next()
        {
            var next = (index + 1) % line.Length;
            var v = line[index];
            // Averaging neighbours dulls high tones first, and the factor just under one half
            // makes the whole string die away.
            line[index] = 0.497f * (line[index] + line[next]);
            index = next;
            return v;
        }
    }
}

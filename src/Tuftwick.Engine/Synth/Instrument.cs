using System.Globalization;

namespace Tuftwick.Engine.Synth;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Soft pulse: a square with rounded edges, warm like a toy piano's reed.</summary>
    Pulse,

    /// <summary>White noise, for brushes, crumbs and shakers.</summary>
    Noise,

    /// <summary>A plucked string: decaying noise burst through a short delay line.</summary>
    Pluck,

    /// <summary>Two sines at 1:3.5, a bell or glockenspiel.</summary>
    Bell,
}

/// <summary>How one voice sounds: wave, envelope, tone and movement. Parsed from "key=value" words.</summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Triangle;

    /// <summary>Seconds to full level.</summary>
    public float Attack { get; init; } = 0.01f;

    /// <summary>Seconds from full level to the sustain level.</summary>
    public float Decay { get; init; } = 0.15f;

    /// <summary>Held level, 0 to 1.</summary>
    public float Sustain { get; init; } = 0.6f;

    /// <summary>Seconds to silence after the note ends.</summary>
    public float Release { get; init; } = 0.15f;

    public float Volume { get; init; } = 0.5f;

    /// <summary>Left -1 to right 1.</summary>
    public float Pan { get; init; }

    /// <summary>Vibrato rate in hertz and depth as a ratio of the pitch.</summary>
    public float VibratoRate { get; init; }

    public float VibratoDepth { get; init; }

    /// <summary>One-pole low-pass cut-off in hertz; 0 leaves the tone as it is.</summary>
    public float LowPass { get; init; }

    /// <summary>A second oscillator this many cents above, mixed equally, for a chorus shimmer.</summary>
    public float Detune { get; init; }

    /// <summary>Octave shift applied to every note.</summary>
    public int Octave { get; init; }

    public static Instrument Parse(string words, Instrument? basis = null)
    {
        var i = basis ?? new Instrument();
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = word.IndexOf('=', StringComparison.Ordinal);
            if (eq < 0)
            {
                throw new FormatException($"expected key=value, found \"{word}\"");
            }

            var key = word[..eq];
            var value = word[(eq + 1)..];
            i = key switch
            {
                "wave" => i with { Wave = Enum.Parse<Waveform>(value, ignoreCase: true) },
                "attack" => i with { Attack = F(value) },
                "decay" => i with { Decay = F(value) },
                "sustain" => i with { Sustain = F(value) },
                "release" => i with { Release = F(value) },
                "volume" => i with { Volume = F(value) },
                "pan" => i with { Pan = F(value) },
                "vibrato" => i with { VibratoRate = F(value.Split(':')[0]), VibratoDepth = F(value.Split(':')[1]) },
                "lowpass" => i with { LowPass = F(value) },
                "detune" => i with { Detune = F(value) },
                "octave" => i with { Octave = int.Parse(value, CultureInfo.InvariantCulture) },
                _ => throw new FormatException($"unknown instrument setting \"{key}\""),
            };
        }

        return i;
    }

    internal static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
}

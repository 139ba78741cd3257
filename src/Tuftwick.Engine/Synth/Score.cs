using System.Globalization;

namespace Tuftwick.Engine.Synth;

/// <summary>One note of a track: when it starts and how long it lasts in beats, and its pitch (a glide when the two differ).</summary>
public readonly record struct ScoreNote(double Start, double Length, float FromHz, float ToHz, float Velocity);

/// <summary>A named voice and its notes.</summary>
public sealed record ScoreTrack(string Name, Instrument Instrument, IReadOnlyList<ScoreNote> Notes);

/// <summary>
/// A piece of music or a sound effect written as text. Lines: <c>tempo N</c> (beats a minute), <c>beats N</c> (the
/// loop length of music), <c>loop yes|no</c>, <c>instrument NAME key=value ...</c>, and <c>NAME: notes</c> lines that
/// append to that instrument's track. A note is <c>PITCH/BEATS</c>: a pitch is a name such as C5, F#4 or Bb3, a
/// frequency in hertz, <c>r</c> for a rest, <c>A+B+C</c> for a chord, <c>A&gt;B</c> for a glide; a length is a number
/// or a fraction such as 1/3, and a trailing <c>!</c> accents the note. <c>|</c> marks bars for the reader only,
/// <c>( ... )xN</c> repeats, <c>@BEAT</c> moves the track's write position, and a <c>#</c> after white space starts a comment.
/// </summary>
public sealed record Score(string Name, double Tempo, double Beats, bool Loop, IReadOnlyList<ScoreTrack> Tracks)
{
    public double SecondsPerBeat => 60.0 / Tempo;

    public static Score Parse(string name, string text)
    {
        var tempo = 120.0;
        double? beats = null;
        var loop = false;
        var instruments = new Dictionary<string, Instrument>(StringComparer.Ordinal);
        var notes = new Dictionary<string, List<ScoreNote>>(StringComparer.Ordinal);
        var cursors = new Dictionary<string, double>(StringComparer.Ordinal);
        var order = new List<string>();
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var line = StripComment(raw).Trim();
            if (line.Length == 0)
            {
                continue;
            }

            try
            {
                var colon = line.IndexOf(':', StringComparison.Ordinal);
                var head = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
                switch (head[0])
                {
                    case "tempo":
                        tempo = Instrument.F(head[1]);
                        break;
                    case "beats":
                        beats = Instrument.F(head[1]);
                        break;
                    case "loop":
                        loop = head[1].Trim() == "yes";
                        break;
                    case "instrument":
                        var parts = head[1].Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
                        var basis = parts.Length > 1 && parts[1].StartsWith("like=", StringComparison.Ordinal)
                            ? instruments[parts[1].Split(' ')[0][5..]]
                            : null;
                        var settings = parts.Length > 1 ? string.Join(' ', parts[1].Split(' ').Where(w => !w.StartsWith("like=", StringComparison.Ordinal))) : "";
                        instruments[parts[0]] = Instrument.Parse(settings, basis);
                        if (!notes.ContainsKey(parts[0]))
                        {
                            notes[parts[0]] = [];
                            cursors[parts[0]] = 0;
                            order.Add(parts[0]);
                        }

                        break;
                    default:
                        if (colon < 0)
                        {
                            throw new FormatException($"unknown line \"{line}\"");
                        }

                        var track = line[..colon].Trim();
                        if (!instruments.ContainsKey(track))
                        {
                            throw new FormatException($"no instrument \"{track}\"");
                        }

                        var cursor = cursors[track];
                        ParseNotes(Expand(line[(colon + 1)..]), notes[track], ref cursor);
                        cursors[track] = cursor;
                        break;
                }
            }
            catch (Exception e) when (e is FormatException or KeyNotFoundException or IndexOutOfRangeException or ArgumentException)
            {
                throw new FormatException($"{name}: line {lineNo}: {e.Message}", e);
            }
        }

        var length = beats ?? (cursors.Count == 0 ? 0 : cursors.Values.Max());
        var tracks = order.Select(t => new ScoreTrack(t, instruments[t], notes[t])).ToList();
        return new Score(name, tempo, length, loop, tracks);
    }

    /// <summary>The frequency of a note name such as A4 (440 Hz), C#5 or Eb3.</summary>
    public static float NoteHz(string note)
    {
        if (char.IsAsciiDigit(note[0]))
        {
            return Instrument.F(note);
        }

        int semis = char.ToUpperInvariant(note[0]) switch
        {
            'C' => -9,
            'D' => -7,
            'E' => -5,
            'F' => -4,
            'G' => -2,
            'A' => 0,
            'B' => 2,
            _ => throw new FormatException($"bad note \"{note}\""),
        };
        var i = 1;
        while (i < note.Length && note[i] is '#' or 'b')
        {
            semis += note[i] == '#' ? 1 : -1;
            i++;
        }

        var octave = int.Parse(note[i..], CultureInfo.InvariantCulture);
        return 440f * MathF.Pow(2, (semis + (octave - 4) * 12) / 12f);
    }

    /// <summary>A comment starts at a "#" that begins the line or follows white space; F#4 is a note, not a comment.</summary>
    private static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }

        return line;
    }

    private static string Expand(string text)
    {
        // Innermost repeats first, so repeats may nest.
        while (true)
        {
            var close = text.IndexOf(')', StringComparison.Ordinal);
            if (close < 0)
            {
                return text;
            }

            var open = text.LastIndexOf('(', close);
            if (open < 0)
            {
                throw new FormatException("a \")\" without its \"(\"");
            }

            // "( ... )" alone groups for the reader; "( ... )xN" repeats N times.
            var x = close + 1;
            var end = x;
            var times = 1;
            if (x < text.Length && text[x] == 'x')
            {
                end = x + 1;
                while (end < text.Length && char.IsAsciiDigit(text[end]))
                {
                    end++;
                }

                times = end > x + 1 ? int.Parse(text[(x + 1)..end], CultureInfo.InvariantCulture) : throw new FormatException("a repeat needs \"( ... )xN\"");
            }

            var body = text[(open + 1)..close];
            text = text[..open] + " " + string.Join(' ', Enumerable.Repeat(body, times)) + " " + text[end..];
        }
    }

    private static void ParseNotes(string text, List<ScoreNote> into, ref double cursor)
    {
        foreach (var token in text.Split([' ', '\t', '|', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token[0] == '@')
            {
                cursor = Instrument.F(token[1..]);
                continue;
            }

            var accent = token.EndsWith('!');
            var t = accent ? token[..^1] : token;
            var slash = t.IndexOf('/', StringComparison.Ordinal);
            if (slash < 0)
            {
                throw new FormatException($"note \"{token}\" has no length");
            }

            var length = Length(t[(slash + 1)..]);
            var pitch = t[..slash];
            if (pitch != "r")
            {
                foreach (var part in pitch.Split('+'))
                {
                    var glide = part.Split('>');
                    var from = NoteHz(glide[0]);
                    var to = glide.Length > 1 ? NoteHz(glide[1]) : from;
                    into.Add(new ScoreNote(cursor, length, from, to, accent ? 1f : 0.8f));
                }
            }

            cursor += length;
        }
    }

    private static double Length(string s)
    {
        var slash = s.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 ? Instrument.F(s) : Instrument.F(s[..slash]) / Instrument.F(s[(slash + 1)..]);
    }
}

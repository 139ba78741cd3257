/*
 * Turns wave file bytes into AudioClipData and back, keeping no state between calls. Reading walks
 * the chunks once, takes the layout from the format chunk and the samples from the data chunk, and
 * skips other kinds by their declared size. The clip is built only after the walk, so those two
 * chunks may come in either order. Writing goes the other way: Synth.WavFile fills a memory
 * stream, and the finished bytes are then saved in one call.
 */
using System.Buffers.Binary;

namespace Tuftwick.Engine;

/// <summary>Reads RIFF wave files of 16-bit PCM, the one format the game's sounds come in, and writes them back.</summary>
public static class WaveFile
{
    private const ushort FormatPcm = 1;
    private const ushort FormatExtensible = 0xFFFE;

    public static AudioClipData Read(string path) => Read(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));

    /// <exception cref="InvalidDataException">Not a wave file, or not 16-bit PCM.</exception>
    public static AudioClipData Read(ReadOnlySpan<byte> bytes, string name)
    {
        // The length test comes first because the slices after it would throw on fewer than 12
        // bytes. The size field at bytes 4 to 7 is not checked.
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"{name}: not a RIFF wave file.");
        }

        // Null means the chunk has not been seen; a repeated chunk replaces the earlier values.
        int? channels = null;
        var rate = 0;
        short[]? samples = null;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = bytes.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4));
            var body = at + 8;

            // A truncated last chunk (a recorder killed mid-write) keeps what is there.
            var length = (int)Math.Min(size, (uint)(bytes.Length - body));
            var chunk = bytes.Slice(body, length);
            if (id.SequenceEqual("fmt "u8))
            {
                if (length < 16)
                {
                    throw new InvalidDataException($"{name}: format chunk too short.");
                }

                var format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                // The extensible form keeps the real format code at byte 24, so 26 bytes are
                // needed; a shorter chunk keeps 0xFFFE and is refused below.
                if (format == FormatExtensible && length >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }

                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                var bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                if (format != FormatPcm || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                {
                    throw new InvalidDataException($"{name}: only 16-bit PCM in one or two channels is read (format {format}, {bits} bits, {channels} channels).");
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Halving drops an odd last byte: 7 bytes give 3 samples.
                samples = new short[length / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(chunk.Slice(i * 2, 2));
                }
            }

            // Chunks are padded to an even size.
            at = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }

        // An empty data chunk gives an empty array, not null, and so passes as a clip of no
        // length.
        if (channels is null || samples is null)
        {
            throw new InvalidDataException($"{name}: no {(channels is null ? "format" : "data")} chunk.");
        }

        // Drops a last frame that lacks a channel: 7 stereo samples become 6.
        var whole = samples.Length - (samples.Length % channels.Value);
        return new AudioClipData(name, whole == samples.Length ? samples : samples[..whole], rate, channels.Value);
    }

    /// <summary>The clip as a wave file; the writer is the synthesiser's, so both sides write one format.</summary>
    public static byte[] ToBytes(AudioClipData clip)
    {
        using var stream = new MemoryStream(44 + (clip.Samples.Length * 2));
        Synth.WavFile.Write(stream, clip);
        return stream.ToArray();
    }

    public static void Write(string path, AudioClipData clip) => File.WriteAllBytes(path, ToBytes(clip));
}

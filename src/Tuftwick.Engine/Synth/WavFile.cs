/*
 * Builds a fixed 44-byte header on the stack, then converts the samples to little-endian 16-bit
 * values; the sizes come from the sample count beforehand, so the stream is written front to back
 * and need not seek.
 */
using System.Buffers.Binary;

namespace Tuftwick.Engine.Synth;

/// <summary>Writes 16-bit PCM WAV, for listening to rendered sounds outside the game.</summary>
public static class WavFile
{
    public static void Write(Stream stream, AudioClipData clip)
    {
        // The channel count plays no part here, because each array element becomes one two-byte
        // value.
        var dataBytes = clip.Samples.Length * 2;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, so 100 samples give 236.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);
        var buffer = new byte[dataBytes];
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(buffer.AsSpan(i * 2), clip.Samples[i]);
        }

        stream.Write(buffer);
    }
}

using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace com.zennox.lumoras;

/// <summary>The preference file's image: "SAVE", "DATA", CRC-32 of the payload, payload length, then the UTF-8 JSON payload.</summary>
internal static class PrefFileImage
{
    public const int HeaderSize = 16;

    public static int Crc(ReadOnlySpan<byte> payload) => unchecked((int)Crc32.HashToUInt32(payload));

    public static byte[] Build(byte[] payload, int crc)
    {
        var image = new byte[HeaderSize + payload.Length];
        "SAVEDATA"u8.CopyTo(image);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(8), crc);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(12), payload.Length);
        payload.CopyTo(image.AsSpan(HeaderSize));
        return image;
    }

    /// <summary>The payload text when tags, length and CRC all hold; null otherwise.</summary>
    public static string? TryReadPayload(ReadOnlySpan<byte> image)
    {
        if (image.Length < HeaderSize || !image[..8].SequenceEqual("SAVEDATA"u8))
        {
            return null;
        }

        var crc = BinaryPrimitives.ReadInt32LittleEndian(image[8..]);
        var length = BinaryPrimitives.ReadInt32LittleEndian(image[12..]);
        // The length is checked against what the file holds, so a lying header reads nothing outside it.
        if (length < 0 || length > image.Length - HeaderSize)
        {
            return null;
        }

        var payload = image.Slice(HeaderSize, length);
        if (Crc(payload) != crc)
        {
            return null;
        }

        try
        {
            return new UTF8Encoding(false, true).GetString(payload);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}

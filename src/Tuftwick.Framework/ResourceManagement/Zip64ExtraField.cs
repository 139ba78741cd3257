/*
 * Walks the extra area of a central directory header field by field and picks out the 64-bit
 * values that replace header values too large for their own width. The caller passes which header
 * values were all ones, since the Zip64 field carries only those and does not say which they are.
 * Values not asked for stay null, and the caller then keeps its own.
 */
namespace com.zennox.lumoras.ResourceManagement;

/// <summary>The Zip64 extra field (tag 1): 64-bit values for those of the header that were all ones.</summary>
public readonly record struct Zip64ExtraField(long? UncompressedSize, long? CompressedSize, long? LocalHeaderOffset, int? StartDiskNumber)
{
    public const ushort TagConstant = 1;
    public const int OffsetToFirstField = 4;

    /// <summary>Reads the extra field of <paramref name="length"/> bytes at the stream's position and leaves the stream after it.</summary>
    internal static Zip64ExtraField Read(Stream stream, int length, bool uncompressed, bool compressed, bool offset, bool disk)
    {
        var start = stream.Position;
        Zip64ExtraField result = default;
        var found = false;
        using (var window = new ReadOnlyStream(stream, start, length, leaveOpen: true))
        using (var reader = new BinaryReader(window, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            while (window.Length - window.Position >= ZipGenericExtraField.SizeOfHeader)
            {
                var field = ZipGenericExtraField.Read(reader);
                // The first field with this tag wins; other tags and repeats are read past.
                if (field._tag != TagConstant || found)
                {
                    continue;
                }

                found = true;
                using var data = new BinaryReader(new MemoryStream(field._data));
                // The values lie without gaps in this order, so the flags decide the positions:
                // with only compressed and offset set, bytes 0-7 are the compressed size and 8-15
                // the offset. A field too short for them throws EndOfStreamException.
                result = new Zip64ExtraField(
                    uncompressed ? NonNegative(data.ReadInt64(), "FieldTooBigUncompressedSize") : null,
                    compressed ? NonNegative(data.ReadInt64(), "FieldTooBigCompressedSize") : null,
                    offset ? NonNegative(data.ReadInt64(), "FieldTooBigLocalHeaderOffset") : null,
                    disk ? (int)NonNegative(data.ReadInt32(), "FieldTooBigStartDiskNumber") : null);
            }
        }

        // Up to three leftover bytes can end the walk early, so the whole length is skipped again
        // from the start.
        stream.Seek(start, SeekOrigin.Begin);
        ZipCentralDirectoryFileHeader.Skip(stream, length);
        return result;
    }

    private static long NonNegative(long value, string message) =>
        value < 0 ? throw new ZipArchiveException(message) : value;
}

/// <summary>One generic extra field: tag, size and data.</summary>
public readonly record struct ZipGenericExtraField(ushort _tag, ushort _size, byte[] _data)
{
    public const int SizeOfHeader = 4;

    internal static ZipGenericExtraField Read(BinaryReader reader)
    {
        var tag = reader.ReadUInt16();
        var size = reader.ReadUInt16();
        var data = reader.ReadBytes(size);
        // ReadBytes returns a shorter array at the end of the stream instead of throwing.
        if (data.Length != size)
        {
            throw new EndOfStreamException();
        }

        return new ZipGenericExtraField(tag, size, data);
    }
}

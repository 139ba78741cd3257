/*
 * Reads one central directory entry from the reader's position into an immutable record. The fixed
 * fields come first, then name, extra area and comment, whose lengths the fixed part gives.
 * Zip64ExtraField supplies the values that were all ones, and Skip passes over the comment, so the
 * next entry can be read straight after. The caller must place the reader on a header's first
 * byte.
 */
namespace com.zennox.lumoras.ResourceManagement;

/// <summary>One entry of the central directory, with its Zip64 values applied.</summary>
public sealed record ZipCentralDirectoryFileHeader
{
    public const uint SignatureConstant = 0x02014B50;

    public byte VersionMadeBySpecification { get; init; }
    public byte VersionMadeByCompatibility { get; init; }
    public ushort VersionNeededToExtract { get; init; }
    public ushort GeneralPurposeBitFlag { get; init; }
    public ushort CompressionMethod { get; init; }
    public uint LastModified { get; init; }
    public uint Crc32 { get; init; }
    public long CompressedSize { get; init; }
    public long UncompressedSize { get; init; }
    public ushort FilenameLength { get; init; }
    public ushort ExtraFieldLength { get; init; }
    public ushort FileCommentLength { get; init; }
    /// <summary>
    /// An int, because the Zip64 value for it is 32 bits wide while the header's own is 16.
    /// </summary>
    public int DiskNumberStart { get; init; }
    public ushort InternalFileAttributes { get; init; }
    public uint ExternalFileAttributes { get; init; }
    public long RelativeOffsetOfLocalHeader { get; init; }
    /// <summary>
    /// Raw bytes, not decoded here. As an array it is compared by reference, so two headers read
    /// from the same entry are not equal records.
    /// </summary>
    public byte[] Filename { get; init; } = [];

    /// <summary>Kept without compression: the one form whose bytes can be served as they lie in the package.</summary>
    public bool IsStored => CompressionMethod == 0 && (GeneralPurposeBitFlag & 1) == 0;

    /// <summary>Reads one header; false when the signature is not there. The reader ends after the entry's comment.</summary>
    public static bool TryReadBlock(BinaryReader reader, out ZipCentralDirectoryFileHeader header)
    {
        header = null!;
        // A mismatch has already consumed four bytes, so a caller that wants to try something else
        // there must seek back.
        if (reader.ReadUInt32() != SignatureConstant)
        {
            return false;
        }

        // The reads follow the order of the fields in the file; moving one shifts all that come
        // after it.
        var spec = reader.ReadByte();
        var compat = reader.ReadByte();
        var needed = reader.ReadUInt16();
        var flags = reader.ReadUInt16();
        var method = reader.ReadUInt16();
        var modified = reader.ReadUInt32();
        var crc = reader.ReadUInt32();
        var compressed32 = reader.ReadUInt32();
        var uncompressed32 = reader.ReadUInt32();
        var nameLength = reader.ReadUInt16();
        var extraLength = reader.ReadUInt16();
        var commentLength = reader.ReadUInt16();
        var disk16 = reader.ReadUInt16();
        var internalAttributes = reader.ReadUInt16();
        var externalAttributes = reader.ReadUInt32();
        var offset32 = reader.ReadUInt32();
        var name = reader.ReadBytes(nameLength);
        // ReadBytes gives a shorter array at the end of the stream, so a cut-off name has to be
        // detected here.
        if (name.Length != nameLength)
        {
            throw new EndOfStreamException();
        }

        // Each flag tells whether the header's own value was all ones and so has a 64-bit or wider
        // counterpart in the extra area. The call works on the base stream, which stands right
        // after the name, and leaves it at the comment.
        var zip64 = Zip64ExtraField.Read(
            reader.BaseStream,
            extraLength,
            uncompressed32 == uint.MaxValue,
            compressed32 == uint.MaxValue,
            offset32 == uint.MaxValue,
            disk16 == ushort.MaxValue);
        Skip(reader.BaseStream, commentLength);
        // A null from the extra area keeps the header's own value. A compressed size of 0xFFFFFFFF
        // with no Zip64 field is therefore taken literally, as 4294967295 bytes.
        header = new ZipCentralDirectoryFileHeader
        {
            VersionMadeBySpecification = spec,
            VersionMadeByCompatibility = compat,
            VersionNeededToExtract = needed,
            GeneralPurposeBitFlag = flags,
            CompressionMethod = method,
            LastModified = modified,
            Crc32 = crc,
            CompressedSize = zip64.CompressedSize ?? compressed32,
            UncompressedSize = zip64.UncompressedSize ?? uncompressed32,
            FilenameLength = nameLength,
            ExtraFieldLength = extraLength,
            FileCommentLength = commentLength,
            DiskNumberStart = zip64.StartDiskNumber ?? disk16,
            InternalFileAttributes = internalAttributes,
            ExternalFileAttributes = externalAttributes,
            RelativeOffsetOfLocalHeader = zip64.LocalHeaderOffset ?? offset32,
            Filename = name,
        };
        return true;
    }

    /// <summary>Moves forward by reading, so a field that runs past the end of the file is seen as such.</summary>
    internal static void Skip(Stream stream, int count)
    {
        Span<byte> chunk = stackalloc byte[64];
        while (count > 0)
        {
            // Read may return less than asked, so only what came is counted. Skipping 150 bytes
            // takes at least three reads, of 64, 64 and 22; a count of zero reads nothing.
            var read = stream.Read(chunk[..Math.Min(count, chunk.Length)]);
            if (read == 0)
            {
                throw new EndOfStreamException();
            }

            count -= read;
        }
    }
}

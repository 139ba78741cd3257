/*
 * Holds the three records at the end of a ZIP file, each with a reader that checks the signature
 * and then takes the fields in file order. A reader returns false on another signature, with the
 * block left at default and four bytes consumed. A stream that ends inside a fixed field throws
 * EndOfStreamException instead. ZipArchiveUtils reads them in turn: end record, locator, then
 * Zip64 record.
 */
namespace com.zennox.lumoras.ResourceManagement;

/// <summary>The end-of-central-directory record of a ZIP file.</summary>
public readonly record struct ZipEndOfCentralDirectoryBlock(
    uint Signature,
    ushort NumberOfThisDisk,
    ushort NumberOfTheDiskWithTheStartOfTheCentralDirectory,
    ushort NumberOfEntriesInTheCentralDirectoryOnThisDisk,
    ushort NumberOfEntriesInTheCentralDirectory,
    uint SizeOfCentralDirectory,
    uint OffsetOfStartOfCentralDirectoryWithRespectToTheStartingDiskNumber,
    byte[] ArchiveComment)
{
    public const uint SignatureConstant = 0x06054B50;
    /// <summary>
    /// Five 16-bit and two 32-bit fields, 10 + 8 bytes; the comment's text is not counted.
    /// </summary>
    public const int SizeOfBlockWithoutSignature = 18;

    public static bool TryReadBlock(BinaryReader reader, out ZipEndOfCentralDirectoryBlock block)
    {
        block = default;
        var signature = reader.ReadUInt32();
        if (signature != SignatureConstant)
        {
            return false;
        }

        var disk = reader.ReadUInt16();
        var cdDisk = reader.ReadUInt16();
        var entriesHere = reader.ReadUInt16();
        var entries = reader.ReadUInt16();
        var size = reader.ReadUInt32();
        var offset = reader.ReadUInt32();
        // The inner read takes the 16-bit length first. Fewer bytes than that before the end of
        // the stream give a shorter array, not an exception.
        var comment = reader.ReadBytes(reader.ReadUInt16());
        block = new ZipEndOfCentralDirectoryBlock(signature, disk, cdDisk, entriesHere, entries, size, offset, comment);
        return true;
    }
}

/// <summary>The Zip64 locator: where the Zip64 end-of-central-directory record sits.</summary>
public readonly record struct Zip64EndOfCentralDirectoryLocator(uint NumberOfDiskWithZip64EOCD, ulong OffsetOfZip64EOCD, uint TotalNumberOfDisks)
{
    public const uint SignatureConstant = 0x07064B50;
    /// <summary>
    /// Two 32-bit fields and one 64-bit offset: 4 + 8 + 4.
    /// </summary>
    public const int SizeOfBlockWithoutSignature = 16;

    public static bool TryReadBlock(BinaryReader reader, out Zip64EndOfCentralDirectoryLocator block)
    {
        block = default;
        if (reader.ReadUInt32() != SignatureConstant)
        {
            return false;
        }

        // C# evaluates arguments from left to right, so the parameter order must stay the file
        // order.
        block = new Zip64EndOfCentralDirectoryLocator(reader.ReadUInt32(), reader.ReadUInt64(), reader.ReadUInt32());
        return true;
    }
}

/// <summary>The Zip64 end-of-central-directory record: 64-bit entry counts and directory position.</summary>
public readonly record struct Zip64EndOfCentralDirectoryRecord(
    ulong SizeOfThisRecord,
    ushort VersionMadeBy,
    ushort VersionNeededToExtract,
    uint NumberOfThisDisk,
    uint NumberOfDiskWithStartOfCD,
    ulong NumberOfEntriesOnThisDisk,
    ulong NumberOfEntriesTotal,
    ulong SizeOfCentralDirectory,
    ulong OffsetOfCentralDirectory)
{
    public const uint SignatureConstant = 0x06064B50;
    /// <summary>
    /// Matches the fields read after the size field: 2 + 2 + 4 + 4 + 4 × 8 = 44 bytes.
    /// </summary>
    public const ulong NormalSize = 44;

    public static bool TryReadBlock(BinaryReader reader, out Zip64EndOfCentralDirectoryRecord block)
    {
        block = default;
        if (reader.ReadUInt32() != SignatureConstant)
        {
            return false;
        }

        // Here too argument order is read order. The reader stops after these 52 bytes, whatever
        // size the record states.
        block = new Zip64EndOfCentralDirectoryRecord(
            reader.ReadUInt64(),
            reader.ReadUInt16(),
            reader.ReadUInt16(),
            reader.ReadUInt32(),
            reader.ReadUInt32(),
            reader.ReadUInt64(),
            reader.ReadUInt64(),
            reader.ReadUInt64(),
            reader.ReadUInt64());
        return true;
    }
}

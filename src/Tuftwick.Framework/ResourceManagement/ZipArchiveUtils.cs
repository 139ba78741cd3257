/*
 * Works from the end of the file towards the directory: Locate searches backwards for the end
 * record, reads it, and hands over to ReadZip64 when one of its values is all ones. ReadZip64
 * follows the locator to the 64-bit record, or returns what it was given when there is no locator.
 * Both move the shared stream, so its position afterwards is not the directory's start, and
 * callers must seek there themselves. Bad or truncated records surface as ZipArchiveException.
 */
namespace com.zennox.lumoras.ResourceManagement;

/// <summary>Finds a ZIP file's central directory from its end records, Zip64 included.</summary>
public static class ZipArchiveUtils
{
    // The end record sits at most a full comment (65535 bytes) before the end.
    private const long MaxEndRecordDistance = ushort.MaxValue + ZipEndOfCentralDirectoryBlock.SizeOfBlockWithoutSignature + 4;

    // The locator stands right before the end record; a little slack covers writers that pad.
    private const long MaxLocatorDistance = 1024;

    /// <summary>The expected number of entries and the start of the central directory.</summary>
    public static (long ExpectedEntries, long CentralDirectoryStart) ReadEndOfCentralDirectory(Stream stream, BinaryReader reader)
    {
        var found = Locate(stream, reader);
        return (found.ExpectedEntries, found.Start);
    }

    /// <summary>The central directory with its size and the end records' position, before which the directory must end.</summary>
    internal static CentralDirectoryLocation Locate(Stream stream, BinaryReader reader)
    {
        try
        {
            // An end record with an empty comment takes 18 + 4 = 22 bytes. The check also keeps
            // the seek below from going before the start of the stream.
            if (stream.Length < ZipEndOfCentralDirectoryBlock.SizeOfBlockWithoutSignature + 4)
            {
                throw new ZipArchiveException("SignatureConstant");
            }

            // The search only looks at bytes before the position, so it starts right after the
            // last place the signature can be. In a 1000-byte file the signature starts at 978 at
            // the latest, and the seek goes to 982.
            stream.Seek(-ZipEndOfCentralDirectoryBlock.SizeOfBlockWithoutSignature, SeekOrigin.End);
            if (!ZipHelper.SeekBackwardsToSignature(stream, ZipEndOfCentralDirectoryBlock.SignatureConstant, MaxEndRecordDistance))
            {
                throw new ZipArchiveException("SignatureConstant");
            }

            var eocdPosition = stream.Position;
            // The result can be ignored because the search has just left the stream on this
            // signature.
            ZipEndOfCentralDirectoryBlock.TryReadBlock(reader, out var eocd);
            // Only a directory held on one disk is supported, so both disk numbers and both entry
            // counts must agree.
            if (eocd.NumberOfThisDisk != eocd.NumberOfTheDiskWithTheStartOfTheCentralDirectory
                || eocd.NumberOfEntriesInTheCentralDirectoryOnThisDisk != eocd.NumberOfEntriesInTheCentralDirectory)
            {
                throw new ZipArchiveException("SplitSpanned");
            }

            var found = new CentralDirectoryLocation(
                eocd.NumberOfEntriesInTheCentralDirectory,
                eocd.OffsetOfStartOfCentralDirectoryWithRespectToTheStartingDiskNumber,
                eocd.SizeOfCentralDirectory,
                eocdPosition);
            // All ones means the value did not fit and the real one is in the Zip64 record.
            if (eocd.NumberOfThisDisk == 0xFFFF || eocd.OffsetOfStartOfCentralDirectoryWithRespectToTheStartingDiskNumber == 0xFFFFFFFF
                || eocd.NumberOfEntriesInTheCentralDirectory == 0xFFFF)
            {
                found = ReadZip64(stream, reader, found);
            }

            if (found.Start > stream.Length)
            {
                throw new ZipArchiveException("FieldTooBigOffsetToCD");
            }

            return found;
        }
        catch (Exception e) when (e is EndOfStreamException or IOException)
        {
            // ZipArchiveException is not an IOException, so the specific errors above pass through
            // unchanged and only failed reads end up here.
            throw new ZipArchiveException("CDCorrupt", e);
        }
    }

    private static CentralDirectoryLocation ReadZip64(Stream stream, BinaryReader reader, CentralDirectoryLocation found)
    {
        // Without this the seek below could get a negative position.
        if (found.Limit < Zip64EndOfCentralDirectoryLocator.SizeOfBlockWithoutSignature)
        {
            return found;
        }

        // The locator is 20 bytes, signature included. With the end record at 1000 and no padding,
        // the seek goes to 984 and the search finds the signature at 980.
        stream.Seek(found.Limit - Zip64EndOfCentralDirectoryLocator.SizeOfBlockWithoutSignature, SeekOrigin.Begin);
        if (!ZipHelper.SeekBackwardsToSignature(stream, Zip64EndOfCentralDirectoryLocator.SignatureConstant, MaxLocatorDistance))
        {
            // All ones can also be a real value, such as exactly 65535 entries, so without a
            // locator the 32-bit record stands.
            return found;
        }

        Zip64EndOfCentralDirectoryLocator.TryReadBlock(reader, out var locator);
        // Must come before the casts below, as a long cannot hold a larger offset.
        if (locator.OffsetOfZip64EOCD > long.MaxValue)
        {
            throw new ZipArchiveException("FieldTooBigOffsetToZip64EOCD");
        }

        // An offset equal to the length passes here, but reading the signature then hits the end
        // of the stream, which Locate reports as CDCorrupt.
        if ((long)locator.OffsetOfZip64EOCD > stream.Length)
        {
            throw new ZipArchiveException("Zip64EOCDNotWhereExpected");
        }

        stream.Seek((long)locator.OffsetOfZip64EOCD, SeekOrigin.Begin);
        if (!Zip64EndOfCentralDirectoryRecord.TryReadBlock(reader, out var record))
        {
            throw new ZipArchiveException("Zip64EOCDNotWhereExpected");
        }

        if (record.NumberOfEntriesTotal > long.MaxValue)
        {
            throw new ZipArchiveException("FieldTooBigNumEntries");
        }

        if (record.OffsetOfCentralDirectory > long.MaxValue)
        {
            throw new ZipArchiveException("FieldTooBigOffsetToCD");
        }

        if (record.NumberOfEntriesTotal != record.NumberOfEntriesOnThisDisk)
        {
            throw new ZipArchiveException("SplitSpanned");
        }

        if (record.SizeOfCentralDirectory > long.MaxValue)
        {
            throw new ZipArchiveException("CentralDirectoryInvalid");
        }

        // The Zip64 record replaces all the values, not just those that were all ones. The limit
        // moves back to this record, since the directory must end before it too.
        return new CentralDirectoryLocation(
            (long)record.NumberOfEntriesTotal,
            (long)record.OffsetOfCentralDirectory,
            (long)record.SizeOfCentralDirectory,
            (long)locator.OffsetOfZip64EOCD);
    }
}

/// <summary>Where the central directory lies: its entry count, start and size, and the end records it must end before.</summary>
internal readonly record struct CentralDirectoryLocation(long ExpectedEntries, long Start, long Size, long Limit);

namespace com.zennox.lumoras.ResourceManagement;

/// <summary>The local header before an entry's data; only skipped, to find where the data starts.</summary>
public static class ZipLocalFileHeader
{
    public const uint SignatureConstant = 0x04034B50;
    public const uint DataDescriptorSignature = 0x08074B50;
    public const int SizeOfLocalHeader = 30;
    public const int OffsetToCrcFromHeaderStart = 14;
    public const int OffsetToBitFlagFromHeaderStart = 6;

    /// <summary>Skips the header at the reader's position; false when it is not one or runs past the end of the file.</summary>
    public static bool TrySkipBlock(BinaryReader reader)
    {
        var stream = reader.BaseStream;
        if (stream.Length - stream.Position < SizeOfLocalHeader || reader.ReadUInt32() != SignatureConstant)
        {
            return false;
        }

        stream.Seek(22, SeekOrigin.Current);
        var nameLength = reader.ReadUInt16();
        var extraLength = reader.ReadUInt16();
        if (stream.Length - stream.Position < nameLength + extraLength)
        {
            return false;
        }

        stream.Seek(nameLength + extraLength, SeekOrigin.Current);
        return true;
    }
}

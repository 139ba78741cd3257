/*
 * Produces complete ZIP images in memory for the reader tests. Build writes the local headers with
 * their data, then the central directory, then the end record, noting each header's offset on the
 * way because the directory must refer back to it. Overrides touch only the directory and the end
 * record, so the local headers keep the true sizes. BinaryWriter is little-endian, as the ZIP
 * format requires.
 */
using System.IO.Hashing;
using System.Text;

namespace Tuftwick.Framework.Tests.ResourceManagement;

/// <summary>Writes small ZIP files byte by byte, so a test can state exactly which fields hold what, true or lying.</summary>
internal static class ZipForge
{
    /// <summary>One entry; the overrides make its directory record lie about the data that follows its local header.</summary>
    public sealed record Entry(string Name, byte[] Data, ushort Method = 0, bool Zip64 = false, long? SizeInDirectory = null, long? OffsetInDirectory = null);

    /// <summary>
    /// The method is only a label: the bytes are stored as given and are not compressed, even for
    /// method 8.
    /// </summary>
    public static Entry Text(string name, string text, ushort method = 0) => new(name, Encoding.UTF8.GetBytes(text), method);

    public static byte[] Build(IReadOnlyList<Entry> entries, ushort? entryCount = null, uint? directoryOffset = null)
    {
        using var body = new MemoryStream();
        using var w = new BinaryWriter(body);
        var offsets = new List<long>();
        foreach (var e in entries)
        {
            offsets.Add(body.Position);
            var name = Encoding.UTF8.GetBytes(e.Name);
            // The fixed part of a local header is 30 bytes, followed by name and data; the first
            // entry therefore has its data at 30 plus the name's length.
            w.Write(0x04034B50u);
            w.Write((ushort)20);
            w.Write((ushort)0);
            w.Write(e.Method);
            w.Write(0u);
            w.Write(Crc32.HashToUInt32(e.Data));
            w.Write((uint)e.Data.Length);
            w.Write((uint)e.Data.Length);
            w.Write((ushort)name.Length);
            w.Write((ushort)0);
            w.Write(name);
            w.Write(e.Data);
        }

        var directory = body.Position;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            var name = Encoding.UTF8.GetBytes(e.Name);
            var size = e.SizeInDirectory ?? e.Data.Length;
            var offset = e.OffsetInDirectory ?? offsets[i];
            // The fixed part of a directory record is 46 bytes. Tests that cut images count on
            // this and on there being no comment.
            w.Write(0x02014B50u);
            w.Write((ushort)45);
            w.Write((ushort)45);
            w.Write((ushort)0);
            w.Write(e.Method);
            w.Write(0u);
            w.Write(Crc32.HashToUInt32(e.Data));
            // All ones in a 32-bit field tells the reader to take the real value from the Zip64
            // extra field. Without Zip64 the cast keeps only the low 32 bits, so larger overrides
            // need the flag.
            w.Write(e.Zip64 ? uint.MaxValue : (uint)size);
            w.Write(e.Zip64 ? uint.MaxValue : (uint)size);
            w.Write((ushort)name.Length);
            w.Write((ushort)(e.Zip64 ? 28 : 0));
            w.Write((ushort)0);
            w.Write((ushort)0);
            w.Write((ushort)0);
            w.Write(0u);
            w.Write(e.Zip64 ? uint.MaxValue : (uint)offset);
            w.Write(name);
            if (e.Zip64)
            {
                // Extra field 1 is the Zip64 one. Its 24 bytes are three 64-bit values in fixed
                // order: uncompressed size, compressed size, header offset. With the 4 bytes of id
                // and length that makes the 28 declared above.
                w.Write((ushort)1);
                w.Write((ushort)24);
                w.Write(size);
                w.Write(size);
                w.Write(offset);
            }
        }

        var directorySize = body.Position - directory;
        w.Write(0x06054B50u);
        w.Write((ushort)0);
        w.Write((ushort)0);
        // The count appears twice, for this disk and for the whole archive, and an override
        // changes both.
        w.Write(entryCount ?? (ushort)entries.Count);
        w.Write(entryCount ?? (ushort)entries.Count);
        w.Write((uint)directorySize);
        w.Write(directoryOffset ?? (uint)directory);
        // A comment length of zero keeps the end record at 22 bytes and last in the image, which
        // lets tests find it from the end.
        w.Write((ushort)0);
        w.Flush();
        return body.ToArray();
    }
}

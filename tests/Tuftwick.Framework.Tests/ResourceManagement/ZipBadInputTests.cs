/*
 * Feeds damaged archives to StreamingAssetStream.Initialize and checks the exact error. The
 * archives are cut from a good image or forged with ZipForge, and written to disk by a
 * PackageFixture told not to index them, so that the test itself makes the failing call. The main
 * test then puts a good archive at the same path to show that the failure left nothing behind.
 */
using com.zennox.lumoras.ResourceManagement;
using static Tuftwick.Framework.Tests.ResourceManagement.ZipForge;

namespace Tuftwick.Framework.Tests.ResourceManagement;

/// <summary>Truncated and lying archives give a clear error at once, and a failed index can be tried again.</summary>
public sealed class ZipBadInputTests
{
    private static readonly byte[] Good = Build([Text("assets/a.txt", "alpha"), Text("assets/b.txt", "beta")]);

    /// <summary>
    /// Inserts a 20-byte Zip64 locator just before the 22-byte end record: signature, disk number,
    /// the offset where the Zip64 end record is said to be, and disk count. No such record exists
    /// in the image, so whatever target is given must be refused.
    /// </summary>
    private static byte[] Zip64Locator(long target)
    {
        // A locator before an end record whose entry count says "see Zip64".
        var image = Build([Text("assets/a.txt", "alpha")], entryCount: 0xFFFF);
        var eocd = image.Length - 22;
        using var m = new MemoryStream();
        m.Write(image, 0, eocd);
        using var w = new BinaryWriter(m);
        w.Write(0x07064B50u);
        w.Write(0u);
        w.Write(target);
        w.Write(1u);
        w.Write(image, eocd, 22);
        return m.ToArray();
    }

    /// <summary>
    /// The slices rely on the end record being exactly the last 22 bytes. Good[..^40] therefore
    /// drops 18 bytes of directory too, leaving 40 of the last record's 58, less than its fixed
    /// 46-byte part. Sizes or offsets of 1L &lt;&lt; 40 need Zip64: true, because a cast to 32 bits
    /// would turn them into 0.
    /// </summary>
    public static TheoryData<string, byte[], string> Cases => new()
    {
        { "no end record", Good[..^22], "SignatureConstant" },
        { "cut inside the directory", [.. Good[..^40], .. Good[^22..]], "CentralDirectoryInvalid" },
        { "too few entries counted", Build([Text("assets/a.txt", "alpha"), Text("assets/b.txt", "beta")], entryCount: 5), "Number of entries does not match" },
        { "directory beyond the end", Build([Text("assets/a.txt", "alpha")], directoryOffset: 1_000_000), "FieldTooBigOffsetToCD" },
        { "size beyond the data", Build([new Entry("assets/a.txt", [1, 2, 3], SizeInDirectory: 2_000_000_000)]), "Entry data runs past the end of the file" },
        { "zip64 size beyond the file", Build([new Entry("assets/a.txt", [1, 2, 3], Zip64: true, SizeInDirectory: 1L << 40)]), "Entry data runs past the end of the file" },
        { "header offset that is no header", Build([new Entry("assets/a.txt", [1, 2, 3], OffsetInDirectory: 3)]), "Local file header corrupt" },
        { "header offset beyond the file", Build([new Entry("assets/a.txt", [1, 2, 3], Zip64: true, OffsetInDirectory: 1L << 40)]), "Local file header corrupt" },
        { "zip64 record beyond the file", Zip64Locator(1L << 40), "Zip64EOCDNotWhereExpected" },
        { "zip64 record not there", Zip64Locator(0), "Zip64EOCDNotWhereExpected" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_archive_fails_clearly_and_leaves_no_index(string what, byte[] package, string message)
    {
        using var fixture = new PackageFixture(package, index: false);
        var e = Assert.Throws<ZipArchiveException>(() => StreamingAssetStream.Initialize(fixture.Path));
        // Compared by hand so that a failure names the case and shows the message received.
        Assert.True(message == e.Message, $"{what}: {e.Message}");
        Assert.False(StreamingAssetStream.isInitialized);

        File.WriteAllBytes(fixture.Path, Good);
        StreamingAssetStream.Initialize(fixture.Path);
        Assert.Equal("beta", StreamingAssetStream.ReadAllText("b.txt"));
    }

    [Fact]
    public void Data_claimed_past_the_end_of_the_file_is_refused()
    {
        var image = Build([new Entry("assets/a.txt", [1, 2, 3], SizeInDirectory: 3)]);
        using var fixture = new PackageFixture(image, index: false);
        // Same directory, but the file is cut so that the entry's three bytes are no longer all there.
        var cut = image.Length - 22 - 46 - "assets/a.txt".Length;
        // The image is 45 bytes of header, name and data, then a 58-byte directory and a 22-byte
        // end record, so cut is 45. Leaving out bytes 43 and 44 keeps one of the three data bytes.
        // The end record still gives 45 as the directory's offset, and only the exception type is
        // checked.
        File.WriteAllBytes(fixture.Path, [.. image[..(cut - 2)], .. image[cut..]]);
        Assert.Throws<ZipArchiveException>(() => StreamingAssetStream.Initialize(fixture.Path));
    }

    [Fact]
    public void Names_that_differ_only_in_case_are_duplicates()
    {
        // Lookup ignores case, so these two names would compete for one key; the message names the
        // second.
        using var fixture = new PackageFixture(Build([Text("assets/a.txt", "1"), Text("assets/A.TXT", "2")]), index: false);
        Assert.Equal("Paths duplicate! assets/A.TXT", Assert.Throws<InvalidOperationException>(() => StreamingAssetStream.Initialize(fixture.Path)).Message);
    }
}

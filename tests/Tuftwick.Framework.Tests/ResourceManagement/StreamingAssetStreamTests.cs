/*
 * Exercises the static StreamingAssetStream index, which serves uncompressed entries under assets/
 * straight from a ZIP package. Library makes an archive with the standard ZipArchive, and Tree
 * wraps a fixed one in a PackageFixture, which indexes it on creation. The tests then query the
 * index through static calls, so the fixture must stay undisposed while they run. One test forges
 * its archive with ZipForge, because it needs header fields that contradict the data.
 */
using System.IO.Compression;
using System.Text;
using com.zennox.lumoras.ResourceManagement;
using static Tuftwick.Framework.Tests.ResourceManagement.ZipForge;

namespace Tuftwick.Framework.Tests.ResourceManagement;

public sealed class StreamingAssetStreamTests
{
    private static byte[] Library(params (string Name, string Text, bool Stored)[] entries)
    {
        using var memory = new MemoryStream();
        // The archive has its own block because ZipArchive writes its directory on disposal;
        // taking the bytes earlier would give an archive without one. leaveOpen keeps the memory
        // stream usable afterwards.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text, stored) in entries)
            {
                // Disposed at the end of each pass, since ZipArchive in Create mode allows only
                // one open entry at a time.
                using var s = zip.CreateEntry(name, stored ? CompressionLevel.NoCompression : CompressionLevel.Optimal).Open();
                s.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return memory.ToArray();
    }

    /// <summary>
    /// Each entry stands for one rule: b.txt is compressed, x.dat lies under bin, other.txt is
    /// outside assets, empty.txt has no bytes, and Dir has a capital to test case handling.
    /// </summary>
    private static PackageFixture Tree() => new(Library(
        ("assets/a.txt", "alpha\nline two", true),
        ("assets/b.txt", new string('b', 500), false),
        ("assets/bin/Data/x.dat", "engine", true),
        ("assets/Dir/x.png", "x", true),
        ("assets/Dir/sub/y.png", "y", true),
        ("assets/empty.txt", "", true),
        ("res/other.txt", "other", true)));

    [Fact]
    public void Indexes_only_stored_assets_outside_bin()
    {
        using var package = Tree();
        Assert.True(StreamingAssetStream.isInitialized);
        Assert.True(StreamingAssetStream.FileExists("a.txt"));
        Assert.False(StreamingAssetStream.FileExists("b.txt"));
        Assert.False(StreamingAssetStream.FileExists("bin/Data/x.dat"));
        Assert.False(StreamingAssetStream.FileExists("/res/other.txt"));
        // The order ignores case: a.txt comes before Dir, whereas an ordinal sort would put the
        // capital D first.
        Assert.Equal(["/a.txt", "/Dir/sub/y.png", "/Dir/x.png", "/empty.txt"], StreamingAssetStream.GetFiles("/", "*", SearchOption.AllDirectories).Select(p => "/" + p));
        Assert.Equal(package.Path, StreamingAssetStream.Root);
    }

    [Fact]
    public void A_deflated_entry_is_never_served_raw_even_when_its_sizes_agree()
    {
        // The entry claims method 8 (deflate) but holds three plain bytes, so both its sizes are
        // 3. Comparing sizes would take it for a stored one; only the method field tells them
        // apart. ok.txt shows that the rest of the archive is still indexed.
        using var package = new PackageFixture(Build([Text("assets/same.txt", "abc", method: 8), Text("assets/ok.txt", "ok")]));
        Assert.False(StreamingAssetStream.FileExists("same.txt"));
        Assert.Equal("ok", StreamingAssetStream.ReadAllText("ok.txt"));
    }

    [Fact]
    public void Reads_text_lines_and_bytes()
    {
        using var package = Tree();
        Assert.Equal("alpha\nline two", StreamingAssetStream.ReadAllText("/a.txt"));
        Assert.Equal(["alpha", "line two"], StreamingAssetStream.ReadAllLines("A.TXT"));
        Assert.Equal("x"u8.ToArray(), StreamingAssetStream.ReadAllBytes("dir/x.png"));
        Assert.Empty(StreamingAssetStream.ReadAllBytes("empty.txt"));
        Assert.Equal("File not found", Assert.Throws<FileNotFoundException>(() => StreamingAssetStream.OpenRead("nope.txt")).Message);
        Assert.Equal("path", Assert.Throws<ArgumentException>(() => StreamingAssetStream.ReadAllBytes("")).ParamName);
        Assert.Throws<ArgumentNullException>(() => StreamingAssetStream.OpenRead(null!));
    }

    /// <summary>
    /// Dots are resolved on the text alone, so x/../a.txt is found although no folder x exists.
    /// Surrounding quotes are tolerated, while a trailing slash or a folder name does not count as
    /// a file.
    /// </summary>
    [Theory]
    [InlineData("A.TXT", true)]
    [InlineData("/a.txt", true)]
    [InlineData("x/../a.txt", true)]
    [InlineData("\"./a.txt\"", true)]
    [InlineData("a.txt/", false)]
    [InlineData("dir", false)]
    public void File_lookup_ignores_case_and_resolves_dots(string path, bool exists) => Assert.Equal(exists, Lookup(path));

    private static bool Lookup(string path)
    {
        using var package = Tree();
        return StreamingAssetStream.FileExists(path);
    }

    [Fact]
    public void Folders_are_found_and_listed_ignoring_case()
    {
        using var package = Tree();
        Assert.True(StreamingAssetStream.DirectoryExists("dir"));
        Assert.True(StreamingAssetStream.DirectoryExists("DIR/Sub"));
        Assert.False(StreamingAssetStream.DirectoryExists("nothing"));
        // Results repeat the folder as the caller spelled it, so dir comes back although the
        // archive says Dir. The part below it keeps the archive's spelling, even when the pattern
        // was X.png.
        Assert.Equal(["dir/x.png"], StreamingAssetStream.GetFiles("dir"));
        Assert.Equal(["dir/sub/y.png", "dir/x.png"], StreamingAssetStream.GetFiles("dir", "*", SearchOption.AllDirectories));
        Assert.Equal(["dir/x.png"], StreamingAssetStream.GetFiles("dir", "*.PNG"));
        Assert.Equal(["dir/x.png"], StreamingAssetStream.GetFiles("dir", "X.png"));
        Assert.Equal(["dir/sub/y.png"], StreamingAssetStream.GetFiles("dir//", "y.*", SearchOption.AllDirectories));
        Assert.Equal(["a.txt", "empty.txt"], StreamingAssetStream.GetFiles("/"));
        Assert.Throws<DirectoryNotFoundException>(() => StreamingAssetStream.GetFiles("nothing"));
        // A path that climbs above the root is an IOException, not a plain false.
        Assert.Equal("AAA", Assert.Throws<IOException>(() => StreamingAssetStream.FileExists("..")).Message);
    }

    [Fact]
    public void Operations_before_an_index_are_refused()
    {
        // A fresh application is entered but no package is initialized, so a lookup must throw
        // instead of answering false.
        using var app = new TestApp();
        Assert.False(StreamingAssetStream.isInitialized);
        Assert.Throws<InvalidOperationException>(() => StreamingAssetStream.FileExists("a.txt"));
    }
}

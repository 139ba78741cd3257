/*
 * Compares StreamingAssetStream with System.IO.Compression on archives from three sources: the zip
 * command-line tool, ZipArchive, and ZipForge with Zip64 fields. Each test creates a package, has
 * it indexed, and then checks listings and contents. AgreesWithTheStandardLibrary does the full
 * comparison and reads the current static index, so the package at the given path must be indexed
 * before it is called.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using com.zennox.lumoras.ResourceManagement;
using static Tuftwick.Framework.Tests.ResourceManagement.ZipForge;

namespace Tuftwick.Framework.Tests.ResourceManagement;

/// <summary>Archives written by other programs: the reader must list and read what an independent library finds in them.</summary>
public sealed class ZipInteropTests
{
    /// <summary>Every stored asset the standard library finds (outside bin) is listed, and reads the same bytes.</summary>
    private static void AgreesWithTheStandardLibrary(string path, ISet<string> storedNames)
    {
        // The caller names the stored entries, and the filter then drops bin and folder entries,
        // so a set may include names that are expected to be missing from the index. Sorting
        // without regard to case matches the order GetFiles returns.
        using var zip = ZipFile.OpenRead(path);
        var expected = zip.Entries
            .Where(e => storedNames.Contains(e.FullName) && e.FullName.StartsWith("assets/", StringComparison.Ordinal)
                && !e.FullName.StartsWith("assets/bin/", StringComparison.Ordinal) && !e.FullName.EndsWith('/'))
            .OrderBy(e => e.FullName, StringComparer.OrdinalIgnoreCase)
            .ToList();
        // Dropping 7 characters removes "assets/" to match the listing. The read below drops only
        // 6, so it also exercises paths with a leading slash.
        Assert.Equal(expected.Select(e => e.FullName[7..]), StreamingAssetStream.GetFiles("/", "*", SearchOption.AllDirectories));
        foreach (var entry in expected)
        {
            using var s = entry.Open();
            using var copy = new MemoryStream();
            s.CopyTo(copy);
            Assert.Equal(copy.ToArray(), StreamingAssetStream.ReadAllBytes(entry.FullName[6..]));
        }
    }

    [Fact]
    public void Reads_what_the_zip_tool_wrote()
    {
        if (!File.Exists("/usr/bin/zip"))
        {
            Assert.Skip("The zip tool is not installed.");
        }

        using var app = new TestApp();
        var root = Path.Combine(app.DataDirectory, "tree");
        Directory.CreateDirectory(Path.Combine(root, "assets", "levels"));
        Directory.CreateDirectory(Path.Combine(root, "assets", "bin"));
        File.WriteAllText(Path.Combine(root, "assets", "readme.txt"), "tool-written");
        File.WriteAllText(Path.Combine(root, "assets", "levels", "one.csv"), "a,b\n1,2\n");
        File.WriteAllText(Path.Combine(root, "assets", "bin", "skip.dat"), "skip");
        File.WriteAllText(Path.Combine(root, "assets", "packed.txt"), new string('p', 4000));
        var package = Path.Combine(app.DataDirectory, "tool.zip");
        // The first run stores everything except packed.txt (-0), and the second adds that file
        // compressed (-9) to the same archive. Running inside root makes the entry names start
        // with assets/. The -q matters because Run redirects the output without reading it, and a
        // full pipe would stall the tool.
        Run(root, "-q", "-0", "-r", package, "assets", "-x", "assets/packed.txt");
        Run(root, "-q", "-9", package, "assets/packed.txt");

        StreamingAssetStream.Initialize(package);
        // skip.dat is stored too, but the helper filters it out, so the comparison fails if the
        // index lists it.
        AgreesWithTheStandardLibrary(package, new HashSet<string> { "assets/readme.txt", "assets/levels/one.csv", "assets/bin/skip.dat" });
        Assert.False(StreamingAssetStream.FileExists("packed.txt"));
        Assert.True(StreamingAssetStream.DirectoryExists("levels"));
    }

    [Fact]
    public void Reads_a_zip64_directory_of_more_than_65535_entries()
    {
        using var app = new TestApp();
        var package = Path.Combine(app.DataDirectory, "many.zip");
        var names = new HashSet<string>();
        // Closing the block writes the directory; the file is incomplete until then.
        using (var zip = ZipFile.Open(package, ZipArchiveMode.Create))
        {
            for (var i = 0; i < 70000; i++)
            {
                var name = $"assets/n/{i:D5}.txt";
                names.Add(name);
                using var s = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                // Each file contains its own number, so a read that lands on a neighbouring entry
                // shows up.
                s.Write(Encoding.ASCII.GetBytes(i.ToString("D5", System.Globalization.CultureInfo.InvariantCulture)));
            }
        }

        // The total entry count sits at offset 10 of the 22-byte end record. 70000 does not fit in
        // 16 bits, so 0xFFFF there proves that the archive really uses Zip64 and the test covers
        // that path.
        var tail = File.ReadAllBytes(package)[^22..];
        Assert.Equal(0xFFFF, BitConverter.ToUInt16(tail, 10));

        StreamingAssetStream.Initialize(package);
        Assert.Equal(70000, StreamingAssetStream.GetFiles("n").Length);
        Assert.Equal("69999", StreamingAssetStream.ReadAllText("n/69999.txt"));
        Assert.Equal("00000", StreamingAssetStream.ReadAllText("N/00000.TXT"));
    }

    [Fact]
    public void Reads_zip64_extra_fields_as_the_standard_library_does()
    {
        // The big entry's values are true but present only in the extra field, so a reader that
        // took the 32-bit fields literally would fail. The plain entry beside it checks that both
        // forms work in one directory.
        var entries = new[] { new Entry("assets/big.bin", [1, 2, 3, 4, 5], Zip64: true), Text("assets/small.txt", "s") };
        using var package = new PackageFixture(Build(entries));
        AgreesWithTheStandardLibrary(package.Path, new HashSet<string> { "assets/big.bin", "assets/small.txt" });
    }

    private static void Run(string folder, params string[] args)
    {
        var start = new ProcessStartInfo("/usr/bin/zip") { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var p = Process.Start(start)!;
        // ExitCode can be read only once the process has ended, so a run longer than 30 seconds
        // fails with an exception on the next line.
        p.WaitForExit(30_000);
        Assert.Equal(0, p.ExitCode);
    }
}

/*
 * Looks assets up in a PackageIndex and reads their bytes straight from the package file.
 * Initialize must succeed first; until then lookups throw InvalidOperationException. Paths are
 * normalized with PathUtil and binary-searched in the sorted index, ignoring case: TryFind does so
 * for files, DirectoryIndex for folders. Reading calls go through Require, which turns a miss into
 * FileNotFoundException, and open a file handle of their own, so two open assets do not share a
 * position. The index sits in a State held by AppLocal.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace com.zennox.lumoras.ResourceManagement;

/// <summary>
/// Serves the files stored without compression under "assets/" of the application package (a ZIP file) as read-only
/// windows over the package, or as text, lines or bytes. Paths are relative to "assets/", with or without a leading "/".
/// </summary>
public static class StreamingAssetStream
{
    /// <summary>Where an asset lies: the package, the asset's length, where its bytes start and its CRC-32.</summary>
    public readonly record struct ReadInfo(string readPath, long size, long offset, uint crc32);

    public static bool isInitialized => AppLocal.Get<State>().Index is not null;

    public static string Root => Index.Root;

    private static PackageIndex Index =>
        AppLocal.Get<State>().Index ?? throw new InvalidOperationException("The package is not indexed: call Initialize first.");

    /// <summary>Indexes the package once; a failed attempt leaves no index and may be tried again.</summary>
    public static void Initialize(string packagePath)
    {
        var state = AppLocal.Get<State>();
        // Once an index exists, a later call returns without looking at its packagePath.
        if (state.Index is null)
        {
            state.Index = PackageIndex.Build(packagePath);
        }
    }

    /// <summary>
    /// A miss gives false, but a null, empty or malformed path still throws from
    /// NormalizeRelativePath.
    /// </summary>
    public static bool FileExists(string path) => TryFind(path, out _);

    public static bool DirectoryExists(string path)
    {
        // Folders are known only through the files below them, so a folder without indexed files
        // does not exist here.
        var index = DirectoryIndex(PathUtil.NormalizeRelativePath(path, true));
        return index >= 0 && index < Index.Paths.Length;
    }

    public static Stream OpenRead(string path)
    {
        var info = Require(path);
        var file = new FileStream(info.readPath, FileMode.Open, FileAccess.Read, FileShare.Read);
        try
        {
            // The returned stream owns the file handle and closes it when disposed; the catch
            // closes it when no stream could be made.
            return new ReadOnlyStream(file, info.offset, info.size, leaveOpen: false);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A byte order mark, when present, overrides UTF-8. Disposing the reader closes the package
    /// handle as well.
    /// </summary>
    public static TextReader OpenText(string path) => new StreamReader(OpenRead(path), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);

    public static string ReadAllText(string path)
    {
        using var reader = OpenText(path);
        return reader.ReadToEnd();
    }

    public static string[] ReadAllLines(string path)
    {
        using var reader = OpenText(path);
        // A line break at the very end adds no empty last line.
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return [.. lines];
    }

    public static byte[] ReadAllBytes(string path)
    {
        var info = Require(path);
        using var file = new FileStream(info.readPath, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Seek(info.offset, SeekOrigin.Begin) != info.offset)
        {
            throw new IOException("Seek failed: " + path);
        }

        if (info.size > int.MaxValue)
        {
            throw new IOException("File too large: " + path);
        }

        var bytes = new byte[info.size];
        var done = 0;
        // Read may return fewer bytes than asked for, so the loop goes on until the array is full;
        // 0 means the package ended early.
        while (done < bytes.Length)
        {
            var read = file.Read(bytes, done, bytes.Length - done);
            if (read == 0)
            {
                throw new EndOfStreamException();
            }

            done += read;
        }

        return bytes;
    }

    public static string[] GetFiles(string path) => GetFiles(path, "*", SearchOption.TopDirectoryOnly);

    public static string[] GetFiles(string path, string searchPattern) => GetFiles(path, searchPattern, SearchOption.TopDirectoryOnly);

    public static string[] GetFiles(string path, string searchPattern, SearchOption searchOption)
    {
        ArgumentNullException.ThrowIfNull(path);
        var dir = PathUtil.NormalizeRelativePath(path, true);
        var paths = Index.Paths;
        var start = DirectoryIndex(dir);
        if (start < 0)
        {
            throw new IOException("Not a directory: " + path);
        }

        if (start == paths.Length)
        {
            throw new DirectoryNotFoundException(path);
        }

        var accepts = Filter(searchPattern);
        // Results keep the caller's own spelling of the folder: "data" gives "data/x.txt",
        // "/data/" gives "/data/x.txt", and "/" gives "x.txt".
        var prefix = PathUtil.FixTrailingDirectorySeparators(path);
        if (prefix == "/")
        {
            prefix = "";
        }

        var result = new List<string>();
        for (var i = start; i < paths.Length && paths[i].StartsWith(dir, StringComparison.OrdinalIgnoreCase); i++)
        {
            var rest = paths[i][dir.Length..];
            var slash = rest.LastIndexOf('/');
            // Skips rather than stops, because a direct file can sort after a subfolder's:
            // "/data/sub/z.txt" comes before "/data/t.txt".
            if (slash >= 0 && searchOption != SearchOption.AllDirectories)
            {
                continue;
            }

            // The pattern sees the file name alone: "z.txt" for "sub/z.txt". Without a slash,
            // LastIndexOf gives -1 and the slice starts at 0.
            if (accepts(rest[(slash + 1)..]))
            {
                result.Add(PathUtil.CombineSlash(prefix, rest));
            }
        }

        return [.. result];
    }

    private static Func<string, bool> Filter(string? pattern)
    {
        if (string.IsNullOrEmpty(pattern) || pattern == "*")
        {
            return static _ => true;
        }

        if (pattern.AsSpan().IndexOfAny('*', '?') < 0)
        {
            return name => string.Equals(name, pattern, StringComparison.OrdinalIgnoreCase);
        }

        // "*.*" demands a dot, so it does not match "README". A match running over one second
        // throws RegexMatchTimeoutException.
        var regex = new Regex(PathUtil.WildcardToRegex(pattern), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));
        return regex.IsMatch;
    }

    private static ReadInfo Require(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Length == 0)
        {
            throw new ArgumentException("Empty path", nameof(path));
        }

        return TryFind(path, out var info) ? info : throw new FileNotFoundException("File not found", path);
    }

    private static bool TryFind(string path, out ReadInfo info)
    {
        var index = Index;
        var i = Array.BinarySearch(index.Paths, PathUtil.NormalizeRelativePath(path, false), StringComparer.OrdinalIgnoreCase);
        if (i < 0)
        {
            info = default;
            return false;
        }

        var part = index.Parts[i];
        info = new ReadInfo(index.Root, part.size, part.offset, part.crc32);
        return true;
    }

    /// <summary>
    /// The first index entry under the folder <paramref name="dir"/> (which ends in "/"); the entry count when there is none,
    /// -1 when the text names a file. Entries under one folder are adjacent, since the index and the test both ignore case.
    /// </summary>
    private static int DirectoryIndex(string dir)
    {
        var paths = Index.Paths;
        var i = Array.BinarySearch(paths, dir, StringComparer.OrdinalIgnoreCase);
        if (i >= 0)
        {
            return -1;
        }

        // On a miss BinarySearch returns the complement of the insertion point. With "/a.txt",
        // "/data/x.txt" and "/data/y.txt", searching "/data/" gives ~1, so entry 1 is the first
        // below it; "/b/" also lands on 1, fails the prefix test and returns 3.
        i = ~i;
        return i < paths.Length && paths[i].StartsWith(dir, StringComparison.OrdinalIgnoreCase) ? i : paths.Length;
    }

    private sealed class State
    {
        public PackageIndex? Index;
    }
}

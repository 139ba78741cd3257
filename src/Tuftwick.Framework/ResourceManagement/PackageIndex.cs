using System.Text;

namespace com.zennox.lumoras.ResourceManagement;

/// <summary>Where one indexed asset lies in the package.</summary>
public readonly record struct PartInfo(long size, long offset, uint crc32);

/// <summary>The sorted index of a package's stored assets, built from its central directory.</summary>
internal sealed class PackageIndex
{
    private PackageIndex(string root, string[] paths, PartInfo[] parts)
    {
        Root = root;
        Paths = paths;
        Parts = parts;
    }

    public string Root { get; }

    /// <summary>"/" + the entry name after "assets/", sorted by ordinal comparison ignoring case.</summary>
    public string[] Paths { get; }

    public PartInfo[] Parts { get; }

    /// <summary>Reads the package's directory. Every figure is checked against the file, so a lying archive fails here.</summary>
    public static PackageIndex Build(string packagePath)
    {
        using var file = new FileStream(packagePath, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (!file.CanRead || !file.CanSeek)
        {
            throw new ArgumentException("The package must be readable and seekable.", nameof(packagePath));
        }

        using var reader = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
        var found = ReadDirectory(file, ZipArchiveUtils.Locate(file, reader));
        found.Sort(static (a, b) =>
        {
            var byPath = StringComparer.OrdinalIgnoreCase.Compare(a.Path, b.Path);
            return byPath != 0 ? byPath : a.Order.CompareTo(b.Order);
        });
        for (var i = 1; i < found.Count; i++)
        {
            if (StringComparer.OrdinalIgnoreCase.Equals(found[i - 1].Path, found[i].Path))
            {
                var later = found[i - 1].Order > found[i].Order ? found[i - 1] : found[i];
                throw new InvalidOperationException("Paths duplicate! " + later.Name);
            }
        }

        var parts = new PartInfo[found.Count];
        for (var i = 0; i < found.Count; i++)
        {
            parts[i] = LocateData(file, reader, found[i].Part);
        }

        return new PackageIndex(packagePath, [.. found.Select(f => f.Path)], parts);
    }

    /// <summary>Reads the headers inside the directory's stated extent, which must end before the end records.</summary>
    private static List<Found> ReadDirectory(FileStream file, CentralDirectoryLocation location)
    {
        if (location.Size < 0 || location.Start + location.Size > location.Limit)
        {
            throw new ZipArchiveException("CentralDirectoryInvalid");
        }

        var found = new List<Found>();
        long headers = 0;
        using var directory = new ReadOnlyStream(file, location.Start, location.Size, leaveOpen: true);
        using var reader = new BinaryReader(directory, Encoding.UTF8, leaveOpen: true);
        try
        {
            while (directory.Length - directory.Position >= 4 && ZipCentralDirectoryFileHeader.TryReadBlock(reader, out var header))
            {
                headers++;
                if (!header.IsStored)
                {
                    continue;
                }

                if (header.CompressedSize != header.UncompressedSize)
                {
                    throw new ZipArchiveException("CentralDirectoryInvalid");
                }

                var name = Encoding.UTF8.GetString(header.Filename);
                // Folder entries hold no data; the index knows folders by the paths of their files.
                if (!name.StartsWith("assets/", StringComparison.Ordinal) || name.StartsWith("assets/bin/", StringComparison.Ordinal) || name.EndsWith('/'))
                {
                    continue;
                }

                found.Add(new Found(name[6..], name, headers, new PartInfo(header.UncompressedSize, header.RelativeOffsetOfLocalHeader, header.Crc32)));
            }
        }
        catch (EndOfStreamException e)
        {
            throw new ZipArchiveException("CentralDirectoryInvalid", e);
        }

        if (headers != location.ExpectedEntries)
        {
            throw new ZipArchiveException("Number of entries does not match");
        }

        return found;
    }

    /// <summary>The part with its offset moved from the local header to the data, which must lie wholly inside the file.</summary>
    private static PartInfo LocateData(FileStream file, BinaryReader reader, PartInfo part)
    {
        if (part.offset > file.Length)
        {
            throw new ZipArchiveException("Local file header corrupt");
        }

        file.Seek(part.offset, SeekOrigin.Begin);
        if (!ZipLocalFileHeader.TrySkipBlock(reader))
        {
            throw new ZipArchiveException("Local file header corrupt");
        }

        var data = file.Position;
        if (part.size > file.Length - data)
        {
            throw new ZipArchiveException("Entry data runs past the end of the file");
        }

        return part with { offset = data };
    }

    private sealed record Found(string Path, string Name, long Order, PartInfo Part);
}

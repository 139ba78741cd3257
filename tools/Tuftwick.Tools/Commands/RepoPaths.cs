/*
 * Walks up from a starting folder until one holds Tuftwick.slnx, and builds the asset and artifact
 * paths on it. Root searches again on each read, and Assets and Artifacts both go through it, so
 * they too throw when no checkout is found.
 */
namespace Tuftwick.Tools.Commands;

/// <summary>Finds the checkout the tools run in, so commands work from any folder inside it.</summary>
internal static class RepoPaths
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
                {
                    return dir.FullName;
                }
            }

            // Reached when the working folder lies outside the checkout: binaries that sit inside
            // it still lead to the root.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
                {
                    return dir.FullName;
                }
            }

            throw new DirectoryNotFoundException("Run the tools inside the Tuftwick checkout.");
        }
    }

    public static string Assets => Path.Combine(Root, "assets");

    public static string Artifacts(string sub)
    {
        var path = Path.Combine(Root, "artifacts", sub);
        Directory.CreateDirectory(path);
        return path;
    }
}

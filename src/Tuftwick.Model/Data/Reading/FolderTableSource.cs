namespace Tuftwick.Model.Data;

/// <summary>Reads table resources as "<c>name</c>.csv" files of one folder (the package's Data folder).</summary>
public sealed class FolderTableSource(string folder) : ITableSource
{
    public string Folder { get; } = folder;

    public string? Read(string name)
    {
        // A name is a bare resource name; anything that could leave the folder is simply absent.
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', '.']) >= 0)
        {
            return null;
        }

        var path = Path.Combine(Folder, name + ".csv");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}

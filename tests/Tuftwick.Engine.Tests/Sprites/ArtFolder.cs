namespace Tuftwick.Engine.Tests;

/// <summary>A throwaway art folder of small drawings written by the test.</summary>
internal sealed class ArtFolder : IDisposable
{
    public ArtFolder() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "tuftwick-art-" + Guid.NewGuid().ToString("N"));

    /// <summary>A square of one colour, <paramref name="size"/> canvas units wide.</summary>
    public static string Square(string colour, int size = 64, string extra = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {size} {size}">{extra}<rect width="{size}" height="{size}" fill="{colour}"/></svg>""";

    public ArtFolder With(string relative, string content)
    {
        var path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return this;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

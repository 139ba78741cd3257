using com.zennox.lumoras.ResourceManagement;

namespace Tuftwick.Framework.Tests.ResourceManagement;

/// <summary>An application with a package file written to its folder and indexed.</summary>
internal sealed class PackageFixture : IDisposable
{
    private readonly TestApp app = new();

    public PackageFixture(byte[] package, bool index = true)
    {
        Path = System.IO.Path.Combine(app.DataDirectory, "package.apk");
        File.WriteAllBytes(Path, package);
        if (index)
        {
            StreamingAssetStream.Initialize(Path);
        }
    }

    public string Path { get; }

    public void Dispose() => app.Dispose();
}

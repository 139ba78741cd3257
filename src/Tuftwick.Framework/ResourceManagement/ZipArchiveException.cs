namespace com.zennox.lumoras.ResourceManagement;

/// <summary>The packaged-file reader's error: the package is not a ZIP file it can index.</summary>
public sealed class ZipArchiveException : Exception
{
    public ZipArchiveException()
    {
    }

    public ZipArchiveException(string message)
        : base(message)
    {
    }

    public ZipArchiveException(string message, Exception inner)
        : base(message, inner)
    {
    }
}

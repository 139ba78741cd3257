namespace com.zennox.lumoras.ResourceManagement;

/// <summary>Backwards search for a block signature near the end of a ZIP file.</summary>
internal static class ZipHelper
{
    public const int BackwardsSeekingBufferSize = 32;

    /// <summary>
    /// Searches backwards from the stream's position for a little-endian <paramref name="signature"/>, at most
    /// <paramref name="maxDistance"/> bytes; on success the stream stands at the signature's first byte.
    /// </summary>
    public static bool SeekBackwardsToSignature(Stream stream, uint signature, long maxDistance)
    {
        var buffer = new byte[BackwardsSeekingBufferSize];
        var limit = Math.Max(0, stream.Position - maxDistance);
        var end = stream.Position;
        uint value = 0;
        while (end > limit)
        {
            var start = Math.Max(limit, end - BackwardsSeekingBufferSize);
            var length = (int)(end - start);
            stream.Seek(start, SeekOrigin.Begin);
            stream.ReadExactly(buffer, 0, length);
            for (var i = length - 1; i >= 0; i--)
            {
                value = (value << 8) | buffer[i];
                if (value == signature)
                {
                    stream.Seek(start + i, SeekOrigin.Begin);
                    return true;
                }
            }

            end = start;
        }

        return false;
    }
}

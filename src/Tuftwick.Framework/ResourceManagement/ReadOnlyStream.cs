/*
 * Lets one region of a larger stream be read as if it were a stream of its own; PackageIndex reads
 * the central directory through it and StreamingAssetStream an asset's bytes. Callers see
 * positions counted from the window's start, while m_position is kept in the underlying stream's
 * coordinates, and Read and Seek convert between the two. Read cuts requests at the window's end.
 * Disposal drops the underlying stream, closing it unless leaveOpen was given.
 */
namespace com.zennox.lumoras.ResourceManagement;

/// <summary>A read-only, seekable window over part of another stream; nothing outside the window can be read or reached.</summary>
public sealed class ReadOnlyStream : Stream
{
    private readonly long m_offset;
    private readonly bool m_leaveOpen;
    private Stream? m_actualStream;
    /// <summary>
    /// Null until first asked for when the window runs to the underlying stream's end; the value is
    /// then kept, so later growth is not seen.
    /// </summary>
    private long? m_length;
    private long m_position;

    public ReadOnlyStream(Stream superStream, bool leaveOpen)
    {
        ArgumentNullException.ThrowIfNull(superStream);
        m_actualStream = superStream;
        m_leaveOpen = leaveOpen;
        m_offset = 0;
        // The window starts at 0, but reading goes on from where the stream stands.
        m_position = superStream.CanSeek ? superStream.Position : 0;
    }

    public ReadOnlyStream(Stream superStream, long offset, long length, bool leaveOpen)
    {
        ArgumentNullException.ThrowIfNull(superStream);
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        m_actualStream = superStream;
        m_offset = offset;
        m_length = length;
        m_leaveOpen = leaveOpen;
        m_position = offset;
    }

    public override bool CanRead => m_actualStream?.CanRead ?? false;

    public override bool CanSeek => m_actualStream?.CanSeek ?? false;

    public override bool CanWrite => false;

    public override long Length => m_length ??= Math.Max(0, Actual.Length - m_offset);

    public override long Position
    {
        get
        {
            // Read for its disposed check only.
            _ = Actual;
            return m_position - m_offset;
        }

        set => throw new NotSupportedException();
    }

    private Stream Actual => m_actualStream ?? throw new ObjectDisposedException(nameof(ReadOnlyStream));

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var actual = Actual;
        if (!actual.CanRead)
        {
            throw new NotSupportedException();
        }

        // With offset 100, length 50 and m_position 140, 10 bytes are left, so a 64-byte buffer is
        // cut to 10. The cast to int holds because left is then below buffer.Length.
        var left = Length - (m_position - m_offset);
        if (left <= 0)
        {
            return 0;
        }

        if (buffer.Length > left)
        {
            buffer = buffer[..(int)left];
        }

        // Other users of the shared stream may have moved it since the last read.
        if (actual.Position != m_position)
        {
            actual.Seek(m_position, SeekOrigin.Begin);
        }

        var read = actual.Read(buffer);
        m_position += read;
        return read;
    }

    /// <summary>Moves within the window, measured from its start, its current position or its end; leaving it is refused.</summary>
    public override long Seek(long offset, SeekOrigin origin)
    {
        var actual = Actual;
        if (!actual.CanSeek)
        {
            throw new NotSupportedException();
        }

        var relative = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => m_position - m_offset + offset,
            SeekOrigin.End => Length + offset,
            _ => throw new ArgumentOutOfRangeException(nameof(origin)),
        };
        // Length itself is allowed: it is the end position, where Read returns 0.
        if (relative < 0 || relative > Length)
        {
            throw new IOException("Seek outside the window.");
        }

        m_position = actual.Seek(m_offset + relative, SeekOrigin.Begin);
        return m_position - m_offset;
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Flush() => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing && m_actualStream is not null)
        {
            if (!m_leaveOpen)
            {
                m_actualStream.Dispose();
            }

            // Makes a second Dispose do nothing here and later reads throw
            // ObjectDisposedException.
            m_actualStream = null;
        }

        base.Dispose(disposing);
    }
}

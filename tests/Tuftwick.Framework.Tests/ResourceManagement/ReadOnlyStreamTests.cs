/*
 * Checks a read-only stream that shows part of another stream as if it were the whole. Window puts
 * one over ten bytes whose values equal their positions, so a byte read tells where in the
 * underlying stream it came from. The tests cover reading, seeking, refused seeks, and what
 * disposal and bad arguments do.
 */
using com.zennox.lumoras.ResourceManagement;

namespace Tuftwick.Framework.Tests.ResourceManagement;

public sealed class ReadOnlyStreamTests
{
    /// <summary>
    /// The window starts at offset 3 and is 4 long, so it holds the bytes 3, 4, 5 and 6. Disposing
    /// it also closes the stream handed out in under.
    /// </summary>
    private static ReadOnlyStream Window(out MemoryStream under)
    {
        under = new MemoryStream([0, 1, 2, 3, 4, 5, 6, 7, 8, 9]);
        return new ReadOnlyStream(under, 3, 4, leaveOpen: false);
    }

    [Fact]
    public void Reads_only_inside_the_window()
    {
        using var w = Window(out var under);
        var buffer = new byte[10];
        Assert.Equal(4, w.Read(buffer, 0, 10));
        Assert.Equal(new byte[] { 3, 4, 5, 6 }, buffer[..4]);
        Assert.Equal(0, w.Read(buffer, 0, 10));
        // Moving the underlying stream must not disturb the window: after a seek to 1 the next
        // byte comes from 3 + 1 = 4.
        under.Position = 0;
        w.Seek(1, SeekOrigin.Begin);
        Assert.Equal(4, w.ReadByte());
        Assert.Equal(4, w.Length);
        Assert.Equal(2, w.Position);
    }

    /// <summary>
    /// One byte is read first, so Current counts from 1: an offset of 1 gives position 2 and byte
    /// 5. Seeking to the very end is allowed and then reads -1.
    /// </summary>
    [Theory]
    [InlineData(2, SeekOrigin.Begin, 2, 5)]
    [InlineData(-1, SeekOrigin.End, 3, 6)]
    [InlineData(0, SeekOrigin.End, 4, -1)]
    [InlineData(1, SeekOrigin.Current, 2, 5)]
    public void Seeks_are_measured_within_the_window(long offset, SeekOrigin origin, long position, int next)
    {
        using var w = Window(out _);
        w.ReadByte();
        Assert.Equal(position, w.Seek(offset, origin));
        Assert.Equal(next, w.ReadByte());
    }

    /// <summary>
    /// Valid positions run from 0 to 4. From position 1 these rows would land on -1 or 5, and a
    /// refused seek must leave the position at 1.
    /// </summary>
    [Theory]
    [InlineData(-1, SeekOrigin.Begin)]
    [InlineData(5, SeekOrigin.Begin)]
    [InlineData(1, SeekOrigin.End)]
    [InlineData(-5, SeekOrigin.End)]
    [InlineData(-2, SeekOrigin.Current)]
    public void A_seek_cannot_leave_the_window(long offset, SeekOrigin origin)
    {
        using var w = Window(out _);
        w.ReadByte();
        Assert.Throws<IOException>(() => w.Seek(offset, origin));
        Assert.Equal(1, w.Position);
    }

    [Fact]
    public void Disposal_closes_the_stream_unless_left_open_and_refuses_later_use()
    {
        var w = Window(out var under);
        w.Dispose();
        Assert.False(under.CanRead);
        Assert.False(w.CanRead);
        Assert.Throws<ObjectDisposedException>(() => w.ReadByte());

        var kept = new MemoryStream([1]);
        new ReadOnlyStream(kept, leaveOpen: true).Dispose();
        Assert.True(kept.CanRead);
        Assert.Equal("offset", Assert.Throws<ArgumentOutOfRangeException>(() => new ReadOnlyStream(kept, -1, 1, true)).ParamName);
        Assert.Equal("superStream", Assert.Throws<ArgumentNullException>(() => new ReadOnlyStream(null!, true)).ParamName);
        // Without an explicit window the position cannot be set, and writing is refused even
        // though the underlying MemoryStream is writable.
        Assert.Throws<NotSupportedException>(() => new ReadOnlyStream(kept, true).Position = 0);
        Assert.Throws<NotSupportedException>(() => new ReadOnlyStream(kept, true).Write([1], 0, 1));
    }
}

/*
 * Builds raw SDL event buffers by hand and checks the WindowSignal that SdlEventReader makes of
 * each. Event returns a zeroed buffer with the type in its first four bytes, and a test then
 * writes just the fields it needs at their byte offsets. A field left unwritten therefore reads as
 * zero, and the offsets here must agree with both SDL's layout and the reader.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Tuftwick.Desktop.Input;

namespace Tuftwick.Desktop.Tests;

/// <summary>Raw events laid out as SDL2's structs are, read back into signals.</summary>
public sealed class SdlEventReaderTests
{
    [Fact]
    public void Reads_buttons_motion_and_wheel_at_their_offsets()
    {
        var down = Event(0x401);
        // The button is a single byte at 16, while x and y are 32-bit integers from 20 on.
        down[16] = 1;
        Int(down, 20, 123);
        Int(down, 24, 456);
        Assert.Equal(new WindowSignal(SignalKind.ButtonDown, 123, 456, Button: 1), SdlEventReader.Read(down));

        var motion = Event(0x400);
        // Coordinates are signed: a negative x must come through unchanged.
        Int(motion, 20, -5);
        Int(motion, 24, 900);
        Assert.Equal(new WindowSignal(SignalKind.Motion, -5, 900), SdlEventReader.Read(motion));

        var wheel = Event(0x403);
        Int(wheel, 24, 1); // flipped: natural scrolling turns the sign
        // The whole-number wheel step at 20 stays zero, so the result can only come from this
        // float: 1.5 with the flipped direction gives -1.5.
        BinaryPrimitives.WriteSingleLittleEndian(wheel.AsSpan(32), 1.5f);
        Int(wheel, 36, 40);
        Int(wheel, 40, 50);
        Assert.Equal(new WindowSignal(SignalKind.Wheel, 40, 50, Wheel: -1.5f), SdlEventReader.Read(wheel));
    }

    [Fact]
    public void Reads_keys_with_repeat_and_modifiers()
    {
        var key = Event(0x300);
        // Repeat is one byte at 13, the keycode a 32-bit integer at 20 and the modifiers a 16-bit
        // field at 24.
        key[13] = 1;
        Int(key, 20, 27);
        BinaryPrimitives.WriteUInt16LittleEndian(key.AsSpan(24), 0x40);
        Assert.Equal(new WindowSignal(SignalKind.KeyDown, Keycode: 27, Modifiers: 0x40, Repeat: true), SdlEventReader.Read(key));
    }

    [Fact]
    public void Reads_committed_and_composing_text_as_utf8()
    {
        var text = Event(0x303);
        // The text lies inside the event from byte 12, and the zero bytes left after it end the
        // string.
        Encoding.UTF8.GetBytes("빵").CopyTo(text.AsSpan(12));
        Assert.Equal("빵", SdlEventReader.Read(text).Text);

        var editing = Event(0x302);
        Encoding.UTF8.GetBytes("めろん").CopyTo(editing.AsSpan(12));
        Assert.Equal(new WindowSignal(SignalKind.Composition, Text: "めろん"), SdlEventReader.Read(editing));
    }

    [Fact]
    public void A_long_composition_is_read_through_its_pointer_which_the_taker_frees()
    {
        const string sentence = "きょうはメロンパンをやきます";
        var copy = Marshal.StringToCoTaskMemUTF8(sentence);
        try
        {
            var e = Event(0x305);
            // This event holds the address of the text instead of the text itself, as eight bytes
            // at 16.
            BinaryPrimitives.WriteInt64LittleEndian(e.AsSpan(16), copy);
            Assert.Equal(new WindowSignal(SignalKind.Composition, Text: sentence), SdlEventReader.Read(e));
            // OwnedText hands back the address that the caller has to free, or 0 when the text
            // lies within the event. Read must leave the memory alone, since the finally block
            // frees it here.
            Assert.Equal(copy, SdlEventReader.OwnedText(e));
            Assert.Equal(0, SdlEventReader.OwnedText(Event(0x302)));
        }
        finally
        {
            Marshal.FreeCoTaskMem(copy);
        }
    }

    /// <summary>
    /// Codes 7 and 2 both count as Minimized, and a code the game has no use for gives Ignored
    /// instead of an error. Kinds are given by name, so renaming a SignalKind member breaks these
    /// rows at run time, not when compiling.
    /// </summary>
    [Theory]
    [InlineData(7, "Minimized")]
    [InlineData(2, "Minimized")]
    [InlineData(9, "Restored")]
    [InlineData(12, "FocusGained")]
    [InlineData(13, "FocusLost")]
    [InlineData(11, "PointerLeft")]
    [InlineData(3, "Ignored")]
    public void Reads_window_events(byte windowEvent, string kind)
    {
        var e = Event(0x200);
        e[12] = windowEvent;
        Assert.Equal(Enum.Parse<SignalKind>(kind), SdlEventReader.Read(e).Kind);
    }

    private static byte[] Event(uint type)
    {
        var e = new byte[SdlEventReader.EventSize];
        BinaryPrimitives.WriteUInt32LittleEndian(e, type);
        return e;
    }

    private static void Int(byte[] e, int at, int value) => BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(at), value);
}

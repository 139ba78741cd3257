/*
 * Turns the raw bytes of one SDL2 event into a WindowSignal, so the rest of the input code needs
 * no SDL struct layouts. Read picks the layout from the type number in the first four bytes and
 * then takes fields at fixed offsets. Kinds it does not handle come back as the default signal,
 * which is Ignored. OwnedText works beside it for the one event that carries a pointer: the event
 * watch asks for that pointer before Read and frees it afterwards.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tuftwick.Desktop.Input;

/// <summary>Reads the fields we use out of a raw 56-byte SDL2 event; offsets follow SDL2's public event structs.</summary>
internal static class SdlEventReader
{
    /// <summary>
    /// The watch spans exactly this many bytes over SDL's pointer; the furthest read below ends at
    /// byte 44, so the offsets stay inside.
    /// </summary>
    public const int EventSize = 56;

    private const uint WindowEvent = 0x200;
    private const uint KeyDown = 0x300;
    private const uint KeyUp = 0x301;
    private const uint TextEditing = 0x302;
    private const uint TextInput = 0x303;
    private const uint TextEditingExt = 0x305;
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint MouseWheel = 0x403;

    private const byte WindowHidden = 2;
    private const byte WindowSizeChanged = 6;
    private const byte WindowMinimized = 7;
    private const byte WindowMaximized = 8;
    private const byte WindowRestored = 9;
    private const byte WindowShown = 1;
    private const byte WindowLeave = 11;
    private const byte WindowFocusGained = 12;
    private const byte WindowFocusLost = 13;

    private const uint WheelFlipped = 1;

    /// <summary>
    /// Expects a full event: a shorter span makes the slices throw.
    /// </summary>
    public static WindowSignal Read(ReadOnlySpan<byte> e)
    {
        var type = U32(e, 0);
        switch (type)
        {
            case MouseButtonDown:
            case MouseButtonUp:
                return new WindowSignal(
                    type == MouseButtonDown ? SignalKind.ButtonDown : SignalKind.ButtonUp,
                    X: I32(e, 20),
                    Y: I32(e, 24),
                    Button: e[16]);
            case MouseMotion:
                // Here Button holds SDL's mask of held buttons, not a single button number as in
                // the press and release events.
                return new WindowSignal(SignalKind.Motion, X: I32(e, 20), Y: I32(e, 24), Button: (int)U32(e, 16));
            case MouseWheel:
                {
                    // preciseY (2.0.18) carries fractional steps from touchpads; mouseX/Y (2.26) place the pointer.
                    var steps = BinaryPrimitives.ReadSingleLittleEndian(e[32..]);
                    // A flipped device reports the opposite sign, so it is turned back: -1 step
                    // marked flipped becomes 1.
                    if (U32(e, 24) == WheelFlipped)
                    {
                        steps = -steps;
                    }

                    return new WindowSignal(SignalKind.Wheel, X: I32(e, 36), Y: I32(e, 40), Wheel: steps);
                }

            case KeyDown:
            case KeyUp:
                // Byte 13 is nonzero for repeats from a held key, which the translator uses to
                // drop repeated Escape.
                return new WindowSignal(
                    type == KeyDown ? SignalKind.KeyDown : SignalKind.KeyUp,
                    Keycode: I32(e, 20),
                    Modifiers: BinaryPrimitives.ReadUInt16LittleEndian(e[24..]),
                    Repeat: e[13] != 0);
            case TextInput:
                return new WindowSignal(SignalKind.Text, Text: Utf8(e.Slice(12, 32)));
            case TextEditing:
                return new WindowSignal(SignalKind.Composition, Text: Utf8(e.Slice(12, 32)));
            case TextEditingExt:
                // Copies the text into a managed string, so it outlives the watch's free; a null
                // pointer gives an empty composition.
                return new WindowSignal(SignalKind.Composition, Text: Marshal.PtrToStringUTF8(OwnedText(e)) ?? "");
            case WindowEvent:
                // Hiding counts as minimising, and showing or maximising as restoring, so the
                // lifecycle tracker has only two states to follow. For a size change, X and Y
                // carry the new width and height, not a position.
                return e[12] switch
                {
                    WindowMinimized or WindowHidden => new WindowSignal(SignalKind.Minimized),
                    WindowRestored or WindowShown or WindowMaximized => new WindowSignal(SignalKind.Restored),
                    WindowFocusGained => new WindowSignal(SignalKind.FocusGained),
                    WindowFocusLost => new WindowSignal(SignalKind.FocusLost),
                    WindowLeave => new WindowSignal(SignalKind.PointerLeft),
                    WindowSizeChanged => new WindowSignal(SignalKind.SizeChanged, X: I32(e, 16), Y: I32(e, 20)),
                    _ => default,
                };
            default:
                return default;
        }
    }

    /// <summary>
    /// A composition too long for the event's own 32 bytes comes as a pointer to a copy that whoever takes the event
    /// must free; MonoGame does not take this kind, so the event watch frees it. 0 for every other event.
    /// </summary>
    public static nint OwnedText(ReadOnlySpan<byte> e) =>
        U32(e, 0) == TextEditingExt ? (nint)BinaryPrimitives.ReadInt64LittleEndian(e[16..]) : 0;

    /// <summary>
    /// SDL writes events in the machine's own byte order; these helpers read them as little-endian.
    /// </summary>
    private static uint U32(ReadOnlySpan<byte> e, int at) => BinaryPrimitives.ReadUInt32LittleEndian(e[at..]);

    private static int I32(ReadOnlySpan<byte> e, int at) => BinaryPrimitives.ReadInt32LittleEndian(e[at..]);

    private static string Utf8(ReadOnlySpan<byte> field)
    {
        // The text ends at the first zero byte, and what follows is ignored: 61 62 00 gives "ab".
        // Without a zero the whole field is text.
        var end = field.IndexOf((byte)0);
        return Encoding.UTF8.GetString(end < 0 ? field : field[..end]);
    }
}

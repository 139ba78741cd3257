namespace Tuftwick.Desktop.Input;

/// <summary>What an SDL event means to the game, with SDL's own numbers already read out.</summary>
internal enum SignalKind
{
    Ignored,
    ButtonDown,
    ButtonUp,
    Motion,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    Composition,
    Minimized,
    Restored,
    FocusGained,
    FocusLost,
    PointerLeft,
    SizeChanged,
}

/// <summary>
/// One SDL event read into plain values. Positions are in window coordinates; <see cref="Button"/> is SDL's
/// (1 is the left button); <see cref="Keycode"/> and <see cref="Modifiers"/> are SDL's key symbol and modifier bits.
/// </summary>
internal readonly record struct WindowSignal(
    SignalKind Kind,
    float X = 0,
    float Y = 0,
    int Button = 0,
    float Wheel = 0,
    int Keycode = 0,
    int Modifiers = 0,
    bool Repeat = false,
    string? Text = null);

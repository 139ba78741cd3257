using System.Numerics;

namespace Tuftwick.Engine;

public enum InputKind
{
    PointerDown,
    PointerUp,
    PointerMove,

    /// <summary>The pointer left the window or the window lost the pointer mid-press; a drag must end.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Committed text from the keyboard or the input method.</summary>
    Text,

    /// <summary>Text the input method is still composing; shown, not yet committed.</summary>
    Composition,
}

public enum Key
{
    None,

    /// <summary>The back key: Escape on the desktop.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
    A,
    C,
    V,
    X,
    F1,
    F2,
    F3,
    F12,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

/// <summary>
/// One input event as the host saw it. Positions are in window pixels, origin top-left, y down; the interface converts
/// them into canvas units.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Button = 0,
    float WheelDelta = 0,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string? Text = null)
{
    public static InputEvent Down(float x, float y, int button = 0) => new(InputKind.PointerDown, new Vector2(x, y), button);

    public static InputEvent Up(float x, float y, int button = 0) => new(InputKind.PointerUp, new Vector2(x, y), button);

    public static InputEvent Move(float x, float y) => new(InputKind.PointerMove, new Vector2(x, y));

    public static InputEvent Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => new(InputKind.KeyDown, Key: key, Modifiers: modifiers);
}

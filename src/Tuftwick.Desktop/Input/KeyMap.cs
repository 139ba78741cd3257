using Tuftwick.Engine;

namespace Tuftwick.Desktop.Input;

/// <summary>SDL2 key symbols and modifier bits to the engine's keys; keys the game has no use for map to <see cref="Key.None"/>.</summary>
internal static class KeyMap
{
    // SDL key symbols of keys without a character are scancode | 1 << 30.
    private const int NonCharacter = 1 << 30;

    public static Key ToKey(int keycode) => keycode switch
    {
        27 => Key.Escape,
        13 or (NonCharacter | 88) => Key.Enter,
        8 => Key.Backspace,
        127 => Key.Delete,
        9 => Key.Tab,
        'a' => Key.A,
        'c' => Key.C,
        'v' => Key.V,
        'x' => Key.X,
        NonCharacter | 58 => Key.F1,
        NonCharacter | 59 => Key.F2,
        NonCharacter | 60 => Key.F3,
        NonCharacter | 69 => Key.F12,
        NonCharacter | 74 => Key.Home,
        NonCharacter | 77 => Key.End,
        NonCharacter | 79 => Key.Right,
        NonCharacter | 80 => Key.Left,
        NonCharacter | 81 => Key.Down,
        NonCharacter | 82 => Key.Up,
        _ => Key.None,
    };

    /// <summary>Command on a Mac does what Control does elsewhere, so copy and paste work under the usual keys.</summary>
    public static KeyModifiers ToModifiers(int mod, bool commandIsControl)
    {
        var result = KeyModifiers.None;
        if ((mod & 0x0003) != 0)
        {
            result |= KeyModifiers.Shift;
        }

        if ((mod & 0x00C0) != 0 || (commandIsControl && (mod & 0x0C00) != 0))
        {
            result |= KeyModifiers.Control;
        }

        if ((mod & 0x0300) != 0)
        {
            result |= KeyModifiers.Alt;
        }

        return result;
    }
}

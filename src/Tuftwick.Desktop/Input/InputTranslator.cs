using Tuftwick.Desktop.Window;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Input;

/// <summary>
/// Turns window signals into the engine's input events, as a phone's touch would give them: the left button only,
/// and a press that leaves the window or loses it ends in <see cref="InputKind.PointerCancel"/>, never in a stray release.
/// </summary>
internal sealed class InputTranslator(Action<InputEvent> emit, bool commandIsControl)
{
    private const int LeftButton = 1;

    private bool pressed;

    /// <summary>Replaced on resize; read on every pointer event.</summary>
    public Viewport Viewport { get; set; } = Viewport.Fit(1, 1, 1, 1);

    public void Handle(in WindowSignal s)
    {
        switch (s.Kind)
        {
            case SignalKind.ButtonDown when s.Button == LeftButton:
                pressed = true;
                emit(new InputEvent(InputKind.PointerDown, Viewport.ToCanvas(s.X, s.Y)));
                break;
            case SignalKind.ButtonUp when s.Button == LeftButton:
                if (pressed)
                {
                    pressed = false;
                    emit(new InputEvent(InputKind.PointerUp, Viewport.ToCanvas(s.X, s.Y)));
                }

                break;
            case SignalKind.Motion:
                emit(new InputEvent(InputKind.PointerMove, Viewport.ToCanvas(s.X, s.Y)));
                if (pressed && !Viewport.IsInsideWindow(s.X, s.Y))
                {
                    Cancel(s.X, s.Y);
                }

                break;
            case SignalKind.PointerLeft or SignalKind.FocusLost or SignalKind.Minimized:
                if (pressed)
                {
                    Cancel(s.X, s.Y);
                }

                break;
            case SignalKind.Wheel:
                emit(new InputEvent(InputKind.Wheel, Viewport.ToCanvas(s.X, s.Y), WheelDelta: s.Wheel));
                break;
            case SignalKind.KeyDown or SignalKind.KeyUp:
                Key(s);
                break;
            case SignalKind.Text:
                var text = WithoutControlCharacters(s.Text);
                if (text.Length > 0)
                {
                    emit(new InputEvent(InputKind.Text, Text: text));
                }

                break;
            case SignalKind.Composition:
                // An empty composition is news too: the input method closed its pre-edit.
                emit(new InputEvent(InputKind.Composition, Text: s.Text ?? ""));
                break;
        }
    }

    /// <summary>Some systems send Escape, Enter or Tab as text as well as a key; the key is what counts.</summary>
    internal static string WithoutControlCharacters(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        foreach (var c in text)
        {
            if (char.IsControl(c))
            {
                return string.Concat(text.Where(ch => !char.IsControl(ch)));
            }
        }

        return text;
    }

    private void Key(in WindowSignal s)
    {
        var key = KeyMap.ToKey(s.Keycode);
        // A held back key must not walk back through every screen.
        if (key == Engine.Key.None || (s.Repeat && key == Engine.Key.Escape))
        {
            return;
        }

        var kind = s.Kind == SignalKind.KeyDown ? InputKind.KeyDown : InputKind.KeyUp;
        emit(new InputEvent(kind, Key: key, Modifiers: KeyMap.ToModifiers(s.Modifiers, commandIsControl)));
    }

    private void Cancel(float x, float y)
    {
        pressed = false;
        emit(new InputEvent(InputKind.PointerCancel, Viewport.ToCanvas(x, y)));
    }
}

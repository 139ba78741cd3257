/*
 * Feeds window signals to an InputTranslator and compares the engine events it emits, which the
 * constructor collects in a list. Pointer positions pass through the Viewport, which maps window
 * points to canvas pixels, so the expected numbers depend on the viewport set at that time. The
 * translator remembers a press between signals, so the order of Handle calls matters.
 */
using System.Numerics;
using Tuftwick.Desktop.Input;
using Tuftwick.Desktop.Window;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

public sealed class InputTranslatorTests
{
    private readonly List<InputEvent> events = [];
    private readonly InputTranslator translator;

    public InputTranslatorTests()
    {
        // Window and drawable are both 900 by 800, so the scale is 1 and only the side bars shift
        // positions.
        translator = new InputTranslator(events.Add, commandIsControl: false) { Viewport = Viewport.Fit(900, 800, 900, 800) };
    }

    [Fact]
    public void Positions_are_canvas_pixels_from_the_canvas_corner_beside_the_bars()
    {
        // 800 high at 9:16 is a canvas 450 wide, with bars of 225 each side.
        translator.Handle(new WindowSignal(SignalKind.ButtonDown, 225, 10, Button: 1));
        // 675 less the left bar of 225 is 450, the canvas's right edge. There are no bars above or
        // below, so 790 stays as it is.
        translator.Handle(new WindowSignal(SignalKind.ButtonUp, 675, 790, Button: 1));
        Assert.Equal([InputEvent.Down(0, 10), InputEvent.Up(450, 790)], events);
    }

    [Fact]
    public void A_dense_display_scales_window_points_to_drawable_pixels()
    {
        // 450 by 800 points cover 900 by 1600 pixels, a scale of 2. That drawable is exactly 9:16,
        // so no bar is subtracted and (100, 200) becomes (200, 400).
        translator.Viewport = Viewport.Fit(450, 800, 900, 1600);
        translator.Handle(new WindowSignal(SignalKind.ButtonDown, 100, 200, Button: 1));
        Assert.Equal(new Vector2(200, 400), Assert.Single(events).Position);
    }

    /// <summary>
    /// Motion cancels because x = -3 lies outside the window; the other three signals cancel by
    /// their kind.
    /// </summary>
    [Theory]
    [InlineData("Motion", -3f)]
    [InlineData("PointerLeft", 0f)]
    [InlineData("FocusLost", 0f)]
    [InlineData("Minimized", 0f)]
    public void A_press_that_loses_the_window_is_cancelled_and_its_release_dropped(string how, float x)
    {
        translator.Handle(new WindowSignal(SignalKind.ButtonDown, 400, 400, Button: 1));
        translator.Handle(new WindowSignal(Enum.Parse<SignalKind>(how), x, 400));
        translator.Handle(new WindowSignal(SignalKind.ButtonUp, 400, 400, Button: 1));
        // Only the first and last events are pinned, which leaves room for others between them;
        // the later ButtonUp must add nothing after the cancel.
        Assert.Equal(InputKind.PointerDown, events[0].Kind);
        Assert.Equal(InputKind.PointerCancel, events[^1].Kind);
        Assert.DoesNotContain(events, e => e.Kind == InputKind.PointerUp);
    }

    [Fact]
    public void Only_the_left_button_is_a_touch_and_moves_inside_keep_the_press()
    {
        // Button 3 produces no event at all, neither for its press nor its release.
        translator.Handle(new WindowSignal(SignalKind.ButtonDown, 400, 400, Button: 3));
        translator.Handle(new WindowSignal(SignalKind.ButtonUp, 400, 400, Button: 3));
        translator.Handle(new WindowSignal(SignalKind.ButtonDown, 400, 400, Button: 1));
        // The point (899, 799) is in the right-hand bar, beyond the canvas edge at 675, but still
        // inside the window, so the press goes on.
        translator.Handle(new WindowSignal(SignalKind.Motion, 899, 799));
        translator.Handle(new WindowSignal(SignalKind.ButtonUp, 899, 799, Button: 1));
        Assert.Equal([InputKind.PointerDown, InputKind.PointerMove, InputKind.PointerUp], events.Select(e => e.Kind));
    }

    [Fact]
    public void Escape_is_the_back_key_once_and_never_text()
    {
        translator.Handle(new WindowSignal(SignalKind.KeyDown, Keycode: 27));
        // The repeated key-down is swallowed, and so is the escape character arriving as text; one
        // press and one release remain.
        translator.Handle(new WindowSignal(SignalKind.KeyDown, Keycode: 27, Repeat: true));
        translator.Handle(new WindowSignal(SignalKind.Text, Text: "\u001b"));
        translator.Handle(new WindowSignal(SignalKind.KeyUp, Keycode: 27));
        Assert.Equal([InputEvent.Press(Key.Escape), new InputEvent(InputKind.KeyUp, Key: Key.Escape)], events);
    }

    [Fact]
    public void Keys_carry_modifiers_and_text_and_composition_pass_through()
    {
        translator.Handle(new WindowSignal(SignalKind.KeyDown, Keycode: 'v', Modifiers: 0x80 | 0x01));
        // The q key yields no event of its own in the expected list.
        translator.Handle(new WindowSignal(SignalKind.KeyDown, Keycode: 'q'));
        // Backspace passes even as a repeat, unlike Escape, so holding it keeps deleting.
        translator.Handle(new WindowSignal(SignalKind.KeyDown, Keycode: 8, Repeat: true));
        translator.Handle(new WindowSignal(SignalKind.Composition, Text: "ㅃ"));
        // An empty composition is passed on too, since it tells the receiver that nothing is being
        // composed any more.
        translator.Handle(new WindowSignal(SignalKind.Composition, Text: ""));
        // The tab is stripped from the text and the rest is kept.
        translator.Handle(new WindowSignal(SignalKind.Text, Text: "빵\t"));
        Assert.Equal(
            [
                InputEvent.Press(Key.V, KeyModifiers.Control | KeyModifiers.Shift),
                InputEvent.Press(Key.Backspace),
                new InputEvent(InputKind.Composition, Text: "ㅃ"),
                new InputEvent(InputKind.Composition, Text: ""),
                new InputEvent(InputKind.Text, Text: "빵"),
            ],
            events);
    }

    /// <summary>
    /// The modifier bit 0x400 counts as Control when commandIsControl is set; the translator in the
    /// tests above has it off.
    /// </summary>
    [Fact]
    public void Command_acts_as_control_on_a_mac() =>
        Assert.Equal(KeyModifiers.Control, KeyMap.ToModifiers(0x400, commandIsControl: true));
}

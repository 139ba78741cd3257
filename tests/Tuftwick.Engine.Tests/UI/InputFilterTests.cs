/*
 * Checks what a player's input does on its way to a text field. One test puts a filter in front of
 * the game and the selected field and then removes it; the other follows the label as the field's
 * text goes from empty to filled and back.
 */
namespace Tuftwick.Engine.Tests;

public sealed class InputFilterTests
{
    [Fact]
    public void A_filter_keeps_its_keys_from_the_game_and_the_text_field_until_removed()
    {
        using var f = new UiFixture();
        var field = f.Add<InputField>(f.Box("Field", 100, 100, 300, 60));
        using var scope = f.App.Enter();
        f.Ui.Select(field);
        static bool Back(InputEvent e) => e is { Kind: InputKind.KeyDown or InputKind.KeyUp, Key: Key.Escape } or { Kind: InputKind.Text, Text: "\u001b" };
        f.App.Input.AddFilter(Back);

        f.Step(InputEvent.Press(Key.Escape), new InputEvent(InputKind.Text, Text: "\u001b"), new InputEvent(InputKind.Text, Text: "面包"));
        Assert.False(f.App.Input.GetKeyDown(Key.Escape));
        // Three events were queued and two swallowed, leaving only the text event.
        Assert.Single(f.App.Input.FrameEvents);
        Assert.Equal("面包", field.Text);

        f.App.Input.RemoveFilter(Back);
        f.Step(InputEvent.Press(Key.Escape));
        Assert.True(f.App.Input.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void The_placeholder_shows_from_the_start_and_gives_way_to_typed_text()
    {
        using var f = new UiFixture();
        var field = f.Add<InputField>(f.Box("Field", 100, 100, 300, 60));
        field.Placeholder = "amount";
        Assert.Equal("amount", field.TextLabel.Text);
        field.Text = "12";
        Assert.Equal("12", field.TextLabel.Text);
        field.Text = "";
        Assert.Equal("amount", field.TextLabel.Text);
    }
}

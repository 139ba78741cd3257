/*
 * Checks how pointer, wheel and key events find their target in the UI and what the controls do
 * with them. Each test lays out boxes in a UiFixture, converts UI points to screen pixels, and
 * passes events to Step, which handles those given together within one frame. UI units count
 * upward from the bottom and screen pixels downward, so a smaller pixel Y is a move up. Direct
 * changes to objects are often made inside App.Enter, between steps. Hit tests on a fresh scene
 * follow an UpdateLayout call, so that they see the boxes in their final places.
 */
using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class EventTests
{
    [Fact]
    public void Twenty_clicks_within_one_frame_all_count()
    {
        using var f = new UiFixture();
        var rt = f.Box("Bake", 100, 100, 200, 80);
        f.Add<Image>(rt);
        var button = f.Add<Button>(rt);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        var p = f.Pixel(200, 140);
        var events = Enumerable.Range(0, 20).SelectMany(_ => new[] { InputEvent.Down(p.X, p.Y), InputEvent.Up(p.X, p.Y) }).ToArray();
        // All 40 events go into one step. A button that looked only at the pointer's state once
        // per frame would see at most one click.
        f.Step(events);

        Assert.Equal(20, clicks);
    }

    [Fact]
    public void Topmost_target_takes_the_click_and_the_hit_list_shows_everything_under_the_point()
    {
        using var f = new UiFixture();
        var back = f.Box("Back", 0, 0, 400, 400);
        f.Add<Image>(back);
        var under = f.Box("Under", 50, 50, 200, 200);
        f.Add<Image>(under);
        var underClicks = 0;
        f.Add<Button>(under).OnClick.AddListener(() => underClicks++);
        var over = f.Box("Over", 100, 100, 200, 200);
        f.Add<Image>(over);
        var overClicks = 0;
        f.Add<Button>(over).OnClick.AddListener(() => overClicks++);

        // A second canvas sorted above the first wins wherever it has a target; a group that lets the pointer through does not.
        RectTransform ghost;
        using (f.App.Enter())
        {
            var top = new GameObject("Top", ui: true).AddComponent<Canvas>();
            // The higher order puts this canvas, and the full-screen image in it, above everything
            // on the first one. Only its group keeps it out of the hits for now.
            top.SortingOrder = 5;
            ghost = new GameObject("Ghost", top.Transform, ui: true).RectTransform;
            ghost.Place(Vector2.Zero, Vector2.Zero, new Vector2(720, 1280), Vector2.Zero);
            ghost.GameObject.AddComponent<Image>();
            ghost.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        }

        var hits = new List<UiHit>();
        f.Ui.UpdateLayout();
        f.Ui.RaycastAll(f.Pixel(150, 150), hits);
        // The point lies inside all three boxes. Hits come topmost first, and the later sibling is
        // on top.
        Assert.Equal(["Over", "Under", "Back"], hits.Select(h => h.GameObject.Name));

        f.Click("Over");
        Assert.Equal((1, 0), (overClicks, underClicks));
        // Under's centre is (150, 150), which Over also contains, so Over is named as the cover.
        Assert.True(f.Ui.IsCovered(under.GameObject, out var cover));
        Assert.Equal("Over", cover?.Name);

        using (f.App.Enter())
        {
            ghost.GameObject.GetComponent<CanvasGroup>()!.BlocksRaycasts = true;
        }

        // Once the group blocks the pointer, the same image covers even the button that was on
        // top.
        Assert.True(f.Ui.IsCovered(over.GameObject, out cover));
        Assert.Equal("Ghost", cover?.Name);
    }

    [Fact]
    public void A_mask_clips_hits_and_a_turned_off_control_swallows_its_click()
    {
        using var f = new UiFixture();
        var window = f.Box("Window", 100, 100, 100, 100);
        f.Add<Image>(window);
        f.Add<Mask>(window);
        var parentClicks = 0;
        f.Add<Button>(window).OnClick.AddListener(() => parentClicks++);
        var wide = f.Box("Wide", -100, 0, 300, 100, window);
        f.Add<Image>(wide);
        var wideButton = f.Add<Button>(wide);
        var clicks = 0;
        wideButton.OnClick.AddListener(() => clicks++);
        f.Ui.UpdateLayout();

        // The child spans 0 to 300 but its parent's mask only 100 to 200. The point at 50 is
        // inside the child yet clipped away, so nothing is hit.
        Assert.Null(f.Ui.RaycastTop(f.Pixel(50, 150)));
        Assert.Equal("Wide", f.Ui.RaycastTop(f.Pixel(150, 150))?.GameObject.Name);

        wideButton.Interactable = false;
        var p = f.Pixel(150, 150);
        f.Step(InputEvent.Down(p.X, p.Y), InputEvent.Up(p.X, p.Y));
        // The disabled button still takes the press. Otherwise the click would fall through to the
        // button on its parent and do something the user did not aim at.
        Assert.Equal((0, 0), (clicks, parentClicks));
    }

    [Fact]
    public void Dragging_a_list_moves_its_content_instead_of_clicking_and_a_cancel_ends_the_drag()
    {
        using var f = new UiFixture();
        var (view, content) = MakeList(f, rows: 20);
        var clicked = 0;
        var row3 = f.Ui.Find("Row3")!;
        row3.GetComponent<Button>()!.OnClick.AddListener(() => clicked++);
        f.Ui.UpdateLayout();
        var start = content.AnchoredPosition;

        var p = f.Ui.ScreenCenterOf(row3);
        f.Step(InputEvent.Down(p.X, p.Y), InputEvent.Move(p.X, p.Y - 60), InputEvent.Move(p.X, p.Y - 160));
        Assert.True(view.IsDragging);
        // The content follows the whole distance from the press, 160, including the part moved
        // before the press turned into a drag. Twenty rows of 50 in a view of 400 leave 600 to
        // scroll, so no end interferes.
        Assert.Equal(start.Y + 160, content.AnchoredPosition.Y, 3);
        f.Step(InputEvent.Up(p.X, p.Y - 160));
        Assert.False(view.IsDragging);
        // The press began on a row's button, but once it became a drag the release no longer
        // counts as a click.
        Assert.Equal(0, clicked);

        // Dragging down at the start is held at the start.
        var q = f.Ui.ScreenCenterOf(f.Ui.Find("Row5")!);
        // Clears the speed left by the first drag, so that no glide mixes with the next movement.
        view.Velocity = Vector2.Zero;
        f.Step(InputEvent.Down(q.X, q.Y), InputEvent.Move(q.X, q.Y + 900));
        Assert.Equal(start.Y, content.AnchoredPosition.Y, 3);
        f.Step(new InputEvent(InputKind.PointerCancel, new Vector2(q.X, q.Y + 900)));
        Assert.False(view.IsDragging);
        // A cancel differs from a release in that it leaves no speed, so the list does not glide
        // on.
        Assert.Equal(Vector2.Zero, view.Velocity);

        // A plain press and release on a row still clicks it.
        f.Click("Row3");
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void A_released_drag_glides_and_slows_and_the_wheel_scrolls_within_the_ends()
    {
        using var f = new UiFixture();
        var (view, content) = MakeList(f, rows: 40);
        f.Ui.UpdateLayout();
        var p = f.Pixel(200, 300);
        f.Step(InputEvent.Down(p.X, p.Y));
        // One move per frame spreads the drag over time, which gives the list a speed to keep
        // after the release.
        for (var i = 1; i <= 5; i++)
        {
            f.Step(InputEvent.Move(p.X, p.Y - (i * 30)));
        }

        f.Step(InputEvent.Up(p.X, p.Y - 150));
        var released = content.AnchoredPosition.Y;
        var speed = view.Velocity.Y;
        Assert.True(speed > 500, $"speed {speed}");
        for (var i = 0; i < 30; i++)
        {
            f.Step();
        }

        Assert.True(content.AnchoredPosition.Y > released + 50);
        Assert.True(view.Velocity.Y < speed / 2);

        // Stops the glide and returns to the start, so that the wheel alone accounts for the
        // position checked next.
        view.Velocity = Vector2.Zero;
        view.NormalizedPosition = 0;
        f.Step(new InputEvent(InputKind.Wheel, p, WheelDelta: -2));
        // A negative wheel delta scrolls toward the end, by the sensitivity for each unit. The two
        // large deltas after it must stop exactly at 0 and 1.
        Assert.Equal(2 * view.WheelSensitivity, content.AnchoredPosition.Y, 3);
        f.Step(new InputEvent(InputKind.Wheel, p, WheelDelta: 100));
        Assert.Equal(0, view.NormalizedPosition, 3);
        f.Step(new InputEvent(InputKind.Wheel, p, WheelDelta: -1000));
        Assert.Equal(1, view.NormalizedPosition, 3);
    }

    [Fact]
    public void A_sideways_list_scrolls_left_and_stops_at_its_end()
    {
        using var f = new UiFixture();
        var viewport = f.Box("Strip", 100, 100, 250, 100);
        f.Add<Image>(viewport);
        f.Add<Mask>(viewport);
        var view = f.Add<ScrollView>(viewport);
        view.Vertical = false;
        view.Horizontal = true;
        // Without inertia the content stays where the drag leaves it, so positions can be checked
        // exactly.
        view.Inertia = false;
        var content = f.Box("Content", 0, 0, 500, 100, viewport);
        view.Content = content;
        f.Ui.UpdateLayout();
        var start = content.AnchoredPosition.X;

        var p = f.Pixel(300, 150);
        f.Step(InputEvent.Down(p.X, p.Y), InputEvent.Move(p.X - 40, p.Y), InputEvent.Move(p.X - 100, p.Y));
        Assert.Equal(start - 100, content.AnchoredPosition.X, 3);
        f.Step(InputEvent.Move(p.X - 900, p.Y), InputEvent.Up(p.X - 900, p.Y));
        // Content of 500 in a strip of 250 can move 250 at most, so a drag of 900 stops there.
        // Half of that range is the 125 checked below.
        Assert.Equal(start - 250, content.AnchoredPosition.X, 3);
        Assert.Equal(1, view.NormalizedPosition, 3);
        view.NormalizedPosition = 0.5f;
        Assert.Equal(start - 125, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_toggle_flips_on_click_shows_its_look_and_can_be_set_quietly()
    {
        using var f = new UiFixture();
        var box = f.Box("Sound", 100, 100, 60, 60);
        f.Add<Image>(box);
        var tick = f.Box("Tick", 0, 0, 60, 60, box);
        var toggle = f.Add<Toggle>(box);
        var changes = 0;
        toggle.OnValueChanged.AddListener(() => changes++);
        using (f.App.Enter())
        {
            toggle.OnLook = tick.GameObject;
            // Puts the toggle into a known off state without raising the event, and the tick must
            // still follow.
            toggle.SetWithoutNotify(false);
        }

        Assert.False(tick.GameObject.ActiveSelf);
        f.Click("Sound");
        Assert.True(toggle.IsOn);
        Assert.True(tick.GameObject.ActiveSelf);
        using (f.App.Enter())
        {
            toggle.SetWithoutNotify(false);
        }

        // Two quiet changes and one click give a count of 1.
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Press_squashes_the_button_and_release_springs_it_back()
    {
        using var f = new UiFixture();
        var rt = f.Box("Bake", 100, 100, 200, 80);
        f.Add<Image>(rt);
        f.Add<Button>(rt);
        var p = f.Pixel(200, 140);
        f.Step(InputEvent.Down(p.X, p.Y));
        // The squash is animated, so a few frames must pass before the button reaches its pressed
        // scale of 0.94.
        for (var i = 0; i < 6; i++)
        {
            f.Step();
        }

        Assert.Equal(0.94f, rt.LocalScale.X, 3);
        f.Step(InputEvent.Up(p.X, p.Y));
        var peak = 0f;
        for (var i = 0; i < 60; i++)
        {
            f.Step();
            // The overshoot lasts only a few frames, so the largest scale is tracked through the
            // whole spring instead of being read at one moment.
            peak = Math.Max(peak, rt.LocalScale.X);
        }

        Assert.True(peak > 1f, "springs past its rest size once");
        Assert.Equal(1f, rt.LocalScale.X, 3);
    }

    [Fact]
    public void A_button_tells_its_hold_the_slide_off_the_slide_back_and_the_release()
    {
        using var f = new UiFixture();
        var rt = f.Box("Bake", 100, 100, 200, 80);
        f.Add<Image>(rt);
        var button = f.Add<Button>(rt);
        var told = new List<bool>();
        button.HeldChanged += told.Add;
        var on = f.Pixel(200, 140);
        // This point is far above the button, which ends at 180. Each event gets its own step, so
        // every change of hold is told separately.
        var off = f.Pixel(200, 600);
        f.Step(InputEvent.Down(on.X, on.Y));
        f.Step(InputEvent.Move(off.X, off.Y));
        f.Step(InputEvent.Move(on.X, on.Y));
        f.Step(InputEvent.Up(on.X, on.Y));
        Assert.Equal([true, false, true, false], told);
    }

    [Fact]
    public void Text_field_takes_typing_composition_editing_keys_and_paste()
    {
        using var f = new UiFixture();
        var rt = f.Box("Name", 100, 100, 400, 60);
        var field = f.Add<InputField>(rt);
        field.CharacterLimit = 8;
        ((NullPlatform)f.App.Platform).SetClipboardText("Bun\u001b!");
        f.Click("Name");
        Assert.Same(field, f.Ui.Selected);

        f.Step(new InputEvent(InputKind.Text, Text: "Cat"), new InputEvent(InputKind.Composition, Text: "ㅁ"));
        // Text still being composed appears in the label but is not part of the field's value
        // until it is committed.
        Assert.Equal("Cat", field.Text);
        Assert.Equal("Catㅁ", field.TextLabel.Text);
        f.Step(new InputEvent(InputKind.Text, Text: "모"), InputEvent.Press(Key.Backspace), InputEvent.Press(Key.Home), InputEvent.Press(Key.V, KeyModifiers.Control));
        // Backspace removes the committed syllable, and Home puts the paste in front of "Cat". The
        // escape character from the clipboard is dropped, which leaves "Bun!".
        Assert.Equal("Bun!Cat", field.Text);
        f.Step(InputEvent.Press(Key.End), InputEvent.Press(Key.Left, KeyModifiers.Shift), InputEvent.Press(Key.Left, KeyModifiers.Shift), InputEvent.Press(Key.X, KeyModifiers.Control));
        // Two shifted steps left from the end select "at", and cutting moves it to the clipboard.
        Assert.Equal(("Bun!C", "at"), (field.Text, f.App.Platform.GetClipboardText()));
        f.Step(new InputEvent(InputKind.Text, Text: "rumbs!!"));
        // Five characters are present and the limit is 8, so only the first three typed ones are
        // taken.
        Assert.Equal("Bun!Crum", field.Text);

        // A press on empty space takes the selection away from the field.
        var p = f.Pixel(600, 600);
        f.Step(InputEvent.Down(p.X, p.Y), InputEvent.Up(p.X, p.Y));
        Assert.Null(f.Ui.Selected);
    }

    [Fact]
    public void A_tutorial_dim_blocks_everything_but_the_framed_target()
    {
        using var f = new UiFixture();
        var target = f.Box("Oven", 300, 300, 100, 100);
        f.Add<Image>(target);
        var clicks = 0;
        f.Add<Button>(target).OnClick.AddListener(() => clicks++);
        var other = f.Box("Shop", 500, 300, 100, 100);
        f.Add<Image>(other);
        f.Add<Button>(other);
        // Made last and as large as the screen, so it lies above both buttons.
        var dimObject = f.Box("Dim", 0, 0, 720, 1280);
        var dim = f.Add<CutoutDim>(dimObject);
        f.Ui.UpdateLayout();

        using (f.App.Enter())
        {
            // The target is 100 by 100 and the frame 120 by 120, so the hole leaves 10 units of
            // margin on each side.
            Assert.True(Vector2.Distance(new Vector2(120, 120), dim.FrameTarget(target)) < 1e-3f);
        }

        var hits = new List<UiHit>();
        f.Ui.RaycastAll(f.Ui.ScreenCenterOf(other.GameObject), hits);
        // Away from the hole the dim is hit first, with the button still listed beneath it. The
        // click on the framed target passes through the hole.
        Assert.Equal(["Dim", "Shop"], hits.Select(h => h.GameObject.Name));
        Assert.True(f.Ui.IsCovered(other.GameObject, out _));
        f.Click("Oven");
        Assert.Equal(1, clicks);
    }

    private static (ScrollView View, RectTransform Content) MakeList(UiFixture f, int rows)
    {
        var viewport = f.Box("List", 100, 100, 300, 400);
        f.Add<Image>(viewport).Color = SKColors.Beige;
        f.Add<Mask>(viewport);
        var view = f.Add<ScrollView>(viewport);
        var content = f.Box("Content", 0, 0, 1, 1, viewport);
        // Both anchors lie on the viewport's top edge and the pivot is at the content's top. The
        // list therefore takes the viewport's width, grows downward, and has its start at an
        // anchored Y of 0.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        f.Add<LinearLayout>(content).Spacing = 0;
        // The fitter sets the height from the rows, so 20 rows of 50 make 1000. The 1 by 1 sizes
        // given to the boxes are only placeholders until layout runs, and callers must update the
        // layout before relying on positions.
        f.Add<ContentSizeFitter>(content).Vertical = FitMode.Preferred;
        view.Content = content;
        for (var i = 0; i < rows; i++)
        {
            var row = f.Box($"Row{i}", 0, 0, 1, 1, content);
            f.Add<Image>(row);
            f.Add<Button>(row);
            f.Add<LayoutElement>(row).PreferredHeight = 50;
        }

        return (view, content);
    }
}

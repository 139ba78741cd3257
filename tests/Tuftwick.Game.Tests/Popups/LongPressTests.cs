/*
 * Presses one list item with queued pointer events and counts whether it saw a tap, a long press
 * or a drop. The constructor places the item on the popup canvas and keeps its click point, Hold
 * performs one press of a given length, and each test compares the three counts.
 */
using Tuftwick.Engine;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Popups;

/// <summary>A list item that tells a tap from a long press, and ends a drag that leaves the window.</summary>
public sealed class LongPressTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();
    private readonly Item item;
    private readonly System.Numerics.Vector2 at;

    public LongPressTests()
    {
        var canvas = game.App.Scenes.Find("PopupCanvas")!.Transform;
        var image = Kit.Fill(canvas, "Item", UI.Theme.Palette.Oat);
        image.RectTransform.Place(0.5f, 0.5f, 0, 0, 200, 120);
        item = image.GameObject.AddComponent<Item>();
        at = UiSystem.Of(game.App).PointToClick("PopupCanvas/Item");
    }

    /// <summary>
    /// The release comes as a parameter, so one press can end in a normal up or a cancel. The step
    /// after Down lets the item see the press before time advances: 0.2 seconds stays a tap, 0.6
    /// becomes a long press.
    /// </summary>
    private void Hold(double seconds, InputEvent release)
    {
        game.Host.Enqueue(InputEvent.Move(at.X, at.Y));
        game.Host.Enqueue(InputEvent.Down(at.X, at.Y));
        game.Step();
        game.Advance(seconds);
        game.Host.Enqueue(release);
        game.Step();
    }

    [Fact]
    public void A_short_press_is_a_tap()
    {
        Hold(0.2, InputEvent.Up(at.X, at.Y));
        Assert.Equal((1, 0, 0), (item.Taps, item.LongPresses, item.Drops));
    }

    [Fact]
    public void A_long_press_drags_and_its_release_drops_instead_of_tapping()
    {
        Hold(0.6, InputEvent.Up(at.X, at.Y));
        Assert.Equal((0, 1, 1), (item.Taps, item.LongPresses, item.Drops));
    }

    [Fact]
    public void A_drag_that_leaves_the_window_is_dropped_once_and_never_tapped()
    {
        Hold(0.6, new InputEvent(InputKind.PointerCancel));
        // The cancel has already ended the drag, so this late release outside the window must not
        // add a second drop or a tap.
        game.Host.Enqueue(InputEvent.Up(-10, -10));
        game.Step();
        Assert.Equal((0, 1, 1), (item.Taps, item.LongPresses, item.Drops));
        Assert.False(item.isPointerDown);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Counts what happened to it.</summary>
    private sealed class Item : PopupDragItemBase
    {
        public int Taps { get; private set; }

        public int LongPresses { get; private set; }

        public int Drops { get; private set; }

        protected override void Awake()
        {
            SetShortClick(() => Taps++);
            SetOnClick(() => LongPresses++);
        }

        protected override void DragEnd(PointerEventData e) => Drops++;
    }
}

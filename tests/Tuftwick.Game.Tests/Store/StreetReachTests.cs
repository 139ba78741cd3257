/*
 * Checks that the street can be seen and tapped once the floor is scrolled to its bottom, and that
 * the interface wins where the two overlap. ScrollToStreet drags with queued pointer events, then
 * AssertClear projects street points to pixels and asks the UI system what covers them. World
 * points are turned into pixels only after scrolling or resizing, since both change where a point
 * lands. Litter is put at chosen spots with Place, and its touchAmount shows whether a tap
 * arrived.
 */
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Street;
using Tuftwick.Model.Data;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Store;

/// <summary>The street below the stands, as far as a finger reaches it past the HUD's bottom bar.</summary>
public sealed class StreetReachTests : IDisposable
{
    private readonly StoreFixture f = new(5);

    public StreetReachTests()
    {
        f.Game.Scene.SetCanvasCondition(canvasCondition.Store);
        f.Game.Step();
    }

    private PromotionManager Street => f.Store.promotionManager!;

    private Camera Camera => SceneRenderer.Of(f.Game.App).MainCamera!;

    /// <summary>Finger drags upwards until the floor stops at its bottom.</summary>
    private void ScrollToStreet()
    {
        // Each drag runs 800 pixels, from 900 up to 100, and is given a second to glide out; three
        // in a row bring the floor to its lower limit.
        for (var i = 0; i < 3; i++)
        {
            f.Game.Host.Enqueue(InputEvent.Move(360, 900));
            f.Game.Host.Enqueue(InputEvent.Down(360, 900));
            f.Game.Step();
            for (var k = 1; k <= 8; k++)
            {
                f.Game.Host.Enqueue(InputEvent.Move(360, 900 - (k * 100)));
                f.Game.Step();
            }

            f.Game.Host.Enqueue(InputEvent.Up(360, 100));
            f.Game.Advance(1);
        }
    }

    /// <summary>Fails when a point of the street's band from <paramref name="bottom"/> to <paramref name="top"/> lies off the screen or under the interface.</summary>
    private void AssertClear(string what, float halfWidth, float bottom, float top)
    {
        var ui = UiSystem.Of(f.Game.App);
        var hits = new List<UiHit>();
        // Left edge, middle and right edge at both heights make six points.
        foreach (var x in new[] { -halfWidth, 0, halfWidth })
        {
            foreach (var y in new[] { bottom, top })
            {
                var p = Camera.WorldToScreen(new Vector2(x, y));
                // The list is reused, so it is emptied before each raycast to keep hits of the
                // last point out.
                hits.Clear();
                ui.RaycastAll(p, hits);
                // Screen Y grows downwards, so a pixel at or past the height lies below the
                // window.
                Assert.True(p.Y < f.Game.App.Screen.Height && hits.Count == 0,
                    $"{what} at ({x}, {y}) lies at pixel {p} under {string.Join(", ", hits.Select(h => GameHost.PathOf(h.GameObject)))}");
            }
        }
    }

    [Fact]
    public void Scrolled_to_the_bottom_every_place_litter_can_lie_is_clear_of_the_bottom_bar()
    {
        ScrollToStreet();
        AssertClear("litter", Street.trashRange_x, Street.trashBottom, Street.trashTop);

        // And a tap there reaches it.
        var t = Street.AddTrash(false, 0, 0)!;
        // The lowest corner of the litter's range, where the bar is most likely to cover it.
        t.Place(Street.trashRange_x, Street.trashBottom);
        var taps = t.touchAmount;
        var at = Camera.WorldToScreen(new Vector2(t.Transform.Position.X, t.Transform.Position.Y));
        f.Game.Host.ClickScreen(at.X, at.Y);
        f.Game.Step();
        // A tap either lowers touchAmount or removes the litter altogether; both count as reached.
        Assert.True(t.touchAmount < taps || !Street.trashes.Contains(t));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 2400)]
    [InlineData(900, 1280)]
    public void Scrolled_to_the_bottom_the_walkers_feet_and_the_litter_stay_clear_of_the_bottom_bar_in_any_window(int width, int height)
    {
        // Resized before scrolling, because the drag and the projected pixels depend on the
        // window.
        f.Game.Host.Resize(width, height);
        f.Game.Step(2);
        ScrollToStreet();

        // Road customers walk the whole view's width, from their feet's lowest line to their highest.
        var halfView = Camera.WorldBounds().Width / 2;
        AssertClear("a walker's feet", halfView - 0.3f, Street.customerRange_minY, Street.customerRange_maxY);
        AssertClear("litter", Street.trashRange_x, Street.trashBottom, Street.trashTop);
    }

    [Fact]
    public void Quick_taps_on_litter_that_arrive_in_one_slow_frame_each_count()
    {
        ScrollToStreet();
        var t = Street.AddTrash(false, 0, 0)!;
        t.Place(0, Street.trashTop);
        t.touchAmount = 5;
        var at = Camera.WorldToScreen(new Vector2(t.Transform.Position.X, t.Transform.Position.Y));
        // No step runs between the pairs, so three presses and releases wait in the queue for the
        // same frame.
        for (var i = 0; i < 3; i++)
        {
            f.Game.Host.Enqueue(InputEvent.Down(at.X, at.Y));
            f.Game.Host.Enqueue(InputEvent.Up(at.X, at.Y));
        }

        f.Game.Step(2);
        // Five less three taps leaves two; merging the taps of one frame would leave four.
        Assert.Equal(2, t.touchAmount);
    }

    [Fact]
    public void A_tap_on_a_menu_button_over_litter_opens_its_screen_and_leaves_the_litter_alone()
    {
        // A spot of the customers button where its face is the only interface object under the finger.
        var button = f.Game.Hud.managerButton!.GameObject;
        var ui = UiSystem.Of(f.Game.App);
        var centre = ui.ScreenCenterOf(button);
        var hits = new List<UiHit>();
        // Tries up to 40 pixels from the centre, each one to the right and half a pixel down,
        // until the button is the sole hit. First throws if none fits, so the test cannot go on
        // with a bad spot.
        var pixel = Enumerable.Range(0, 40).Select(i => centre + new Vector2(i, i / 2f)).First(p =>
        {
            hits.Clear();
            ui.RaycastAll(p, hits);
            return hits.Count == 1 && hits[0].GameObject == button;
        });
        // The pixel is turned back into a world point, so the litter lies exactly under the coming
        // click.
        var world = Camera.ScreenToWorld(pixel);
        var t = Street.AddTrash(false, 0, 0)!;
        t.Place(world.X, world.Y);
        var taps = t.touchAmount;

        f.Game.Host.ClickScreen(pixel.X, pixel.Y);
        f.Game.Advance(0.5);

        Assert.Contains(t, Street.trashes);
        // The litter must be untouched as well as present, as a single tap could lower the count
        // without removing it.
        Assert.Equal(taps, t.touchAmount);
        Assert.True(f.Game.Popups.IsPopup(), "the button's screen opened");
    }

    public void Dispose() => f.Dispose();
}

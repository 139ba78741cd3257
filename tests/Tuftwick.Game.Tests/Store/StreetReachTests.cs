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

    [Fact]
    public void Scrolled_to_the_bottom_every_place_litter_can_lie_is_clear_of_the_bottom_bar()
    {
        ScrollToStreet();
        var ui = UiSystem.Of(f.Game.App);
        var hits = new List<UiHit>();
        foreach (var x in new[] { -Street.trashRange_x, 0, Street.trashRange_x })
        {
            foreach (var y in new[] { Street.trashBottom, Street.trashTop })
            {
                var p = Camera.WorldToScreen(new Vector2(x, y));
                hits.Clear();
                ui.RaycastAll(p, hits);
                Assert.True(p.Y < f.Game.App.Screen.Height && hits.Count == 0,
                    $"litter at ({x}, {y}) lies at pixel {p} under {string.Join(", ", hits.Select(h => GameHost.PathOf(h.GameObject)))}");
            }
        }

        // And a tap there reaches it.
        var t = Street.AddTrash(false, 0, 0)!;
        t.Place(Street.trashRange_x, Street.trashBottom);
        var taps = t.touchAmount;
        var at = Camera.WorldToScreen(new Vector2(t.Transform.Position.X, t.Transform.Position.Y));
        f.Game.Host.ClickScreen(at.X, at.Y);
        f.Game.Step();
        Assert.True(t.touchAmount < taps || !Street.trashes.Contains(t));
    }

    [Fact]
    public void A_tap_on_a_menu_button_over_litter_opens_its_screen_and_leaves_the_litter_alone()
    {
        // A spot of the customers button where its face is the only interface object under the finger.
        var button = f.Game.Hud.managerButton!.GameObject;
        var ui = UiSystem.Of(f.Game.App);
        var centre = ui.ScreenCenterOf(button);
        var hits = new List<UiHit>();
        var pixel = Enumerable.Range(0, 40).Select(i => centre + new Vector2(i, i / 2f)).First(p =>
        {
            hits.Clear();
            ui.RaycastAll(p, hits);
            return hits.Count == 1 && hits[0].GameObject == button;
        });
        var world = Camera.ScreenToWorld(pixel);
        var t = Street.AddTrash(false, 0, 0)!;
        t.Place(world.X, world.Y);
        var taps = t.touchAmount;

        f.Game.Host.ClickScreen(pixel.X, pixel.Y);
        f.Game.Advance(0.5);

        Assert.Contains(t, Street.trashes);
        Assert.Equal(taps, t.touchAmount);
        Assert.True(f.Game.Popups.IsPopup(), "the button's screen opened");
    }

    public void Dispose() => f.Dispose();
}

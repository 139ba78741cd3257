using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Testing.Game;

namespace Tuftwick.Tools.Play;

/// <summary>The player's one hand: taps and drags in window pixels, on controls, kitchen objects and store objects.</summary>
internal sealed class Pointer(GameHost game)
{
    private UiSystem Ui => UiSystem.Of(game.App);

    /// <summary>Whether a control shows and takes a tap where it stands (nothing covers it).</summary>
    public bool Clickable(GameObject? go)
    {
        if (go is null || !go.ActiveInHierarchy)
        {
            return false;
        }

        try
        {
            Ui.PointToClick(GameHost.PathOf(go));
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Why a control cannot be tapped now, for a report.</summary>
    public string WhyNot(GameObject? go)
    {
        if (go is null)
        {
            return "there is none";
        }

        if (!go.ActiveInHierarchy)
        {
            return "it is hidden";
        }

        try
        {
            Ui.PointToClick(GameHost.PathOf(go));
            return "nothing";
        }
        catch (InvalidOperationException e)
        {
            return e.Message;
        }
    }

    /// <summary>Taps a control when it can be tapped; false when it is hidden or covered.</summary>
    public bool Click(GameObject? go)
    {
        if (!Clickable(go))
        {
            return false;
        }

        game.Click(GameHost.PathOf(go!));
        return true;
    }

    public bool Click(Component? c) => Click(c?.GameObject);

    /// <summary>A tap on the centre of an object of a world canvas (the kitchen), covered or not: the game decides.</summary>
    public void TapCentre(GameObject go)
    {
        var p = Ui.ScreenCenterOf(go);
        game.Host.ClickScreen(p.X, p.Y);
        game.Step();
    }

    public Vector2 PixelOf(GameObject go) => Ui.ScreenCenterOf(go);

    /// <summary>
    /// A tap on a part of an interface object that nothing covers (a HUD button may lie over its corner), as a player
    /// taps what they see; false when all of it is covered.
    /// </summary>
    public bool TapVisible(GameObject go)
    {
        if (VisiblePixel(go) is not { } p)
        {
            return false;
        }

        TapPixel(p);
        return true;
    }

    /// <summary>A pixel of an interface object where it, not something over it, takes the pointer; none when covered.</summary>
    public Vector2? VisiblePixel(GameObject go)
    {
        var ui = Ui;
        ui.UpdateLayout();
        var rt = go.RectTransform;
        var r = rt.Rect;
        foreach (var fy in (ReadOnlySpan<float>)[0.5f, 0.3f, 0.7f])
        {
            foreach (var fx in (ReadOnlySpan<float>)[0.5f, 0.7f, 0.85f, 0.3f, 0.15f])
            {
                var p = ui.LocalToPixel(rt, new Vector2(r.X + (fx * r.Width), r.Y + (fy * r.Height)));
                if (ui.RaycastTop(p)?.GameObject is { } top && IsWithin(top.Transform, go.Transform))
                {
                    return p;
                }
            }
        }

        return null;
    }

    private static bool IsWithin(Transform t, Transform root)
    {
        for (var x = t; x is not null; x = x.Parent)
        {
            if (x == root)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Turns the wheel over an object, a notch a frame (negative scrolls down the list).</summary>
    public void Wheel(GameObject over, int notches)
    {
        var p = PixelOf(over);
        game.Host.Enqueue(InputEvent.Move(p.X, p.Y));
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            game.Host.Enqueue(new InputEvent(InputKind.Wheel, p, WheelDelta: Math.Sign(notches)));
            game.Step();
        }

        game.Step(30);
    }

    public void TapPixel(Vector2 p)
    {
        game.Host.ClickScreen(p.X, p.Y);
        game.Step();
    }

    /// <summary>Press, move in steps, release: a finger's drag.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        game.Host.Enqueue(InputEvent.Move(from.X, from.Y));
        game.Host.Enqueue(InputEvent.Down(from.X, from.Y));
        game.Step();
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            game.Host.Enqueue(InputEvent.Move(p.X, p.Y));
            game.Step();
        }

        game.Host.Enqueue(InputEvent.Up(to.X, to.Y));
        game.Step();
    }

    /// <summary>
    /// A tap on a store object <paramref name="up"/> world units above its feet, after dragging the floor until the
    /// camera is as near it as its range allows; false when the point stays off the screen.
    /// </summary>
    public bool TapStore(Transform t, float up)
    {
        var camera = SceneRenderer.Of(game.App).MainCamera!;
        ScrollStoreTo(t.Position.Y);
        var p = camera.WorldToScreen(new Vector2(t.Position.X, t.Position.Y + up));
        if (p.X < 0 || p.Y < 0 || p.X > game.App.Screen.Width || p.Y > game.App.Screen.Height)
        {
            return false;
        }

        TapPixel(p);
        return true;
    }

    /// <summary>
    /// A tap on a tappable store object at a spot where nothing nearer the viewer (a customer walking past, the
    /// courier) would take the tap, as a player waits for a clear spot; false when there is none on screen now.
    /// </summary>
    public bool TapStoreClear(GameObject target)
    {
        if (target.GetComponent<Tuftwick.Game.Floor.Customers.ClickableObject>() is not { } tap)
        {
            return false;
        }

        ScrollStoreTo(target.Transform.Position.Y);
        var camera = SceneRenderer.Of(game.App).MainCamera!;
        var root = target.Transform;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        var all = root.GameObject.GetComponentsInChildren<Tuftwick.Game.Floor.Customers.ClickableObject>();
        var p = tap.Transform.Position;
        foreach (var fy in (ReadOnlySpan<float>)[0.5f, 0.25f, 0.75f, 0.1f, 0.9f])
        {
            foreach (var fx in (ReadOnlySpan<float>)[0f, -0.6f, 0.6f])
            {
                var world = new Vector2(p.X + (fx * tap.hitHalfWidth), p.Y + tap.hitBottom + (fy * tap.hitHeight));
                var first = all.Where(c => c.Hits(world)).OrderBy(c => c.Transform.Position.Y).FirstOrDefault();
                var pixel = camera.WorldToScreen(world);
                if (first == tap && pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= game.App.Screen.Width && pixel.Y <= game.App.Screen.Height
                    && !UnderInterface(pixel))
                {
                    TapPixel(pixel);
                    return true;
                }
            }
        }

        return false;
    }

    private bool UnderInterface(Vector2 pixel)
    {
        var hits = new List<UiHit>();
        Ui.RaycastAll(pixel, hits);

        return hits.Count > 0;
    }

    private void ScrollStoreTo(float y)
    {
        var camera = SceneRenderer.Of(game.App).MainCamera!.Transform;
        if (GameScene.instance.storeManager?._fieldCameraControl is not { } range)
        {
            return;
        }

        var target = Math.Clamp(y, range.minY, range.maxY);
        for (var i = 0; i < 8 && Math.Abs(camera.LocalPosition.Y - target) > 0.05f; i++)
        {
            var dy = (target - camera.LocalPosition.Y) * Tuftwick.Game.Floor.Store.FieldCameraControll.PixelsPerUnit;
            var start = new Vector2(game.App.Screen.Width / 2f, game.App.Screen.Height / 2f);
            Drag(start, start with { Y = start.Y + dy }, 4);
            game.Step(30);
        }

        // The floor glides on after a drag: the player taps once it is still.
        for (var i = 0; i < 120; i++)
        {
            var before = camera.LocalPosition;
            game.Step();
            if (camera.LocalPosition == before)
            {
                break;
            }
        }
    }
}

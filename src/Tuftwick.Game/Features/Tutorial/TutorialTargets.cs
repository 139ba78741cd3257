using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Customers;

namespace Tuftwick.Game.Features.Tutorial;

/// <summary>
/// Where a tutorial target or a guide's hand lies on the screen, whatever it is made of: an interface rectangle on a
/// screen or world canvas, a tappable floor object, a collider or a sprite.
/// </summary>
public static class TutorialTargets
{
    /// <summary>The target's rectangle in window pixels (y down) as min and max corners; none when it has no size.</summary>
    public static (Vector2 Min, Vector2 Max)? ScreenRect(GameObject target)
    {
        var app = target.App;
        var ui = UiSystem.Of(app);
        if (target.Transform is RectTransform rt && UiSystem.RootCanvasOf(rt) is not null)
        {
            ui.UpdateLayout();
            var r = rt.Rect;
            return Bounds([ui.LocalToPixel(rt, r.Min), ui.LocalToPixel(rt, r.Max), ui.LocalToPixel(rt, new Vector2(r.X, r.YMax)), ui.LocalToPixel(rt, new Vector2(r.XMax, r.Y))]);
        }

        if (SceneRenderer.Of(app).MainCamera is not { } camera)
        {
            return null;
        }

        Vector2[]? world = null;
        if (target.GetComponent<ClickableObject>() is { } c)
        {
            var p = c.Transform.Position;
            world = [new(p.X - c.hitHalfWidth, p.Y + c.hitBottom), new(p.X + c.hitHalfWidth, p.Y + c.hitBottom + c.hitHeight)];
        }
        else if (target.GetComponent<BoxCollider2D>() is { } box)
        {
            var half = box.Size / 2;
            world = [box.Transform.TransformPoint(box.Offset - half), box.Transform.TransformPoint(box.Offset + half)];
        }
        else if (target.GetComponent<SpriteRenderer>() is { Sprite: { } sprite } renderer)
        {
            var min = new Vector2(-sprite.Pivot.X, sprite.Pivot.Y - sprite.Height) / 100f;
            var max = new Vector2(sprite.Width - sprite.Pivot.X, sprite.Pivot.Y) / 100f;
            world = [renderer.Transform.TransformPoint(min), renderer.Transform.TransformPoint(max)];
        }

        return world is null ? null : Bounds([.. world.Select(camera.WorldToScreen)]);
    }

    /// <summary>The centre of the target in window pixels; its position when it has no size.</summary>
    public static Vector2? ScreenCenter(GameObject? target)
    {
        if (target is null)
        {
            return null;
        }

        if (ScreenRect(target) is { } r)
        {
            return (r.Min + r.Max) / 2;
        }

        if (target.Transform is RectTransform)
        {
            return null;
        }

        var p = target.Transform.Position;
        return SceneRenderer.Of(target.App).MainCamera?.WorldToScreen(new Vector2(p.X, p.Y));
    }

    /// <summary>Runs the click a tap on the target would run, when it has one of its own; false when it has none.</summary>
    public static bool Click(GameObject target)
    {
        if (target.GetComponent<Button>() is { } button)
        {
            button.Press();
            return true;
        }

        if (target.GetComponent<ClickableObject>() is { } clickable)
        {
            clickable.OnObjClicked();
            return true;
        }

        return false;
    }

    /// <summary>Whether the target takes a tap through a click of its own that <see cref="Click"/> can run.</summary>
    public static bool HasClick(GameObject target) => target.GetComponent<Button>() is not null || target.GetComponent<ClickableObject>() is not null;

    private static (Vector2 Min, Vector2 Max) Bounds(Vector2[] points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return (min, max);
    }
}

using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>One element under a point: the object, the graphic that was hit, its canvas and the point in its own units.</summary>
public readonly record struct UiHit(GameObject GameObject, Graphic Graphic, Canvas Canvas, Vector2 LocalPoint);

/// <summary>Hit testing: everything under a window point, topmost first, as the pointer and the tutorial see it.</summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> raycastOrder = [];
    private readonly List<UiHit> canvasHits = [];
    private readonly List<UiHit> scratchHits = [];

    /// <summary>
    /// Fills <paramref name="results"/> with every raycast target under <paramref name="pixel"/> (window pixels, y down),
    /// topmost first: screen canvases from the highest sorting order, then world canvases. Masks clip, groups that do
    /// not block raycasts let the pointer through.
    /// </summary>
    public void RaycastAll(Vector2 pixel, List<UiHit> results)
    {
        results.Clear();
        SortedScreenCanvases(raycastOrder);
        for (var i = raycastOrder.Count - 1; i >= 0; i--)
        {
            CollectCanvas(raycastOrder[i], pixel, results);
        }

        foreach (var c in canvases)
        {
            if (c.RenderMode == CanvasRenderMode.WorldSpace)
            {
                CollectCanvas(c, pixel, results);
            }
        }
    }

    /// <summary>The topmost raycast target under the point, or null.</summary>
    public UiHit? RaycastTop(Vector2 pixel)
    {
        RaycastAll(pixel, scratchHits);
        return scratchHits.Count > 0 ? scratchHits[0] : null;
    }

    /// <summary>The centre of an interface object's rectangle in window pixels.</summary>
    public Vector2 ScreenCenterOf(GameObject go)
    {
        UpdateLayout();
        var rt = go.RectTransform;
        var canvas = RootCanvasOf(rt) ?? throw new InvalidOperationException($"{go.Name} is on no canvas.");
        return Vector2.Transform(rt.Rect.Center, rt.LocalToWorld * SpaceToPixels(canvas));
    }

    /// <summary>
    /// Whether something other than <paramref name="go"/> or its children is the topmost target at its centre, or
    /// nothing is there at all; <paramref name="cover"/> names what lies on top.
    /// </summary>
    public bool IsCovered(GameObject go, out GameObject? cover)
    {
        var top = RaycastTop(ScreenCenterOf(go));
        cover = top?.GameObject;
        return top is null || !top.Value.GameObject.Transform.IsChildOf(go.Transform);
    }

    /// <summary>
    /// Where a player would click the named control (window pixels, at its centre); throws, naming the cover, when it
    /// is missing, hidden or covered, so a scripted test fails as a player would.
    /// </summary>
    public Vector2 PointToClick(string nameOrPath)
    {
        var go = Find(nameOrPath) ?? throw new InvalidOperationException($"No active control {nameOrPath}.");
        if (IsCovered(go, out var cover))
        {
            throw new InvalidOperationException(cover is null ? $"{nameOrPath} cannot be hit: nothing there takes the pointer." : $"{nameOrPath} is covered by {PathOf(cover)}.");
        }

        return ScreenCenterOf(go);
    }

    /// <summary>The object's place in its tree, from its root ("Canvas/Popup/Dim"), so that a cover can be told apart.</summary>
    private static string PathOf(GameObject go)
    {
        var path = go.Name;
        for (var t = go.Transform.Parent; t is not null; t = t.Parent)
        {
            path = t.GameObject.Name + "/" + path;
        }

        return path;
    }

    /// <summary>The point in <paramref name="rt"/>'s own units (y up, pivot at the origin) under a window pixel.</summary>
    public Vector2 PixelToLocal(RectTransform rt, Vector2 pixel)
    {
        var canvas = RootCanvasOf(rt);
        if (canvas is null)
        {
            return pixel;
        }

        Matrix3x2.Invert(rt.LocalToWorld * SpaceToPixels(canvas), out var inv);
        return Vector2.Transform(pixel, inv);
    }

    /// <summary>The window pixel (y down) of a point in <paramref name="rt"/>'s own units; the inverse of <see cref="PixelToLocal"/>.</summary>
    public Vector2 LocalToPixel(RectTransform rt, Vector2 local)
    {
        var canvas = RootCanvasOf(rt);
        return canvas is null ? local : Vector2.Transform(local, rt.LocalToWorld * SpaceToPixels(canvas));
    }

    /// <summary>The outermost canvas above a transform (a nested canvas draws as part of it).</summary>
    public static Canvas? RootCanvasOf(Transform t)
    {
        Canvas? found = null;
        for (var p = t; p is not null; p = p.Parent)
        {
            var c = p.GameObject.GetComponent<Canvas>();
            if (c is not null)
            {
                found = c;
            }
        }

        return found;
    }

    /// <summary>Whether controls under this object may act: no canvas group above turns them off.</summary>
    public static bool GroupsAllowInteraction(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g is { IsActiveAndEnabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    private void CollectCanvas(Canvas c, Vector2 pixel, List<UiHit> results)
    {
        canvasHits.Clear();
        CollectNode(c, c.Transform, SpaceToPixels(c), pixel);
        for (var i = canvasHits.Count - 1; i >= 0; i--)
        {
            results.Add(canvasHits[i]);
        }
    }

    private void CollectNode(Canvas canvas, Transform t, in Matrix3x2 spaceToPixels, Vector2 pixel)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy || t is not RectTransform rt)
        {
            return;
        }

        Graphic? graphic = null;
        var masked = false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true, BlocksRaycasts: false }:
                    return;
                case Graphic { IsActiveAndEnabled: true } g:
                    graphic ??= g;
                    break;
                case Mask { IsActiveAndEnabled: true }:
                    masked = true;
                    break;
            }
        }

        if (!Matrix3x2.Invert(t.LocalToWorld * spaceToPixels, out var inv))
        {
            return;
        }

        var local = Vector2.Transform(pixel, inv);
        if (masked && !rt.Rect.Contains(local))
        {
            return;
        }

        if (graphic is { RaycastTarget: true } && graphic.HitTest(local))
        {
            canvasHits.Add(new UiHit(go, graphic, canvas, local));
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            CollectNode(canvas, t.GetChild(i), spaceToPixels, pixel);
        }
    }
}

/*
 * Recomputes the rectangles of each registered canvas and the active objects below it.
 * UpdateLayout gives a canvas its root rectangle, then LayoutChildren recurses from parent to
 * child, because a child's rectangle is worked out from its parent's finished one. At each node an
 * enabled group arranges the children first, then each child is laid out, fitted if it has a
 * fitter, and descended into.
 */
using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>The layout pass: every canvas top down, groups placing their children and fitters sizing their objects.</summary>
public sealed partial class UiSystem
{
    /// <summary>Brings every rectangle up to date; cheap when nothing changed, and allocation-free.</summary>
    public void UpdateLayout()
    {
        var scale = CanvasScale;
        var area = SceneRenderer.GameArea(app.Screen);
        foreach (var c in canvases)
        {
            var rt = c.RectTransform;
            if (c.RenderMode == CanvasRenderMode.ScreenSpace)
            {
                c.ScaleFactor = c.MatchWidthOrHeight is null ? scale : Canvas.ScaleFor((int)area.Width, (int)area.Height, c.MatchWidthOrHeight);
                var size = new Vector2(area.Width / c.ScaleFactor, area.Height / c.ScaleFactor);
                // The position puts the bottom left corner at the canvas origin whatever the
                // pivot: an area of 1920 by 1080 at scale 1.5 gives a size of 1280 by 720, and a
                // pivot of 0.5, 0.5 sits at 640, 360.
                rt.SetRootRect(size, size * rt.Pivot);
                if (rt.LocalScale != Vector3.One || rt.LocalRotation != 0)
                {
                    rt.LocalScale = Vector3.One;
                    rt.LocalRotation = 0;
                }
            }
            else
            {
                rt.SetRootRect(rt.SizeDelta, new Vector2(rt.LocalPosition.X, rt.LocalPosition.Y));
            }

            LayoutChildren(rt);
        }
    }

    private static void LayoutChildren(RectTransform node)
    {
        var go = node.GameObject;
        var group = go.GetComponent<LayoutGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            group.Arrange(node);
        }

        var rect = node.Rect;
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf)
            {
                continue;
            }

            child.ApplyLayout(rect);
            var fitter = child.GameObject.GetComponent<ContentSizeFitter>();
            if (fitter is { IsActiveAndEnabled: true })
            {
                Fit(child, fitter, rect);
            }

            // Descends only after fitting, so that grandchildren are laid out against the fitted
            // size.
            LayoutChildren(child);
        }
    }

    private static void Fit(RectTransform rt, ContentSizeFitter fitter, Rect parent)
    {
        if (fitter.Horizontal == FitMode.Preferred)
        {
            rt.SetSizeWithCurrentAnchors(0, LayoutUtility.Preferred(rt, 0), parent);
            rt.ApplyLayout(parent);
        }

        if (fitter.Vertical == FitMode.Preferred)
        {
            // Height comes second because the preferred height depends on the width, which the
            // ApplyLayout above has just brought up to date.
            rt.SetSizeWithCurrentAnchors(1, LayoutUtility.Preferred(rt, 1, rt.Size.X), parent);
            rt.ApplyLayout(parent);
        }
    }
}

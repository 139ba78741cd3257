using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Drawing: each canvas's tree in order, parents under children, masks clipping and groups fading their subtrees.</summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> drawOrder = [];

    internal void DrawScreenCanvases(SKCanvas canvas, SKMatrix baseMatrix)
    {
        SortedScreenCanvases(drawOrder);
        foreach (var c in drawOrder)
        {
            DrawNode(canvas, c.Transform, SpaceToPixels(c), baseMatrix, 1f);
        }
    }

    internal void DrawWorldCanvas(Canvas c, SKCanvas canvas, WorldDrawContext context)
    {
        canvas.Save();
        DrawNode(canvas, c.Transform, context.WorldToPixels, context.BaseMatrix, 1f);
        canvas.Restore();
    }

    /// <summary>
    /// Makes the text images of the active labels under <paramref name="root"/> ahead of their first draw, at most
    /// <paramref name="max"/>, at the density they have once <paramref name="scale"/> (the present scale of an opening
    /// motion) is back to 1, so the motion's end needs no sharper ones. Faded-out groups are passed over unless
    /// <paramref name="includeFaded"/> (parts culled outside a scroll's view, made ahead of scrolling). The number made.
    /// </summary>
    public int PrewarmLabels(RectTransform root, float scale = 1f, bool includeFaded = false, int max = int.MaxValue)
    {
        if (RootCanvasOf(root) is not { } canvas || !root.GameObject.ActiveInHierarchy || scale <= 0)
        {
            return 0;
        }

        var made = 0;
        PrewarmNode(root, SpaceToPixels(canvas), 1 / scale, includeFaded, max, ref made);
        return made;
    }

    private static void PrewarmNode(Transform t, in Matrix3x2 spaceToPixels, float unscale, bool includeFaded, int max, ref int made)
    {
        if (made >= max || !t.GameObject.ActiveSelf || t is not RectTransform)
        {
            return;
        }

        var components = t.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!includeFaded && components[i] is CanvasGroup { IsActiveAndEnabled: true, Alpha: <= 0.001f })
            {
                return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Label { IsActiveAndEnabled: true } label)
            {
                var density = MathF.Sqrt(MathF.Abs((t.LocalToWorld * spaceToPixels).GetDeterminant())) * unscale;
                if (label.Prewarm(density))
                {
                    made++;
                }
            }
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            PrewarmNode(t.GetChild(i), spaceToPixels, unscale, includeFaded, max, ref made);
        }
    }

    private void DrawNode(SKCanvas canvas, Transform t, in Matrix3x2 spaceToPixels, in SKMatrix baseMatrix, float alpha)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy || t is not RectTransform rt)
        {
            return;
        }

        Graphic? graphic = null;
        Mask? mask = null;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case Graphic { IsActiveAndEnabled: true } g:
                    graphic ??= g;
                    break;
                case Mask { IsActiveAndEnabled: true } m:
                    mask = m;
                    break;
            }
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        var toPixels = t.LocalToWorld * spaceToPixels;
        var matrix = SKMatrix.Concat(baseMatrix, SkiaMatrix.ToSkia(SkiaMatrix.FlipY * toPixels));
        if (graphic is not null && (mask is null || mask.ShowMaskGraphic))
        {
            canvas.SetMatrix(in matrix);
            drawContext.Alpha = alpha;
            drawContext.PixelsPerUnit = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
            try
            {
                graphic.OnDraw(canvas, drawContext);
            }
            catch (Exception e)
            {
                app.Log.Exception(e, graphic.GetType().Name + " " + go.Name);
            }
        }

        if (mask is not null)
        {
            canvas.Save();
            canvas.SetMatrix(in matrix);
            canvas.ClipRect(rt.Rect.ToYDown(), SKClipOperation.Intersect, true);
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            DrawNode(canvas, t.GetChild(i), spaceToPixels, baseMatrix, alpha);
        }

        if (mask is not null)
        {
            canvas.Restore();
        }
    }
}

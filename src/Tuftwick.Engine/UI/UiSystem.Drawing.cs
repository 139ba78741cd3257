using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Drawing: each canvas's tree in order, parents under children, masks clipping and groups fading their subtrees.</summary>
public sealed partial class UiSystem
{
    /// <summary>The shrink of a draw ahead: its pictures land in a surface this much smaller than the screen.</summary>
    private const int AheadShrink = 8;

    /// <summary>A frame's share of a draw ahead, in its draw calls (where pictures upload); the flush that compiles comes on top.</summary>
    private const double AheadMillisecondsPerFrame = 3;

    private readonly List<Canvas> drawOrder = [];
    private readonly List<RectTransform> drawAhead = [];

    // Where the draw ahead of the first root has got to: parts met so far this frame, parts drawn in all, the end of
    // this frame's share and whether it has been reached.
    private int aheadIndex;
    private int aheadDrawn;
    private long aheadUntil;
    private bool aheadFull;

    internal void DrawScreenCanvases(SKCanvas canvas, SKMatrix baseMatrix)
    {
        SortedScreenCanvases(drawOrder);
        foreach (var c in drawOrder)
        {
            DrawNode(canvas, c.Transform, SpaceToPixels(c), baseMatrix, 1f, DrawPass.Shown);
        }

        if (drawAhead.Count > 0)
        {
            DrawAheadNow(canvas, baseMatrix);
        }
    }

    /// <summary>
    /// Draws the parts under <paramref name="root"/> once, unseen, over the next frames, whether it is shown or not. On
    /// a GPU canvas a picture is uploaded, and a new way of drawing compiled, the first time it is drawn; drawn ahead, a
    /// screen about to open leaves that cost to quiet frames instead of the one that first shows it: once as it will be
    /// shown (in place, clipped), once every part on its own (what its scroll shows later). A few milliseconds a frame,
    /// so that readying a large screen is no stall of its own. Nothing happens on a CPU canvas.
    /// </summary>
    public void DrawAhead(RectTransform root)
    {
        if (!drawAhead.Contains(root))
        {
            drawAhead.Add(root);
        }
    }

    /// <summary>
    /// Where a part drawn ahead lands: at its own size and turn but centred on the small surface, wherever it lies on
    /// the screen or below a scroll's edge, so that no draw is passed over as off the surface.
    /// </summary>
    private static SKMatrix AheadMatrix(in Matrix3x2 toPixels, RectTransform rt, in SKMatrix aheadBase)
    {
        var linear = toPixels with { M31 = 0, M32 = 0 };
        var rect = rt.Rect.ToYDown();
        var local = Matrix3x2.CreateTranslation(-rect.MidX, -rect.MidY) * SkiaMatrix.FlipY * linear;
        return SKMatrix.Concat(aheadBase, SkiaMatrix.ToSkia(local));
    }

    private void DrawAheadNow(SKCanvas canvas, in SKMatrix baseMatrix)
    {
        var bounds = canvas.DeviceClipBounds;
        if (canvas.Context is not { } gpu || bounds.Width <= 0 || bounds.Height <= 0)
        {
            drawAhead.Clear();
            return;
        }

        var root = drawAhead[0];
        if (root.GameObject.IsDestroyed || RootCanvasOf(root) is not { } c)
        {
            drawAhead.RemoveAt(0);
            aheadDrawn = 0;
            return;
        }

        // Small, as the pixels themselves do not matter. The shrink is in the base matrix, which the density a label
        // or picture is made at leaves out, so each keeps the image it will be shown with.
        var info = new SKImageInfo(Math.Max(1, bounds.Width / AheadShrink), Math.Max(1, bounds.Height / AheadShrink), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(gpu, false, info);
        if (surface is null)
        {
            drawAhead.Clear();
            return;
        }

        var shrunk = SKMatrix.Concat(SKMatrix.CreateScale(1f / AheadShrink, 1f / AheadShrink), baseMatrix);
        var centred = SKMatrix.CreateScaleTranslation(1f / AheadShrink, 1f / AheadShrink, info.Width / 2f, info.Height / 2f);
        var spaceToPixels = SpaceToPixels(c);
        aheadIndex = 0;
        aheadUntil = Stopwatch.GetTimestamp() + (long)(AheadMillisecondsPerFrame * Stopwatch.Frequency / 1000);
        aheadFull = false;
        for (var i = 0; i < root.ChildCount && !aheadFull; i++)
        {
            DrawNode(surface.Canvas, root.GetChild(i), spaceToPixels, shrunk, 1f, DrawPass.AsShown);
        }

        for (var i = 0; i < root.ChildCount && !aheadFull; i++)
        {
            DrawNode(surface.Canvas, root.GetChild(i), spaceToPixels, centred, 1f, DrawPass.Everything);
        }

        surface.Flush();
        if (!aheadFull)
        {
            drawAhead.RemoveAt(0);
            aheadDrawn = 0;
        }
    }

    /// <summary>
    /// Whether a part met in a draw ahead is drawn in this frame's share: those before it were drawn in earlier
    /// frames, and the share ends once its time is spent. A tree that changes meanwhile may have a part drawn twice or
    /// passed over, which costs only that part's first draw later.
    /// </summary>
    private bool TakeAheadTurn()
    {
        var index = aheadIndex++;
        if (index < aheadDrawn)
        {
            return false;
        }

        aheadDrawn = index + 1;
        return true;
    }

    internal void DrawWorldCanvas(Canvas c, SKCanvas canvas, WorldDrawContext context)
    {
        canvas.Save();
        DrawNode(canvas, c.Transform, context.WorldToPixels, context.BaseMatrix, 1f, DrawPass.Shown);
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

    private void DrawNode(SKCanvas canvas, Transform t, in Matrix3x2 spaceToPixels, in SKMatrix baseMatrix, float alpha, DrawPass pass)
    {
        var ahead = pass != DrawPass.Shown;
        if (ahead && aheadFull)
        {
            return;
        }

        var go = t.GameObject;
        if (!(ahead ? go.ActiveSelf : go.ActiveInHierarchy) || t is not RectTransform rt)
        {
            return;
        }

        Graphic? graphic = null;
        Mask? mask = null;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!(ahead ? c.Enabled : c.IsActiveAndEnabled))
            {
                continue;
            }

            switch (c)
            {
                case CanvasGroup group when pass != DrawPass.Everything:
                    alpha *= group.Alpha;
                    break;
                case Graphic g:
                    graphic ??= g;
                    break;
                case Mask m:
                    mask = m;
                    break;
            }
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        var toPixels = t.LocalToWorld * spaceToPixels;
        var matrix = pass == DrawPass.Everything ? AheadMatrix(toPixels, rt, baseMatrix) : SKMatrix.Concat(baseMatrix, SkiaMatrix.ToSkia(SkiaMatrix.FlipY * toPixels));
        if (graphic is not null && (mask is null || mask.ShowMaskGraphic) && (!ahead || TakeAheadTurn()))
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

            if (ahead)
            {
                aheadFull = Stopwatch.GetTimestamp() >= aheadUntil;
            }
        }

        // Everything, nothing is clipped away: a part outside a scroll's view is uploaded like the rest.
        if (pass == DrawPass.Everything)
        {
            mask = null;
        }

        if (mask is not null)
        {
            canvas.Save();
            canvas.SetMatrix(in matrix);
            canvas.ClipRect(rt.Rect.ToYDown(), SKClipOperation.Intersect, true);
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            DrawNode(canvas, t.GetChild(i), spaceToPixels, baseMatrix, alpha, pass);
        }

        if (mask is not null)
        {
            canvas.Restore();
        }
    }
}

/// <summary>What a drawing pass draws.</summary>
internal enum DrawPass
{
    /// <summary>What is shown: the frame itself.</summary>
    Shown,

    /// <summary>Ahead, a part as it will be shown once opened: in place, faded groups left out and masks clipping.</summary>
    AsShown,

    /// <summary>Ahead, every part on its own: faded groups and what masks would clip away too.</summary>
    Everything,
}

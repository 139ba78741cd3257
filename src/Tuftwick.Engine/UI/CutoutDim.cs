using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// A dim over its rectangle with a clear hole: the hole shows what lies below and lets the pointer through to it,
/// the rest takes the pointer (a tutorial framing the one thing to tap).
/// </summary>
public sealed class CutoutDim : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly Vector2[] corners = new Vector2[4];

    public CutoutDim() => Color = new SKColor(0x2E, 0x1A, 0x22, 0xAD);

    /// <summary>The hole in this object's own units (y up); empty: no hole.</summary>
    public Rect Hole { get; set; }

    /// <summary>Corner rounding of the hole, in canvas units.</summary>
    public float HoleRadius { get; set; } = 16;

    /// <summary>Frames <paramref name="target"/>, grown by <paramref name="scale"/> about its centre; returns the hole's size.</summary>
    public Vector2 FrameTarget(RectTransform target, float scale = 1.2f)
    {
        UiSystem.Of(App).UpdateLayout();
        target.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var local = Transform.InverseTransformPoint(c);
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }

        var centre = (min + max) / 2;
        var size = (max - min) * scale;
        Hole = new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
        return size;
    }

    protected internal override void OnDraw(SKCanvas canvas, UiDrawContext context)
    {
        paint.Color = Color.WithAlpha(PaintAlpha(context));
        var rect = RectTransform.Rect.ToYDown();
        if (Hole.Width <= 0 || Hole.Height <= 0)
        {
            canvas.DrawRect(rect, paint);
            return;
        }

        canvas.Save();
        var hole = Hole.ToYDown();
        canvas.ClipRoundRect(new SKRoundRect(hole, HoleRadius), SKClipOperation.Difference, true);
        canvas.DrawRect(rect, paint);
        canvas.Restore();
    }

    protected internal override bool HitTest(Vector2 local) => base.HitTest(local) && !(Hole.Width > 0 && Hole.Contains(local));

    protected internal override void OnDestroy() => paint.Dispose();
}

using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// The transform of an interface object: a rectangle anchored in its parent's rectangle. Anchors and pivot are
/// fractions of the parent's and own size from the bottom left; the position follows from them whenever the layout runs.
/// </summary>
public partial class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Rect rect = new(-50, -50, 100, 100);
    private bool placing;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>The size beyond what the anchors span: the plain size when both anchors are one point.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The rectangle in this object's own units, the pivot at the origin; current after the last layout pass.</summary>
    public Rect Rect => rect;

    public Vector2 Size => new(rect.Width, rect.Height);

    /// <summary>Bumped when an anchor, the pivot, the position or the size is set; layouts compare it.</summary>
    public int LayoutVersion { get; private set; }

    /// <summary>Anchors both corners to one point of the parent, with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotPoint = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivotPoint ?? anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Stretches over the parent's rectangle, inset by the given margins (left, bottom, right, top).</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Sets the size along one axis, keeping the anchors (the size delta absorbs the difference).</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size, Rect parentRect)
    {
        var span = axis == 0 ? (anchorMax.X - anchorMin.X) * parentRect.Width : (anchorMax.Y - anchorMin.Y) * parentRect.Height;
        SizeDelta = axis == 0 ? new Vector2(size - span, sizeDelta.Y) : new Vector2(sizeDelta.X, size - span);
    }

    /// <summary>The four corners in world (or, under a screen canvas, canvas) units: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var m = LocalToWorld;
        corners[0] = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        corners[1] = Vector2.Transform(new Vector2(rect.X, rect.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(rect.XMax, rect.Y), m);
    }

    /// <summary>Places this rectangle in <paramref name="parent"/>'s rectangle; the layout pass calls it top down.</summary>
    internal void ApplyLayout(Rect parent)
    {
        var (reference, size) = Reference(parent);
        var position = reference + anchoredPosition;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        Place(position);
    }

    /// <summary>
    /// Moving the object by its transform (a tween, a world position) moves its anchored position with it, so the
    /// next layout keeps it where it was put.
    /// </summary>
    protected override void OnLocalPositionSet(Vector3 previous)
    {
        if (placing)
        {
            return;
        }

        var now = LocalPosition;
        if (Parent is RectTransform parent)
        {
            var (reference, _) = Reference(parent.Rect);
            var anchored = new Vector2(now.X, now.Y) - reference;
            if (anchored != anchoredPosition)
            {
                anchoredPosition = anchored;
                LayoutVersion++;
            }
        }
        else if (now.X != previous.X || now.Y != previous.Y)
        {
            anchoredPosition += new Vector2(now.X - previous.X, now.Y - previous.Y);
            LayoutVersion++;
        }
    }

    /// <summary>The anchors' reference point for the pivot and the size, in a parent rectangle.</summary>
    private (Vector2 Reference, Vector2 Size) Reference(Rect parent)
    {
        var min = new Vector2(parent.X + (parent.Width * anchorMin.X), parent.Y + (parent.Height * anchorMin.Y));
        var max = new Vector2(parent.X + (parent.Width * anchorMax.X), parent.Y + (parent.Height * anchorMax.Y));
        return (Vector2.Lerp(min, max, pivot), max - min + sizeDelta);
    }

    private void Place(Vector2 position)
    {
        var lp = LocalPosition;
        if (lp.X != position.X || lp.Y != position.Y)
        {
            placing = true;
            try
            {
                LocalPosition = new Vector3(position.X, position.Y, lp.Z);
            }
            finally
            {
                placing = false;
            }
        }
    }

    /// <summary>Sets the rectangle directly, for a canvas root that takes its size from the screen.</summary>
    internal void SetRootRect(Vector2 size, Vector2 position)
    {
        sizeDelta = size;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        Place(position);
    }

    protected override void OnChildrenChanged() => LayoutVersion++;

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        LayoutVersion++;
    }
}

/// <summary>An axis-aligned rectangle, y up: X and Y are the bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>As a Skia rectangle in a y-down drawing space (top = -YMax).</summary>
    public SkiaSharp.SKRect ToYDown() => new(X, -YMax, XMax, -Y);
}

using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>Places its children inside its own rectangle; runs in the layout pass before the children place their own.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    public Padding Padding { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;

    public abstract float PreferredSize(int axis, float width);

    /// <summary>Sets each participating child's anchors, position and size.</summary>
    protected internal abstract void Arrange(RectTransform self);

    /// <summary>Puts a child at an offset from this rectangle's top-left corner with a size, anchoring it there.</summary>
    protected static void PlaceChild(RectTransform child, float left, float top, float width, float height)
    {
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = new Vector2(width, height);
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(left + p.X * width, -(top + (1 - p.Y) * height));
    }

    /// <summary>The fraction (0 start, 0.5 centre, 1 end) along the axis for the alignment; y counts from the top.</summary>
    protected float AlignFraction(int axis)
    {
        var a = (int)ChildAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }
}

/// <summary>A row (horizontal) or a column (vertical) of children.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public bool Vertical { get; set; } = true;

    public float Spacing { get; set; }

    /// <summary>Whether the group sets the children's size along its axis to their preferred size (else they keep their own).</summary>
    public bool ControlChildSizeAlong { get; set; } = true;

    /// <summary>Whether the group sets the children's size across its axis.</summary>
    public bool ControlChildSizeAcross { get; set; } = true;

    /// <summary>Across the axis: stretch every child to the whole inner room (else its preferred size, aligned).</summary>
    public bool ExpandAcross { get; set; } = true;

    public override float PreferredSize(int axis, float width)
    {
        var along = Vertical ? 1 : 0;
        var pad = axis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;
        var inner = width - Padding.Left - Padding.Right;
        var total = 0f;
        var count = 0;
        for (var ci = 0; ci < Transform.ChildCount; ci++)
        {
            var t = Transform.GetChild(ci);
            if (!LayoutUtility.Participates(t))
            {
                continue;
            }

            var rt = (RectTransform)t;
            var childWidth = axis == 1 && Vertical && ControlChildSizeAcross && ExpandAcross ? inner : -1;
            var s = SizeOf(rt, axis, childWidth, axis == along ? ControlChildSizeAlong : ControlChildSizeAcross);
            total = axis == along ? total + s : Math.Max(total, s);
            count++;
        }

        if (axis == along && count > 1)
        {
            total += Spacing * (count - 1);
        }

        return total + pad;
    }

    protected internal override void Arrange(RectTransform self)
    {
        var rect = self.Rect;
        var innerW = rect.Width - Padding.Left - Padding.Right;
        var innerH = rect.Height - Padding.Top - Padding.Bottom;
        var along = Vertical ? 1 : 0;
        var across = 1 - along;
        var innerAlong = Vertical ? innerH : innerW;
        var innerAcross = Vertical ? innerW : innerH;

        var used = 0f;
        var flexTotal = 0f;
        var count = 0;
        for (var ci = 0; ci < Transform.ChildCount; ci++)
        {
            var t = Transform.GetChild(ci);
            if (!LayoutUtility.Participates(t))
            {
                continue;
            }

            var rt = (RectTransform)t;
            used += AlongSize(rt, innerW);
            flexTotal += LayoutUtility.Flexible(rt, along);
            count++;
        }

        if (count == 0)
        {
            return;
        }

        used += Spacing * (count - 1);
        var spare = innerAlong - used;
        var start = flexTotal > 0 || spare <= 0 ? 0 : spare * AlignFraction(along);
        var pos = start;
        for (var ci = 0; ci < Transform.ChildCount; ci++)
        {
            var t = Transform.GetChild(ci);
            if (!LayoutUtility.Participates(t))
            {
                continue;
            }

            var rt = (RectTransform)t;
            var size = AlongSize(rt, innerW);
            if (flexTotal > 0 && spare > 0)
            {
                size += spare * LayoutUtility.Flexible(rt, along) / flexTotal;
            }

            var cross = ExpandAcross && ControlChildSizeAcross ? innerAcross : SizeOf(rt, across, innerW, ControlChildSizeAcross);
            var crossOffset = (innerAcross - cross) * AlignFraction(across);
            if (Vertical)
            {
                PlaceChild(rt, Padding.Left + crossOffset, Padding.Top + pos, cross, size);
            }
            else
            {
                PlaceChild(rt, Padding.Left + pos, Padding.Top + crossOffset, size, cross);
            }

            pos += size + Spacing;
        }
    }

    private float AlongSize(RectTransform rt, float innerW)
    {
        var width = Vertical && ExpandAcross && ControlChildSizeAcross ? innerW : -1;
        return SizeOf(rt, Vertical ? 1 : 0, width, ControlChildSizeAlong);
    }

    private static float SizeOf(RectTransform rt, int axis, float width, bool controlled) =>
        controlled ? LayoutUtility.Preferred(rt, axis, width) : axis == 0 ? rt.SizeDelta.X : rt.SizeDelta.Y;
}

/// <summary>A grid of equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Fixed number of columns; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public override float PreferredSize(int axis, float width)
    {
        var n = CountChildren();
        var cols = ColumnsFor(width, n);
        if (axis == 0)
        {
            return Padding.Left + Padding.Right + (cols * CellSize.X) + (Math.Max(0, cols - 1) * Spacing.X);
        }

        var rows = cols == 0 ? 0 : (n + cols - 1) / cols;
        return Padding.Top + Padding.Bottom + (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
    }

    protected internal override void Arrange(RectTransform self)
    {
        var n = CountChildren();
        var cols = ColumnsFor(self.Rect.Width, n);
        if (cols == 0)
        {
            return;
        }

        var rows = (n + cols - 1) / cols;
        var usedW = (cols * CellSize.X) + ((cols - 1) * Spacing.X);
        var usedH = (rows * CellSize.Y) + ((rows - 1) * Spacing.Y);
        var offX = (self.Rect.Width - Padding.Left - Padding.Right - usedW) * AlignFraction(0);
        var offY = (self.Rect.Height - Padding.Top - Padding.Bottom - usedH) * AlignFraction(1);
        var i = 0;
        for (var ci = 0; ci < Transform.ChildCount; ci++)
        {
            var t = Transform.GetChild(ci);
            if (!LayoutUtility.Participates(t))
            {
                continue;
            }

            var (row, col) = Math.DivRem(i++, cols);
            PlaceChild((RectTransform)t, Padding.Left + offX + (col * (CellSize.X + Spacing.X)), Padding.Top + offY + (row * (CellSize.Y + Spacing.Y)), CellSize.X, CellSize.Y);
        }
    }

    private int ColumnsFor(float width, int n)
    {
        if (n == 0)
        {
            return 0;
        }

        if (Columns > 0)
        {
            return Columns;
        }

        var inner = width - Padding.Left - Padding.Right;
        var fit = (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X));
        return Math.Clamp(fit, 1, n);
    }

    private int CountChildren()
    {
        var n = 0;
        for (var ci = 0; ci < Transform.ChildCount; ci++)
        {
            var t = Transform.GetChild(ci);
            if (LayoutUtility.Participates(t))
            {
                n++;
            }
        }

        return n;
    }
}

/// <summary>Which size a content size fitter gives its object along one axis.</summary>
public enum FitMode
{
    Unconstrained,
    Preferred,
}

/// <summary>Sizes its object to its content (a label's text, a group's children), so windows grow with their translations.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode Horizontal { get; set; }

    public FitMode Vertical { get; set; }
}

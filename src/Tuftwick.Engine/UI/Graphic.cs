using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>A visible interface element: drawn in its rectangle, hit by the pointer when it is a raycast target.</summary>
public abstract class Graphic : Component, ILayoutSource, IAlphaTarget, IColorTarget
{
    private SKColor color = SKColors.White;

    /// <summary>Multiplies the element; alpha fades it.</summary>
    public SKColor Color
    {
        get => color;
        set
        {
            if (value != color)
            {
                color = value;
                OnColorChanged();
            }
        }
    }

    /// <summary>The colour's alpha as 0 to 1, for fades.</summary>
    public float Alpha
    {
        get => color.Alpha / 255f;
        set => Color = color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255), 0, 255));
    }

    /// <summary>Whether the pointer can hit this element (and so stop it reaching what lies under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Draws in this object's space, y down, the pivot at the origin: the rectangle is <c>RectTransform.Rect.ToYDown()</c>.</summary>
    protected internal abstract void OnDraw(SKCanvas canvas, UiDrawContext context);

    /// <summary>Whether a point in this object's units (y up) hits the element.</summary>
    protected internal virtual bool HitTest(Vector2 local) => RectTransform.Rect.Contains(local);

    /// <summary>The size this element would like, for layouts and size fitters (none by default); <paramref name="width"/> is known when asking for a height.</summary>
    public virtual float PreferredSize(int axis, float width) => 0;

    protected virtual void OnColorChanged()
    {
    }

    /// <summary>The alpha to paint with: own alpha times the groups above.</summary>
    protected byte PaintAlpha(UiDrawContext context) => (byte)Math.Clamp(MathF.Round(color.Alpha * context.Alpha), 0, 255);
}

/// <summary>What an element knows while drawing: the alpha of its groups, pixels per unit at its place, the sprites and text.</summary>
public sealed class UiDrawContext
{
    /// <summary>The product of every canvas group's alpha above the element.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Window pixels per unit of the element's own space; rasters (labels) are made at this density.</summary>
    public float PixelsPerUnit { get; internal set; } = 1f;

    public SpriteLibrary Sprites { get; internal set; } = null!;

    public TextSystem Text { get; internal set; } = null!;
}

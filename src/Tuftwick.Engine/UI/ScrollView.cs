using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>
/// Scrolls a content rectangle inside a masked viewport: by drag, with inertia after release, and by the wheel; the
/// content is held inside the viewport (no pulling past the ends).
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IPointerDownHandler
{
    private bool dragging;
    private Vector2 previous;
    private bool hasPrevious;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when null.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float WheelSensitivity { get; set; } = 60f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    private RectTransform View => Viewport ?? RectTransform;

    /// <summary>0 at the start (top or left), 1 at the end, along the scrolling axis; 0 when the content fits.</summary>
    public float NormalizedPosition
    {
        get
        {
            if (Content is null)
            {
                return 0;
            }

            var (offset, range) = Extent();
            return range <= 0 ? 0 : Math.Clamp(offset / range, 0, 1);
        }

        set
        {
            if (Content is null)
            {
                return;
            }

            var (offset, range) = Extent();
            var target = Math.Clamp(value, 0, 1) * Math.Max(0, range);
            Move(Vertical ? new Vector2(0, target - offset) : new Vector2(offset - target, 0));
        }
    }

    /// <summary>Jumps to the start and stops any glide.</summary>
    public void ScrollToStart()
    {
        Velocity = Vector2.Zero;
        NormalizedPosition = 0;
    }

    public void OnPointerDown(PointerEventData e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        dragging = true;
        Velocity = Vector2.Zero;
        hasPrevious = false;
    }

    public void OnDrag(PointerEventData e)
    {
        if (Content is null)
        {
            return;
        }

        var d = e.LocalDelta(View);
        Move(new Vector2(Horizontal ? d.X : 0, Vertical ? d.Y : 0));
    }

    public void OnEndDrag(PointerEventData e)
    {
        dragging = false;
        if (e.Cancelled)
        {
            Velocity = Vector2.Zero;
        }
    }

    public void OnScroll(PointerEventData e)
    {
        if (Content is null)
        {
            return;
        }

        Velocity = Vector2.Zero;
        var step = e.ScrollDelta * WheelSensitivity;
        Move(Vertical ? new Vector2(0, -step) : new Vector2(step, 0));
    }

    protected internal override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        if (dragging)
        {
            if (hasPrevious && dt > 0)
            {
                var frameVelocity = (position - previous) / dt;
                Velocity = Vector2.Lerp(Velocity, frameVelocity, Math.Min(1, dt * 10));
            }
        }
        else if (Inertia && Velocity != Vector2.Zero && dt > 0)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            var moved = Move(Velocity * dt);
            if (moved != Velocity * dt)
            {
                // Stopped by an end: no glide into the wall.
                Velocity = new Vector2(moved.X == Velocity.X * dt ? Velocity.X : 0, moved.Y == Velocity.Y * dt ? Velocity.Y : 0);
            }

            if (Velocity.Length() < 1)
            {
                Velocity = Vector2.Zero;
            }
        }
        else if (!Inertia)
        {
            Velocity = Vector2.Zero;
        }

        previous = Content.AnchoredPosition;
        hasPrevious = true;
    }

    /// <summary>Moves the content by <paramref name="delta"/> as far as the ends allow; returns the movement made.</summary>
    private Vector2 Move(Vector2 delta)
    {
        var content = Content!;
        var view = View.Rect;
        var c = ContentRectInView();
        var allowed = delta;
        if (Vertical)
        {
            // Content taller than the view: its top may come down to the view's top, its bottom up to the view's bottom.
            allowed.Y = c.Height <= view.Height ? view.YMax - c.YMax : Math.Clamp(delta.Y, view.YMax - c.YMax, view.Y - c.Y);
        }

        if (Horizontal)
        {
            // Content wider than the view: its right end may come in to the view's right, its left end out to the view's left.
            allowed.X = c.Width <= view.Width ? view.X - c.X : Math.Clamp(delta.X, view.XMax - c.XMax, view.X - c.X);
        }

        if (allowed != Vector2.Zero)
        {
            content.AnchoredPosition += allowed;
            if (content.Parent is RectTransform parent)
            {
                content.ApplyLayout(parent.Rect);
            }
        }

        return allowed;
    }

    /// <summary>How far the content has moved from its start, and how far it can.</summary>
    private (float Offset, float Range) Extent()
    {
        var view = View.Rect;
        var c = ContentRectInView();
        return Vertical ? (Math.Max(0, c.YMax - view.YMax), c.Height - view.Height) : (Math.Max(0, view.X - c.X), c.Width - view.Width);
    }

    private Rect ContentRectInView()
    {
        var content = Content!;
        var r = content.Rect;
        if (content.Parent == View)
        {
            var p = content.LocalPosition;
            var s = content.LocalScale;
            return new Rect(p.X + (r.X * s.X), p.Y + (r.Y * s.Y), r.Width * s.X, r.Height * s.Y);
        }

        var min = View.InverseTransformPoint(content.TransformPoint(r.Min));
        var max = View.InverseTransformPoint(content.TransformPoint(r.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}

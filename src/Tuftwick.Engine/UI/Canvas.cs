using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

public enum CanvasRenderMode
{
    /// <summary>Over the whole window, scaled from the reference screen; drawn after every camera.</summary>
    ScreenSpace,

    /// <summary>In the world, drawn by the cameras among the sprites; its transform's scale maps canvas units to world units (0.01 for 100 to 1).</summary>
    WorldSpace,
}

/// <summary>
/// The root of an interface tree. A screen canvas covers the game area (the window less side bars), 720 units wide
/// and as tall as the area's shape makes it (1280 at the reference shape); canvases draw in sorting order, later ones
/// on top, and are hit first.
/// </summary>
public sealed class Canvas : Renderer
{
    public static readonly Vector2 ReferenceResolution = new(720, 1280);

    private CanvasRenderMode renderMode;

    public CanvasRenderMode RenderMode
    {
        get => renderMode;
        set
        {
            if (value == renderMode)
            {
                return;
            }

            var wasOn = IsActiveAndEnabled;
            if (wasOn)
            {
                OnDisable();
            }

            renderMode = value;
            if (wasOn)
            {
                OnEnable();
            }
        }
    }

    /// <summary>
    /// Null fits the whole reference into the window (the smaller of the two ratios); 0 matches the width, 1 the
    /// height, values between blend them on a log scale.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>Window pixels per canvas unit, for a screen canvas; set by the layout pass.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>The drawing size in canvas units (the reference, widened or heightened to the window's shape).</summary>
    public Vector2 Size => RectTransform.Size;

    /// <summary>Whether this canvas lies inside another one; it is then drawn as part of its parent.</summary>
    public bool IsNested { get; private set; }

    /// <summary>The scale factor for a window of this size.</summary>
    public static float ScaleFor(int width, int height, float? match)
    {
        var a = MathF.Log2(width / ReferenceResolution.X);
        var b = MathF.Log2(height / ReferenceResolution.Y);
        return match is { } m ? MathF.Pow(2, a + (b - a) * Math.Clamp(m, 0, 1)) : MathF.Min(width / ReferenceResolution.X, height / ReferenceResolution.Y);
    }

    protected internal override void Draw(SKCanvas canvas, WorldDrawContext context) =>
        UiSystem.Of(App).DrawWorldCanvas(this, canvas, context);

    protected internal override void OnEnable()
    {
        // A game made only of canvases still needs the frame renderer that draws them.
        SceneRenderer.Of(App);
        IsNested = Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is not null;
        if (IsNested)
        {
            return;
        }

        if (renderMode == CanvasRenderMode.WorldSpace)
        {
            base.OnEnable();
        }

        UiSystem.Of(App).AddCanvas(this);
    }

    protected internal override void OnDisable()
    {
        if (IsNested)
        {
            return;
        }

        if (renderMode == CanvasRenderMode.WorldSpace)
        {
            base.OnDisable();
        }

        UiSystem.Of(App).RemoveCanvas(this);
    }
}

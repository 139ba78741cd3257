using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// Something drawn in world space by every camera. Order: sorting layer, then order in layer, then farther z first,
/// then the order in which they were enabled.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    internal int Sequence { get; set; }

    /// <summary>Draws into the camera's view; the canvas matrix is set by the implementation from <paramref name="context"/>.</summary>
    protected internal abstract void Draw(SKCanvas canvas, WorldDrawContext context);

    protected internal override void OnEnable() => SceneRenderer.Of(App).AddRenderer(this);

    protected internal override void OnDisable() => SceneRenderer.Of(App).RemoveRenderer(this);
}

/// <summary>What a world renderer needs to place itself: the camera's mapping to pixels and the canvas's base matrix.</summary>
public sealed class WorldDrawContext
{
    public System.Numerics.Matrix3x2 WorldToPixels { get; internal set; }

    public SKMatrix BaseMatrix { get; internal set; }

    public Camera Camera { get; internal set; } = null!;

    public SpriteLibrary Sprites { get; internal set; } = null!;

    /// <summary>The canvas matrix for a drawing in y-down canvas units (1/100 of a world unit) under <paramref name="transform"/>.</summary>
    public SKMatrix CanvasUnitsMatrix(Transform transform) =>
        SkiaMatrix.ForYDownDrawing(System.Numerics.Matrix3x2.CreateScale(0.01f) * transform.LocalToWorld, WorldToPixels, BaseMatrix);
}

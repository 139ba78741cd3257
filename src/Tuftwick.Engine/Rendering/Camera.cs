using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// An orthographic camera looking at the world from its transform's position. Y points up; one world unit is 100
/// canvas units; with the reference size of 6.4 a 1280-unit-high screen shows exactly 12.8 world units.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the reference screen's height in world units.</summary>
    public const float ReferenceOrthographicSize = 6.4f;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = ReferenceOrthographicSize;

    /// <summary>The part of the screen drawn into, as fractions from the bottom left (x, y, width, height).</summary>
    public ViewRect Viewport { get; set; } = ViewRect.Full;

    /// <summary>Filled behind the world before drawing; null leaves what was drawn below.</summary>
    public SKColor? Background { get; set; } = new SKColor(0xFF, 0xF7, 0xE6);

    /// <summary>Cameras draw in increasing depth; the screen canvases come after all of them.</summary>
    public int Depth { get; set; }

    /// <summary>The viewport in window pixels, top-left origin; fractions are of the game area (the window less its side bars).</summary>
    public SKRect PixelRect(ScreenInfo screen)
    {
        var v = Viewport;
        var a = SceneRenderer.GameArea(screen);
        return new SKRect(a.Left + (v.X * a.Width), a.Top + ((1 - v.Y - v.Height) * a.Height), a.Left + ((v.X + v.Width) * a.Width), a.Top + ((1 - v.Y) * a.Height));
    }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit(ScreenInfo screen) => PixelRect(screen).Height / (2 * Math.Max(1e-4f, OrthographicSize));

    /// <summary>Maps world units (y up) to window pixels (y down).</summary>
    public Matrix3x2 WorldToPixels(ScreenInfo screen)
    {
        var r = PixelRect(screen);
        var ppu = PixelsPerUnit(screen);
        var p = Transform.Position;
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(r.MidX, r.MidY);
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToPixels(App.Screen));

    public Vector2 ScreenToWorld(Vector2 pixels)
    {
        Matrix3x2.Invert(WorldToPixels(App.Screen), out var inv);
        return Vector2.Transform(pixels, inv);
    }

    /// <summary>The world rectangle in view (left, bottom, width, height in world units).</summary>
    public (float X, float Y, float Width, float Height) WorldBounds()
    {
        var ppu = PixelsPerUnit(App.Screen);
        var r = PixelRect(App.Screen);
        var p = Transform.Position;
        var w = r.Width / ppu;
        var h = r.Height / ppu;
        return (p.X - w / 2, p.Y - h / 2, w, h);
    }

    protected internal override void OnEnable() => SceneRenderer.Of(App).AddCamera(this);

    protected internal override void OnDisable() => SceneRenderer.Of(App).RemoveCamera(this);
}

/// <summary>A part of the screen as fractions from the bottom left.</summary>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewRect Full = new(0, 0, 1, 1);
}

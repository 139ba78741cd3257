using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Screens.Photo;

/// <summary>Pictures of the screen as the game draws it, in window pixels.</summary>
public static class PhotoCapture
{
    public static SKImage Screen(GameApp app)
    {
        var screen = app.Screen;
        var info = new SKImageInfo(Math.Max(1, screen.Width), Math.Max(1, screen.Height), SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);

        // A wide window draws the game between side bars, moved there by the renderer's base matrix; the picture is of
        // the game alone, from its own corner, or it would come out shifted with a band of bar in it.
        var scene = app.Services.TryGet<SceneRenderer>();
        var placed = scene?.BaseMatrix ?? SKMatrix.Identity;
        if (scene is not null)
        {
            scene.BaseMatrix = SKMatrix.Identity;
        }

        try
        {
            app.RenderComplete(surface.Canvas);
        }
        finally
        {
            if (scene is not null)
            {
                scene.BaseMatrix = placed;
            }
        }

        return surface.Snapshot();
    }

    /// <summary>The square of <paramref name="side"/> pixels from <paramref name="corner"/> (top left), kept inside the screen.</summary>
    public static SKImage Square(GameApp app, SKPointI corner, int side)
    {
        using var full = Screen(app);
        side = Math.Clamp(side, 1, Math.Min(full.Width, full.Height));
        var x = Math.Clamp(corner.X, 0, full.Width - side);
        var y = Math.Clamp(corner.Y, 0, full.Height - side);
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawImage(full, SKRect.Create(x, y, side, side), SKRect.Create(0, 0, side, side), SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}

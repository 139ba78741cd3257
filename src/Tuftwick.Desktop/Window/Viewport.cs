using System.Numerics;

namespace Tuftwick.Desktop.Window;

/// <summary>
/// Where the game's canvas sits in the window. The canvas keeps a phone's portrait shape: a window wider than 9:16
/// gets bars at the sides, one taller than 9:21 bars above and below. Sizes are in drawable pixels unless named window.
/// </summary>
internal sealed record Viewport(int WindowWidth, int WindowHeight, int DrawableWidth, int DrawableHeight, int X, int Y, int Width, int Height)
{
    public const float WidestAspect = 9f / 16f;
    public const float TallestAspect = 9f / 21f;

    /// <summary>Drawable pixels per window coordinate: 2 on a dense display that reports points, else 1.</summary>
    public float PixelScale => WindowWidth <= 0 ? 1f : DrawableWidth / (float)WindowWidth;

    public static Viewport Fit(int windowWidth, int windowHeight, int drawableWidth, int drawableHeight)
    {
        var dw = Math.Max(1, drawableWidth);
        var dh = Math.Max(1, drawableHeight);
        int width = dw, height = dh;
        // A pixel or two off the shape is rounding, not a wide window: no hairline bars.
        if (dw > (dh * WidestAspect) + 2)
        {
            width = Math.Max(1, (int)MathF.Round(dh * WidestAspect));
        }
        else if (dw < (dh * TallestAspect) - 2)
        {
            height = Math.Max(1, (int)MathF.Round(dw / TallestAspect));
        }

        return new Viewport(Math.Max(1, windowWidth), Math.Max(1, windowHeight), dw, dh, (dw - width) / 2, (dh - height) / 2, width, height);
    }

    /// <summary>A window position as the game sees it: canvas pixels from the canvas's top-left corner.</summary>
    public Vector2 ToCanvas(float windowX, float windowY)
    {
        var s = PixelScale;
        return new Vector2((windowX * s) - X, (windowY * s) - Y);
    }

    public bool IsInsideWindow(float windowX, float windowY) =>
        windowX >= 0 && windowY >= 0 && windowX < WindowWidth && windowY < WindowHeight;

    /// <summary>
    /// The first window size, in window coordinates: about 85 % of the usable display height at 9:16, narrowed when the
    /// display is not wide enough.
    /// </summary>
    public static (int Width, int Height) InitialWindowSize(int usableWidth, int usableHeight)
    {
        var height = usableHeight * 0.85f;
        var width = height * WidestAspect;
        var widest = usableWidth * 0.95f;
        if (width > widest)
        {
            width = widest;
            height = width / WidestAspect;
        }

        return (Math.Max(270, (int)MathF.Round(width)), Math.Max(480, (int)MathF.Round(height)));
    }
}

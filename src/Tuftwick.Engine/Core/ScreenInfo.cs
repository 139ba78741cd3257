namespace Tuftwick.Engine;

/// <summary>The drawable surface: its size in pixels, its pixel density and the safe area, all changing on resize.</summary>
public sealed class ScreenInfo
{
    internal ScreenInfo(int width, int height, float pixelScale)
    {
        Width = width;
        Height = height;
        PixelScale = pixelScale;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Device pixels per logical pixel (2 on a dense display).</summary>
    public float PixelScale { get; private set; }

    /// <summary>The part of the screen free of notches, in pixels; the whole screen on the desktop.</summary>
    public (float X, float Y, float Width, float Height) SafeArea => (0, 0, Width, Height);

    public event Action? Resized;

    public void Resize(int width, int height, float pixelScale)
    {
        if (width == Width && height == Height && Math.Abs(pixelScale - PixelScale) < 1e-4f)
        {
            return;
        }

        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        PixelScale = pixelScale;
        Resized?.Invoke();
    }
}

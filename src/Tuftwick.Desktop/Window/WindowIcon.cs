/*
 * Gives the window an icon from the first candidate file found in the assets folder. Apply drives
 * it: Find picks the path, Rasterise draws it into a square bitmap, and an SDL surface over those
 * pixels goes to the window. No file ends it silently; one that does not draw is logged and the
 * icon is left as it was.
 */
using SkiaSharp;
using Svg.Skia;
using Tuftwick.Desktop.Native;

namespace Tuftwick.Desktop.Window;

/// <summary>The window's icon, from the game's art when it has one; without one the system's default stays.</summary>
internal static class WindowIcon
{
    public const int Size = 256;

    /// <summary>Where an icon may be, first found wins, relative to the assets folder.</summary>
    public static readonly IReadOnlyList<string> Candidates = ["Art/Title/App_Icon.svg", "icon.svg", "icon.png", "Art/icon.svg", "Art/icon.png"];

    /// <summary>
    /// Follows the order of Candidates, so icon.svg wins over icon.png when both exist; null when
    /// none does.
    /// </summary>
    public static string? Find(string assetsFolder) =>
        Candidates.Select(c => Path.Combine(assetsFolder, c)).FirstOrDefault(File.Exists);

    /// <summary>The icon drawn at <see cref="Size"/> pixels square, or null when the file does not draw.</summary>
    public static SKBitmap? Rasterise(string path)
    {
        try
        {
            return Draw(path);
        }
        catch (Exception e) when (e is System.Xml.XmlException or IOException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static SKBitmap? Draw(string path)
    {
        using var svg = new SKSvg();
        using var image = path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? null : SKImage.FromEncodedData(path);
        var picture = image is null ? svg.Load(path) : null;
        // With neither image nor picture the bounds are empty, and the check below returns null
        // before the scale could divide by zero.
        var bounds = image is not null ? new SKRect(0, 0, image.Width, image.Height) : picture?.CullRect ?? SKRect.Empty;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return null;
        }

        // The channel order must match the PixelFormatRgba32 that Apply names to SDL.
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (image is not null)
        {
            canvas.DrawImage(image, new SKRect(0, 0, Size, Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else
        {
            // Scaling by the longer side keeps the proportions: a 512 by 256 drawing gets 0.5 and
            // covers 256 by 128, the rest staying transparent.
            canvas.Scale(Size / Math.Max(bounds.Width, bounds.Height));
            canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    public static unsafe void Apply(nint window, string assetsFolder, Engine.Log log)
    {
        var path = Find(assetsFolder);
        if (path is null)
        {
            return;
        }

        try
        {
            using var bitmap = Rasterise(path);
            if (bitmap is null)
            {
                log.Warning($"The window icon {path} did not draw.");
                return;
            }

            // The surface uses the bitmap's own pixels, so it must be freed before the bitmap is
            // disposed at the end of this block.
            var surface = Sdl.CreateRgbSurfaceWithFormatFrom((void*)bitmap.GetPixels(), Size, Size, 32, bitmap.RowBytes, Sdl.PixelFormatRgba32);
            if (surface != 0)
            {
                Sdl.SetWindowIcon(window, surface);
                Sdl.FreeSurface(surface);
            }
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            log.Warning($"The window icon {path} could not be used: {e.Message}");
        }
    }
}

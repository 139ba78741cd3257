using SkiaSharp;
using Svg.Skia;
using Tuftwick.Desktop.Native;

namespace Tuftwick.Desktop.Window;

/// <summary>The window's icon, from the game's art when it has one; without one the system's default stays.</summary>
internal static class WindowIcon
{
    public const int Size = 256;

    /// <summary>Where an icon may be, first found wins, relative to the assets folder.</summary>
    public static readonly IReadOnlyList<string> Candidates = ["icon.svg", "icon.png", "Art/icon.svg", "Art/icon.png"];

    public static string? Find(string assetsFolder) =>
        Candidates.Select(c => Path.Combine(assetsFolder, c)).FirstOrDefault(File.Exists);

    /// <summary>The icon drawn at <see cref="Size"/> pixels square, or null when the file does not draw.</summary>
    public static SKBitmap? Rasterise(string path)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            using var svg = new SKSvg();
            var picture = svg.Load(path);
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                bitmap.Dispose();
                return null;
            }

            var scale = Size / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
        else
        {
            using var image = SKImage.FromEncodedData(path);
            if (image is null)
            {
                bitmap.Dispose();
                return null;
            }

            canvas.DrawImage(image, new SKRect(0, 0, Size, Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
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

            var surface = Sdl.CreateRgbSurfaceWithFormatFrom((void*)bitmap.GetPixels(), Size, Size, 32, bitmap.RowBytes, Sdl.PixelFormatRgba32);
            if (surface != 0)
            {
                Sdl.SetWindowIcon(window, surface);
                Sdl.FreeSurface(surface);
            }
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            log.Warning($"The window icon {path} could not be used: {e.Message}");
        }
    }
}

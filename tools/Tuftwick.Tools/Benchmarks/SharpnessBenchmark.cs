/*
 * Builds a small headless scene with a world sprite, another enlarged 2.5 times and a canvas icon,
 * then takes it through the window sizes. At each size it compares the scale of the raster each
 * sprite holds with the density it is drawn at. The scene is built once and only resized, so
 * rasters must follow the window. The lowest ratio of the run is the figure reported.
 */
using Tuftwick.Engine;

namespace Tuftwick.Tools.Benchmarks;

/// <summary>
/// Whether pictures are sharp at every window size up to 1080 x 1920: after a resize settles, each raster must be made
/// at no fewer pixels per canvas unit than it is drawn at (a ratio under 1 is a blurred, enlarged raster).
/// </summary>
internal static class SharpnessBenchmark
{
    private static readonly (int Width, int Height)[] Windows = [(360, 640), (540, 960), (720, 1280), (900, 1600), (1080, 1920), (1000, 1000), (1920, 1080), (1080, 1700)];

    public static void Run(string artFolder)
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { ScreenWidth = 540, ScreenHeight = 960, FailOnError = false });
        using var scope = host.App.Enter();
        var library = new SpriteLibrary(host.App, artFolder);
        host.App.Services.Set(library);
        _ = new GameObject("Camera").AddComponent<Camera>();
        var bread = new GameObject("Bread").AddComponent<SpriteRenderer>();
        bread.Sprite = library.Get("Bread", "soft-roll");
        var big = new GameObject("Enlarged").AddComponent<SpriteRenderer>();
        big.Sprite = library.Get("Bread", "butter-bun");
        big.Transform.LocalScale = new System.Numerics.Vector3(2.5f, 2.5f, 1);
        var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
        var icon = new GameObject("Icon", canvas.RectTransform, ui: true).AddComponent<Image>();
        icon.Sprite = library.Get("CanvasUI", "UI_Coin");
        icon.SetNativeSize();

        var worst = (Window: "", Ratio: double.MaxValue);
        foreach (var (w, h) in Windows)
        {
            host.Resize(w, h);
            // The first render draws the sprites at the new size, the wait lets rescaling finish,
            // and the second render draws the settled rasters. Measuring without the wait could
            // read a raster left from the previous size.
            using var picture = host.RenderBitmap();
            library.WaitForRescale();
            using var settled = host.RenderBitmap();
            var camera = SceneRenderer.Of(host.App).MainCamera!;
            var worldDensity = camera.PixelsPerUnit(host.App.Screen) / 100f;
            var uiDensity = UiSystem.Of(host.App).CanvasScale;
            // At 150 pixels per unit the world density is 1.5, so the enlarged sprite needs 3.75;
            // a raster scale of 3 would score 0.8.
            foreach (var (renderer, density) in new (Sprite? Sprite, double Density)[] { (bread.Sprite, worldDensity), (big.Sprite, worldDensity * 2.5), (icon.Sprite, uiDensity) })
            {
                renderer!.TryGetAnyImage(out _, out var scale);
                var ratio = scale / density;
                if (ratio < worst.Ratio)
                {
                    worst = ($"{w}x{h} {renderer}", ratio);
                }
            }
        }

        // The limit allows for rounding: 0.996 prints as 1.00 and passes.
        Measure.Report("sharpness: raster / drawn pixels per unit", $"worst {worst.Ratio:F2} ({worst.Window}) over {Windows.Length} windows", "at least 1.00 up to 1080x1920", worst.Ratio >= 0.995);
    }
}

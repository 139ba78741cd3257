using SkiaSharp;
using Tuftwick.Desktop.Start;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

public sealed class SampleSceneTests
{
    [Theory]
    [InlineData(720, 1280, "sample-scene.png")]
    [InlineData(1100, 1000, "sample-scene-wide.png")]
    public void Sample_scene_draws_every_language_and_sprite_without_a_report(int width, int height, string file)
    {
        var log = new MemoryLogSink();
        using var bitmap = Render(width, height, still: false, log, (app, _) => Assert.Empty(ViewProblems.Of(app)));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(ArtifactDirectory(), file), data.ToArray());
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The sample scene as the headless host draws it after a second of frames, or, <paramref name="still"/>, at its
    /// first moment as the window shows it with the clock stopped.
    /// </summary>
    internal static SKBitmap Render(int width, int height, bool still, MemoryLogSink? log = null, Action<GameApp, SKBitmap>? check = null)
    {
        using var app = new GameApp(new GameAppOptions { Seed = 3, LogSink = log ?? new MemoryLogSink(), ScreenWidth = width, ScreenHeight = height });
        var art = Environment.GetEnvironmentVariable("TUFTWICK_ART");
        if (!string.IsNullOrEmpty(art))
        {
            SpriteLibrary.Of(app).AssetRoot = art;
        }

        SampleScene.Start(app, still);
        for (var i = 0; i < 60; i++)
        {
            app.Step(1 / 60.0);
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        app.Render(surface.Canvas);
        SpriteLibrary.Of(app).WaitForRescale();
        app.Render(surface.Canvas);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        check?.Invoke(app, bitmap);
        return bitmap;
    }

    /// <summary>artifacts/engine under the repository (the folder holding the solution), else the temp folder.</summary>
    private static string ArtifactDirectory()
    {
        var path = Path.Combine(GameProcess.RepositoryRoot, "artifacts", "engine");
        Directory.CreateDirectory(path);
        return path;
    }
}

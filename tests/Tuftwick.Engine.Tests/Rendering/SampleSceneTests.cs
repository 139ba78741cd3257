/*
 * Builds the sample scene on a tall and on a wide screen, runs one second of it in 60 steps and
 * checks that neither the log nor ViewProblems reports anything. RenderPng turns the app's screen
 * into PNG bytes, and ArtifactDirectory picks the folder that keeps them.
 */
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class SampleSceneTests
{
    [Theory]
    [InlineData(720, 1280, "sample-scene.png")]
    [InlineData(1100, 1000, "sample-scene-wide.png")]
    public void Sample_scene_draws_every_language_and_sprite_without_a_report(int width, int height, string file)
    {
        var log = new MemoryLogSink();
        using var app = new GameApp(new GameAppOptions { Seed = 3, LogSink = log, ScreenWidth = width, ScreenHeight = height });
        var art = Environment.GetEnvironmentVariable("TUFTWICK_ART");
        if (!string.IsNullOrEmpty(art))
        {
            SpriteLibrary.Of(app).AssetRoot = art;
        }

        using (app.Enter())
        {
            SampleScene.Build(app);
        }

        for (var i = 0; i < 60; i++)
        {
            app.Step(1 / 60.0);
        }

        var png = RenderPng(app);
        var path = Path.Combine(ArtifactDirectory(), file);
        // Written before the checks, so a failing run still leaves its picture to look at.
        File.WriteAllBytes(path, png);

        Assert.Empty(log.Errors);
        var problems = ViewProblems.Of(app);
        // Without an art folder no sprite can load, so problems that mention a sprite are dropped;
        // the others still fail the test.
        Assert.Empty(Directory.Exists(SpriteLibrary.Of(app).AssetRoot) ? problems : problems.Where(p => !p.Contains("sprite", StringComparison.Ordinal)));
    }

    internal static byte[] RenderPng(GameApp app)
    {
        using var surface = SKSurface.Create(new SKImageInfo(app.Screen.Width, app.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        app.Render(surface.Canvas);
        SpriteLibrary.Of(app).WaitForRescale();
        // The first draw may ask for rasters at another scale; this one replaces it once they are
        // done.
        app.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>artifacts/engine under the repository (the folder holding the solution), else the temp folder.</summary>
    internal static string ArtifactDirectory()
    {
        // Climbs from the test binaries towards the drive root, where Parent is null and the loop
        // ends.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
            {
                var path = Path.Combine(dir.FullName, "artifacts", "engine");
                Directory.CreateDirectory(path);
                return path;
            }
        }

        return Path.GetTempPath();
    }
}

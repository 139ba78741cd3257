using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class SampleSceneTests
{
    [Fact]
    public void Sample_scene_draws_every_language_and_sprite_without_a_report()
    {
        var log = new MemoryLogSink();
        using var app = new GameApp(new GameAppOptions { Seed = 3, LogSink = log });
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
        var path = Path.Combine(ArtifactDirectory(), "sample-scene.png");
        File.WriteAllBytes(path, png);

        var text = TextSystem.Of(app);
        Assert.Empty(log.Errors);
        Assert.Empty(text.MissingGlyphs);
        Assert.Empty(text.Overflows);
        if (Directory.Exists(SpriteLibrary.Of(app).AssetRoot))
        {
            Assert.Empty(SpriteLibrary.Of(app).Missing);
            Assert.Empty(SpriteLibrary.Of(app).Blank);
        }
    }

    internal static byte[] RenderPng(GameApp app)
    {
        using var surface = SKSurface.Create(new SKImageInfo(app.Screen.Width, app.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        app.Render(surface.Canvas);
        SpriteLibrary.Of(app).WaitForRescale();
        app.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>artifacts/engine under the repository (the folder holding the solution), else the temp folder.</summary>
    internal static string ArtifactDirectory()
    {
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

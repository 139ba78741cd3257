using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class RenderingTests
{
    [Fact]
    public void Camera_maps_one_world_unit_to_a_hundred_reference_units_and_back()
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1, ScreenWidth = 360, ScreenHeight = 640 });
        using (app.Enter())
        {
            var go = new GameObject("Camera");
            go.Transform.LocalPosition = new Vector3(2, 3, -10);
            var camera = go.AddComponent<Camera>();

            Assert.Equal(new Vector2(180, 320), camera.WorldToScreen(new Vector2(2, 3)));
            Assert.Equal(new Vector2(230, 270), camera.WorldToScreen(new Vector2(3, 4)));
            Assert.True(Vector2.Distance(new Vector2(3, 4), camera.ScreenToWorld(new Vector2(230, 270))) < 1e-4f);
            Assert.Equal(12.8f, camera.WorldBounds().Height, 3);

            camera.Viewport = new ViewRect(0.5f, 0, 0.5f, 1);
            camera.OrthographicSize = 3.2f;
            Assert.Equal(new Vector2(270, 320), camera.WorldToScreen(new Vector2(2, 3)));
            Assert.Equal(100, camera.PixelsPerUnit(app.Screen), 3);
        }
    }

    [Fact]
    public void Sprites_draw_by_layer_then_order_then_depth_and_the_screen_canvas_draws_over_them()
    {
        using var art = new ArtFolder()
            .With("T/red.svg", ArtFolder.Square("#FF0000"))
            .With("T/green.svg", ArtFolder.Square("#00FF00"))
            .With("T/blue.svg", ArtFolder.Square("#0000FF"));
        using var app = new GameApp(new GameAppOptions { Seed = 1, ScreenWidth = 720, ScreenHeight = 1280 });
        SpriteLibrary.Of(app).AssetRoot = art.Root;
        SpriteRenderer Put(string name, float x, int layer, int order, float z)
        {
            var go = new GameObject(name);
            go.Transform.LocalPosition = new Vector3(x, 0, z);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = Sprites.Get("T", name);
            r.SortingLayer = layer;
            r.SortingOrder = order;
            return r;
        }

        using (app.Enter())
        {
            new GameObject("Camera").AddComponent<Camera>();

            // At x 0 all three overlap: blue has the higher layer despite its low order.
            Put("blue", 0, 1, -5, 0);
            Put("red", 0.2f, 0, 9, 0);
            Put("green", 0.4f, 0, 9, 5);
        }

        Assert.Equal(SKColors.Blue, PixelAt(app, 360, 640));

        // Red and green share layer and order; green is farther away, so red covers it.
        Assert.Equal(SKColors.Red, PixelAt(app, 360 + 36, 640));
        Assert.Equal(new SKColor(0, 255, 0), PixelAt(app, 360 + 60, 640));

        using (app.Enter())
        {
            var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
            var cover = new GameObject("Cover", canvas.Transform, ui: true);
            cover.RectTransform.Stretch();
            cover.AddComponent<Image>().Color = new SKColor(0xFF, 0xFF, 0x00);
        }

        Assert.Equal(new SKColor(0xFF, 0xFF, 0x00), PixelAt(app, 360, 640));
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var art = new ArtFolder()
            .With("T/panel.svg", ArtFolder.Square("#E3A968", 96, "<desc>Nine-slice insets (left top right bottom): 30 30 30 30.</desc>"))
            .With("T/coin.svg", ArtFolder.Square("#FFD35C"));
        using var f = new UiFixture();
        SpriteLibrary.Of(f.App).AssetRoot = art.Root;
        using (f.App.Enter())
        {
            new GameObject("Camera").AddComponent<Camera>();
            for (var i = 0; i < 50; i++)
            {
                var s = new GameObject($"Coin{i}");
                s.Transform.LocalPosition = new Vector3((i % 10) - 5, (i / 10) - 2, i * 0.01f);
                s.AddComponent<SpriteRenderer>().Sprite = Sprites.Get("T", "coin");
            }
        }

        var panel = f.Box("Panel", 40, 300, 640, 800);
        var image = f.Add<Image>(panel);
        image.Sprite = SpriteLibrary.Of(f.App).Get("T", "panel");
        image.Type = ImageType.Sliced;
        f.Add<LinearLayout>(panel).Padding = Padding.All(20);
        f.Add<Mask>(panel);
        for (var i = 0; i < 12; i++)
        {
            var row = f.Box($"Row{i}", 0, 0, 1, 1, panel);
            f.Add<LayoutElement>(row).PreferredHeight = 50;
            var label = f.Add<Label>(row);
            label.Text = $"Row <color=#C5454C>{i}</color> 빵 パン 麵包";
            label.OutlineColor = SKColors.White;
            f.Add<Button>(row);
        }

        var gauge = f.Add<Image>(f.Box("Gauge", 40, 100, 120, 120));
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Radial360;
        gauge.FillAmount = 0.3f;

        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        for (var i = 0; i < 5; i++)
        {
            f.App.Step(1 / 60.0);
            f.App.Render(surface.Canvas);
        }

        SpriteLibrary.Of(f.App).WaitForRescale();
        f.App.Step(1 / 60.0);
        f.App.Render(surface.Canvas);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            f.App.Step(1 / 60.0);
            f.App.Render(surface.Canvas);
        }

        var afterBoth = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            f.App.Step(1 / 60.0);
        }

        var afterStep = GC.GetAllocatedBytesForCurrentThread();
        var c = surface.Canvas;
        for (var i = 0; i < 10; i++)
        {
            f.App.Render(c);
        }

        var afterRender = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal((0L, 0L, 0L), (afterBoth - before, afterStep - afterBoth, afterRender - afterStep));
        Assert.Empty(f.Log.Errors);
    }

    private static SKColor PixelAt(GameApp app, int x, int y)
    {
        using var surface = SKSurface.Create(new SKImageInfo(app.Screen.Width, app.Screen.Height));
        app.Render(surface.Canvas);
        using var pixmap = surface.PeekPixels();
        return pixmap.GetPixelColor(x, y);
    }
}

/*
 * Checks the engine's drawing, pointer hits and allocations by building small scenes and comparing
 * pixels, positions or byte counts with worked numbers. The sprite and canvas tests build their
 * scene inside app.Enter() and, once that scope has closed, read the screen through PixelAt, which
 * captures twice so that sprites rasterised on workers are in the picture. On a 720 by 1280 screen
 * with the camera's default size one world unit covers 100 pixels, and y grows upwards in the
 * world but downwards on the screen; the pixel offsets in the tests follow from that.
 */
using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine.Tests;

public sealed class RenderingTests
{
    /// <summary>
    /// The camera shows 12.8 units over 640 pixels, so here a world unit is 50 pixels. World (3, 4)
    /// lies one unit right of and one above the camera at (2, 3), and so lands 50 pixels right of
    /// and above the centre (180, 320), at (230, 270).
    /// </summary>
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

            // The viewport becomes the right half of the screen, 180 pixels wide from x 180, so
            // the camera's own position moves to x 270. An orthographic size of 3.2 shows 6.4
            // units over 640 pixels, which gives 100 pixels a unit.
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
        // A square is 64 units wide and reaches 32 pixels to either side of its centre at 360 +
        // 100 * x. Blue therefore ends at 392, which leaves the later sample at 396 to red and
        // green.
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
            // Creation order runs against the expected result: blue is made first and green after
            // red, so painting in that order would put blue at the bottom and green over red.
            Put("red", 0.2f, 0, 9, 0);
            Put("green", 0.4f, 0, 9, 5);
        }

        Assert.Equal(SKColors.Blue, PixelAt(app, 360, 640));

        // Red and green share layer and order; green is farther away, so red covers it.
        Assert.Equal(SKColors.Red, PixelAt(app, 360 + 36, 640));
        // Red is centred on 380 and ends at 412, so at 420 only green is left, which spans 368 to
        // 432.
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

    /// <summary>
    /// The canvas is 200 units wide at scale 0.01, so it covers 2 world units or 200 pixels, x 360
    /// to 560 on the screen. The dot's radius of 40 in a drawing of 100 becomes 80 pixels.
    /// </summary>
    [Fact]
    public void World_canvas_draws_among_the_sprites_and_is_hit_through_the_camera_and_a_silhouette_keeps_only_the_shape()
    {
        using var art = new ArtFolder().With("T/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="40" fill="#FF0000"/></svg>""");
        using var app = new GameApp(new GameAppOptions { Seed = 1, ScreenWidth = 720, ScreenHeight = 1280 });
        SpriteLibrary.Of(app).AssetRoot = art.Root;
        GameObject badge;
        using (app.Enter())
        {
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.Transform.LocalPosition = new Vector3(1, 0, 0);
            var go = new GameObject("Bubble", ui: true);
            go.Transform.LocalPosition = new Vector3(2, 1, 0);
            go.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
            var canvas = go.AddComponent<Canvas>();
            canvas.RenderMode = CanvasRenderMode.WorldSpace;
            canvas.RectTransform.SizeDelta = new Vector2(200, 200);
            badge = new GameObject("Badge", go.Transform, ui: true);
            badge.RectTransform.Stretch();
            var image = badge.AddComponent<Image>();
            image.Sprite = Sprites.Get("T", "dot");
            // The drawing is red, so multiplying it by the colour would leave no green or blue.
            // The exact match below needs the sprite to supply only its coverage and the image to
            // supply the colour.
            image.Silhouette = true;
            image.Color = new SKColor(0x5A, 0x34, 0x28);
        }

        // World (2, 1) is one unit right of and one up from the camera: pixel (460, 540).
        Assert.Equal(new SKColor(0x5A, 0x34, 0x28), PixelAt(app, 460, 540));
        // 95 pixels from the centre is outside the dot's radius of 80 but still inside the canvas,
        // which reaches 100, so the background shows through.
        Assert.Equal(new SKColor(0xFF, 0xF7, 0xE6), PixelAt(app, 460 + 95, 540));
        var ui = UiSystem.Of(app);
        Assert.Equal(badge, ui.RaycastTop(new Vector2(460, 540))?.GameObject);
        // 120 pixels from the centre is past the canvas edge at 100, so the ray meets nothing.
        Assert.Null(ui.RaycastTop(new Vector2(460 + 120, 540)));
        Assert.Equal(460, ui.ScreenCenterOf(badge).X, 2);
    }

    [Fact]
    public void World_taps_find_the_boxes_under_the_pointer_nearest_first()
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1, ScreenWidth = 720, ScreenHeight = 1280 });
        BoxCollider2D Box(string name, float x, float z, float size)
        {
            var go = new GameObject(name);
            go.Transform.LocalPosition = new Vector3(x, 0, z);
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(size, size);
            return box;
        }

        // One list serves every cast, so a cast has to replace what the one before left in it; the
        // empty result at the end depends on that.
        var results = new List<BoxCollider2D>();
        using (app.Enter())
        {
            new GameObject("Camera").AddComponent<Camera>();
            // Back is made first but lies deeper (0.5 against -0.2), so the expected order can
            // only come from depth.
            Box("Back", 0, 0.5f, 4);
            Box("Front", 0.5f, -0.2f, 2);
            var turned = Box("Turned", -2, 0, 1);
            turned.Transform.LocalRotation = 45;
        }

        var physics = Physics2D.Of(app);
        // Pixel 420 is world x 0.6, which lies inside Back (-2 to 2) and Front (-0.5 to 1.5).
        physics.RaycastAll(new Vector2(360 + 60, 640), results);
        Assert.Equal(["Front", "Back"], results.Select(r => r.Name));

        // The turned box reaches 0.707 units along its diagonal: a point 0.6 to its left hits, 0.6 up and left does not.
        physics.RaycastAll(new Vector2(360 - 260, 640), results);
        Assert.Equal(["Turned"], results.Select(r => r.Name));
        // The point is 0.6 left of and 0.6 above the box's centre. The turned box takes in offsets
        // that add up to at most 0.707, and these add up to 1.2, though the upright square around
        // the box would contain the point.
        physics.RaycastAll(new Vector2(360 - 260, 640 - 60), results);
        Assert.Empty(results);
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
            // Integer division lays the coins out in five rows of ten, x from -5 to 4 and y from
            // -2 to 2, and the rising z gives each its own depth.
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
        f.Add<ContentSizeFitter>(panel).Vertical = FitMode.Preferred;
        f.Add<Mask>(panel);
        for (var i = 0; i < 12; i++)
        {
            var row = f.Box($"Row{i}", 0, 0, 1, 1, panel);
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
        // Work done only once, such as the first layout and the requests for rasters, has to
        // happen in these frames, before anything is counted.
        for (var i = 0; i < 5; i++)
        {
            f.App.Step(1 / 60.0);
            f.App.Render(surface.Canvas);
        }

        // The first draws hand the rasters to workers; on a busy machine one may land inside the measured frames, and
        // its first draw builds the cached image, which is not what this measures.
        var library = SpriteLibrary.Of(f.App);
        library.WaitForRescale();
        library.WaitForPendingRasters();
        for (var i = 0; i < 3; i++)
        {
            f.App.Step(1 / 60.0);
            f.App.Render(surface.Canvas);
        }

        // The counter covers the current thread only, so allocations on workers stay out of it.
        // The assertion waits until the last reading, because whatever it allocated in between
        // would be counted.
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
        // Comparing the three differences together shows on a failure whether stepping, rendering
        // or only the two in turn allocated.
        Assert.Equal((0L, 0L, 0L), (afterBoth - before, afterStep - afterBoth, afterRender - afterStep));
        Assert.Empty(f.Log.Errors);
    }

    /// <summary>A pixel of the screen as the app captures it for a photo.</summary>
    private static SKColor PixelAt(GameApp app, int x, int y)
    {
        // A sprite's first draw leaves it out while a worker rasterises it; the capture after that has it.
        app.CaptureScreen().Dispose();
        // TryGet gives null when the app has no sprite library, and then there is no raster to
        // wait for.
        app.Services.TryGet<SpriteLibrary>()?.WaitForPendingRasters();
        using var image = app.CaptureScreen();
        Assert.Equal((app.Screen.Width, app.Screen.Height), (image.Width, image.Height));
        // The pixmap looks into the image's own memory, so it has to go first; using declarations
        // are disposed in reverse order.
        using var pixmap = image.PeekPixels();
        return pixmap.GetPixelColor(x, y);
    }
}

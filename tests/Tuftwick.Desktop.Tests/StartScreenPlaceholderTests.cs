using SkiaSharp;
using Tuftwick.Desktop.Start;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

public sealed class StartScreenPlaceholderTests : IDisposable
{
    private readonly MemoryLogSink log = new();
    private readonly GameApp app;

    public StartScreenPlaceholderTests()
    {
        app = new GameApp(new GameAppOptions { Seed = 1, ScreenWidth = 450, ScreenHeight = 800, LogSink = log });
        StartScreenPlaceholder.Start(app);
        app.Step(0.016);
    }

    private StartScreenPlaceholder Screen => app.Scenes.FindObjectOfType<StartScreenPlaceholder>()!;

    [Fact]
    public void A_press_and_release_on_the_button_is_a_click_told_to_the_log()
    {
        var b = StartScreenPlaceholder.ButtonRect(app.Screen);
        for (var i = 0; i < 3; i++)
        {
            // Several clicks inside one frame all count.
            app.Input.Enqueue(InputEvent.Down(b.MidX, b.MidY));
            app.Input.Enqueue(InputEvent.Up(b.MidX, b.MidY));
        }

        app.Step(0.016);
        Assert.Equal(3, Screen.Clicks);
        Assert.Equal("Start screen placeholder: click 3", log.Lines[^1].Message);
    }

    [Fact]
    public void A_cancelled_press_or_one_that_starts_off_the_button_is_no_click()
    {
        var b = StartScreenPlaceholder.ButtonRect(app.Screen);
        app.Input.Enqueue(InputEvent.Down(b.MidX, b.MidY));
        app.Input.Enqueue(new InputEvent(InputKind.PointerCancel, new(b.MidX, b.MidY)));
        app.Input.Enqueue(InputEvent.Up(b.MidX, b.MidY));
        app.Input.Enqueue(InputEvent.Down(5, 5));
        app.Input.Enqueue(InputEvent.Up(b.MidX, b.MidY));
        app.Step(0.016);
        Assert.Equal(0, Screen.Clicks);
    }

    [Fact]
    public void The_back_key_quits()
    {
        app.Input.Enqueue(InputEvent.Press(Key.Escape));
        app.Step(0.016);
        Assert.True(app.QuitRequested);
        Assert.True(app.IsPaused);
    }

    [Fact]
    public void The_button_colour_changes_with_each_click()
    {
        var b = StartScreenPlaceholder.ButtonRect(app.Screen);
        var before = ButtonPixel();
        app.Input.Enqueue(InputEvent.Down(b.MidX, b.MidY));
        app.Input.Enqueue(InputEvent.Up(b.MidX, b.MidY));
        app.Step(0.016);
        Assert.NotEqual(before, ButtonPixel());

        SKColor ButtonPixel()
        {
            using var bitmap = new SKBitmap(450, 800);
            using (var canvas = new SKCanvas(bitmap))
            {
                app.Render(canvas);
            }

            return bitmap.GetPixel((int)b.Left + 4, (int)b.MidY);
        }
    }

    public void Dispose() => app.Dispose();
}

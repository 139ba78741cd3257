/*
 * Runs the placeholder start screen in a GameApp without a window and drives it through queued
 * input. The constructor starts the screen and steps one frame before any test looks for the
 * button. A test then queues events, calls Step to have them handled, and reads the click count,
 * log, quit state or drawn pixels. xUnit makes a new instance for each test, so clicks and log
 * lines never carry over.
 */
using System.Numerics;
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

    /// <summary>
    /// Gives the button's centre in screen coordinates, after asserting that nothing covers it;
    /// otherwise a click sent there could land on something else.
    /// </summary>
    private Vector2 Button
    {
        get
        {
            var ui = UiSystem.Of(app);
            var go = ui.Find(StartScreenPlaceholder.ButtonName)!;
            Assert.False(ui.IsCovered(go, out var cover), $"the button is covered by {cover?.Name}");
            return ui.ScreenCenterOf(go);
        }
    }

    [Fact]
    public void Each_click_on_the_button_counts_and_is_told_to_the_log()
    {
        var b = Button;
        for (var i = 0; i < 3; i++)
        {
            // Several clicks inside one frame all count.
            app.Input.Enqueue(InputEvent.Down(b.X, b.Y));
            app.Input.Enqueue(InputEvent.Up(b.X, b.Y));
        }

        app.Step(0.016);
        Assert.Equal(3, Screen.Clicks);
        // Reads the last log line, so nothing may be logged after the third click within that
        // step.
        Assert.Equal("Start screen placeholder: click 3", log.Lines[^1].Message);
    }

    [Fact]
    public void A_cancelled_press_or_one_that_starts_off_the_button_is_no_click()
    {
        // Two failed presses share one frame. The first is cancelled before its release, and the
        // second goes down at (5, 5) and comes up over the button; neither release may count.
        var b = Button;
        app.Input.Enqueue(InputEvent.Down(b.X, b.Y));
        app.Input.Enqueue(new InputEvent(InputKind.PointerCancel, b));
        app.Input.Enqueue(InputEvent.Up(b.X, b.Y));
        app.Input.Enqueue(InputEvent.Down(5, 5));
        app.Input.Enqueue(InputEvent.Up(b.X, b.Y));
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
        var b = Button;
        // The point 90 pixels left of the centre must stay inside the button: on the page, the
        // colour would be the same before and after.
        var before = Pixel(b + new Vector2(-90, 0));
        app.Input.Enqueue(InputEvent.Down(b.X, b.Y));
        app.Input.Enqueue(InputEvent.Up(b.X, b.Y));
        app.Step(0.5);
        Assert.NotEqual(before, Pixel(b + new Vector2(-90, 0)));
        Assert.Equal(StartScreenPlaceholder.Page, Pixel(new Vector2(10, 10)));
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Draws the app into a bitmap of the same 450 x 800 size as its screen, so screen coordinates
    /// serve as pixel indices, with fractions cut off. The canvas is disposed before the pixel is
    /// read.
    /// </summary>
    private SKColor Pixel(Vector2 at)
    {
        using var bitmap = new SKBitmap(450, 800);
        using (var canvas = new SKCanvas(bitmap))
        {
            app.Render(canvas);
        }

        return bitmap.GetPixel((int)at.X, (int)at.Y);
    }
}

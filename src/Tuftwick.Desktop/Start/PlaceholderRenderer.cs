/*
 * Paints a whole frame on each Render call from two inputs: the click count held by the screen
 * object and the size in ScreenInfo. Text sizes and heights are fractions of the canvas or button
 * height, so the picture scales with the screen. One font and one paint serve all the drawing, so
 * each step sets its size and colour before it draws. Dispose frees both, and Render must not be
 * called after it.
 */
using System.Globalization;
using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Start;

/// <summary>Draws the start screen placeholder: a cream page, the title, and the click button in its current colour.</summary>
internal sealed class PlaceholderRenderer : IFrameRenderer, IDisposable
{
    private static readonly SKColor[] ButtonColours =
    [
        new(0xE0, 0x8E, 0x45), new(0x7F, 0xB0, 0x69), new(0x6A, 0x9F, 0xD4), new(0xD9, 0x6C, 0x8A), new(0xB3, 0x8C, 0xD9),
    ];

    private readonly StartScreenPlaceholder screen;
    private readonly SKTypeface typeface;
    private readonly SKFont font = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private int shownClicks = -1;
    private string clickLabel = "";

    public PlaceholderRenderer(StartScreenPlaceholder screen)
    {
        this.screen = screen;
        // Quicksand when installed; the system's sans otherwise.
        typeface = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;
        font.Typeface = typeface;
    }

    public void Render(SKCanvas canvas, ScreenInfo info)
    {
        // The label string is rebuilt only when the count changes, not on every frame. Starting
        // shownClicks at -1 makes the first frame build it even at 0 clicks.
        if (shownClicks != screen.Clicks)
        {
            shownClicks = screen.Clicks;
            clickLabel = string.Create(CultureInfo.InvariantCulture, $"Clicks: {shownClicks}");
        }

        float w = info.Width, h = info.Height;
        canvas.Clear(new SKColor(0xFF, 0xF4, 0xE0));

        paint.Color = new SKColor(0x6B, 0x3E, 0x26);
        font.Size = h * 0.075f;
        canvas.DrawText("Tuftwick", w / 2, h * 0.3f, SKTextAlign.Center, font, paint);
        font.Size = h * 0.022f;
        canvas.DrawText("start screen placeholder", w / 2, h * 0.35f, SKTextAlign.Center, font, paint);

        var button = StartScreenPlaceholder.ButtonRect(info);
        // The remainder wraps the count round the five colours: click 7 gives index 2, the blue.
        paint.Color = ButtonColours[screen.Clicks % ButtonColours.Length];
        canvas.DrawRoundRect(button, button.Height * 0.25f, button.Height * 0.25f, paint);
        paint.Color = SKColors.White;
        font.Size = button.Height * 0.35f;
        // DrawText takes the baseline, not the middle, so the text is lowered by about half a
        // capital's height: a button 100 high gives size 35 and a shift of 12.25.
        canvas.DrawText(clickLabel, button.MidX, button.MidY + (font.Size * 0.35f), SKTextAlign.Center, font, paint);
    }

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
    }
}

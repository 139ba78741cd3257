using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// A waiting sign: a ring of plump dots, one bright, turning in real time so it moves while the game is paused.
/// Drawn in its rectangle's shorter side.
/// </summary>
public sealed class Spinner : Graphic
{
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint line = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };

    public Spinner()
    {
        Color = new SKColor(0xF2, 0xA2, 0x3A);
        RaycastTarget = false;
    }

    public int Dots { get; set; } = 8;

    /// <summary>Turns a second.</summary>
    public float Speed { get; set; } = 1f;

    public SKColor OutlineColor { get; set; } = new(0x5A, 0x34, 0x28);

    protected internal override void OnDraw(SKCanvas canvas, UiDrawContext context)
    {
        var alpha = PaintAlpha(context);
        if (alpha == 0 || Dots <= 0)
        {
            return;
        }

        var rect = RectTransform.Rect.ToYDown();
        var radius = Math.Min(rect.Width, rect.Height) / 2;
        var dot = radius * 0.2f;
        var ring = radius - dot - 2;

        // The bright dot steps from one place to the next, as a loader does, rather than gliding.
        var lead = (int)(App.Time.UnscaledTime * Speed * Dots) % Dots;
        for (var i = 0; i < Dots; i++)
        {
            var age = ((lead - i) % Dots + Dots) % Dots;
            var k = 1f - (age / (float)Dots);
            var angle = (i * 2 * MathF.PI / Dots) - (MathF.PI / 2);
            var x = rect.MidX + (ring * MathF.Cos(angle));
            var y = rect.MidY + (ring * MathF.Sin(angle));
            var r = dot * (0.6f + (0.4f * k));
            var a = (byte)(alpha * (0.3f + (0.7f * k)));
            fill.Color = Color.WithAlpha(a);
            canvas.DrawCircle(x, y, r, fill);
            line.Color = OutlineColor.WithAlpha(a);
            canvas.DrawCircle(x, y, r, line);
        }
    }

    protected internal override void OnDestroy()
    {
        fill.Dispose();
        line.Dispose();
    }
}

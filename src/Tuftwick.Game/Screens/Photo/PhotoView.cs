using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Screens.Photo;

/// <summary>Shows a taken picture over its whole rectangle.</summary>
public sealed class PhotoView : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    public SKImage? Picture { get; set; }

    protected override void OnDraw(SKCanvas canvas, UiDrawContext context)
    {
        if (Picture is null)
        {
            return;
        }

        paint.Color = SKColors.White.WithAlpha(PaintAlpha(context));
        canvas.DrawImage(Picture, RectTransform.Rect.ToYDown(), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    protected override void OnDestroy() => paint.Dispose();
}

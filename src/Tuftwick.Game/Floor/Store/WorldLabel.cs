using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Store;

/// <summary>A short number drawn in the world (a stand's count), centred on its object, in canvas units.</summary>
public sealed class WorldLabel : Renderer
{
    private readonly SKPaint paint = new() { IsAntialias = true, Color = new SKColor(0x6B, 0x3E, 0x26) };
    private SKFont? font;

    public string Text { get; set; } = "";

    /// <summary>Letter height in canvas units.</summary>
    public float Size { get; set; } = 24;

    protected override void Draw(SKCanvas canvas, WorldDrawContext context)
    {
        if (Text.Length == 0)
        {
            return;
        }

        font ??= new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), Size);
        font.Size = Size;
        var m = context.CanvasUnitsMatrix(Transform);
        canvas.Save();
        canvas.SetMatrix(in m);
        canvas.DrawText(Text, 0, Size * 0.36f, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        font?.Dispose();
        paint.Dispose();
    }
}

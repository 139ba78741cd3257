using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Store;

/// <summary>A short number drawn in the world (a stand's count), centred on its object, in canvas units.</summary>
public sealed class WorldLabel : Renderer
{
    private readonly SKPaint paint = new() { IsAntialias = true, Color = new SKColor(0x6B, 0x3E, 0x26) };
    private SKFont? font;

    // Shaping the text anew each frame makes a blob (and its finalizable wrapper) per stand per frame; a count changes
    // seldom, so the blob is kept until the text or its size does.
    private SKTextBlob? blob;
    private string blobText = "";
    private float blobSize;
    private float blobLeft;

    public string Text { get; set; } = "";

    /// <summary>Letter height in canvas units.</summary>
    public float Size { get; set; } = 24;

    protected override void Draw(SKCanvas canvas, WorldDrawContext context)
    {
        if (Text.Length == 0)
        {
            return;
        }

        // The game's own face, as every label has: the system default can be a serif.
        font ??= new SKFont(TextSystem.Of(App).Fonts.Primary, Size);
        if (blob is null || !string.Equals(blobText, Text, StringComparison.Ordinal) || blobSize != Size)
        {
            font.Size = Size;
            blob?.Dispose();
            blob = SKTextBlob.Create(Text, font);
            blobText = Text;
            blobSize = Size;
            blobLeft = -font.MeasureText(Text) / 2;
        }

        if (blob is null)
        {
            return;
        }

        var m = context.CanvasUnitsMatrix(Transform);
        canvas.Save();
        canvas.SetMatrix(in m);
        canvas.DrawText(blob, blobLeft, Size * 0.36f, paint);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        blob?.Dispose();
        font?.Dispose();
        paint.Dispose();
    }
}

using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Store;

/// <summary>A short number drawn in the world (a stand's count), centred on its object, in canvas units.</summary>
public sealed class WorldLabel : Renderer
{
    // The system's match for the face is a font-configuration search of a millisecond or more: asked once per label,
    // the floor's first frame paid it for every stand. One face serves them all.
    private static readonly Lazy<SKTypeface> SharedFace = new(() => SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    private readonly SKPaint paint = new() { IsAntialias = true, Color = new SKColor(0x6B, 0x3E, 0x26) };
    private SKFont? font;

    // Shaping the text anew each frame makes a blob (and its finalizable wrapper) per stand per frame; a count changes
    // seldom, so the blob is kept until the text or its size does.
    private SKTextBlob? blob;
    private string blobText = "";
    private float blobSize;
    private float blobLeft;

    /// <summary>The face every world label draws with; the start-up looks it up on a worker ahead of the floor.</summary>
    internal static SKTypeface Face => SharedFace.Value;

    public string Text { get; set; } = "";

    /// <summary>Letter height in canvas units.</summary>
    public float Size { get; set; } = 24;

    protected override void Draw(SKCanvas canvas, WorldDrawContext context)
    {
        if (Text.Length == 0)
        {
            return;
        }

        font ??= new SKFont(Face, Size);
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

using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>Turns a point of the interface canvas into window pixels; the interface registers its own when it scales.</summary>
public interface IScreenMapping
{
    Vector2 CanvasToScreen(Vector2 canvasPoint);
}

/// <summary>
/// The reference canvas (720 × 1280 units, origin bottom-left, y up) fitted whole into the screen and centred, so a
/// wide window has bars at the sides.
/// </summary>
public sealed class ReferenceScreenMapping(ScreenInfo screen, float referenceWidth = 720, float referenceHeight = 1280) : IScreenMapping
{
    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var scale = MathF.Min(screen.Width / referenceWidth, screen.Height / referenceHeight);
        var left = (screen.Width - (referenceWidth * scale)) / 2f;
        var top = (screen.Height - (referenceHeight * scale)) / 2f;
        return new Vector2(left + (canvasPoint.X * scale), top + ((referenceHeight - canvasPoint.Y) * scale));
    }
}

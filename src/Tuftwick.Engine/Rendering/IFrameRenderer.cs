using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Draws the loaded scenes onto a canvas of the screen's size; the window and the headless host call the same one.</summary>
public interface IFrameRenderer
{
    void Render(SKCanvas canvas, ScreenInfo screen);
}

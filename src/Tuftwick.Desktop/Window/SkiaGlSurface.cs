using SkiaSharp;
using Tuftwick.Desktop.Native;

namespace Tuftwick.Desktop.Window;

/// <summary>
/// Skia drawing straight into the window's GL back buffer. MonoGame owns the context and changes GL state behind Skia's
/// back, so the context is reset every frame; the surface is rebuilt whenever the drawable size changes.
/// </summary>
internal sealed class SkiaGlSurface : IDisposable
{
    private const uint GlRgba8 = 0x8058;

    // Kept in a field: Skia calls back through it for as long as the context lives.
    private readonly GRGlGetProcedureAddressDelegate getProc;
    private readonly GRGlInterface glInterface;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public SkiaGlSurface()
    {
        // Skia asks for egl* entry points too; answering those through SDL on a GLX context crashes, so they are absent.
        getProc = name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Sdl.GlGetProcAddress(name);
        glInterface = GRGlInterface.CreateOpenGl(getProc)
            ?? throw new InvalidOperationException("Skia could not use this OpenGL driver.");
        context = GRContext.CreateGl(glInterface)
            ?? throw new InvalidOperationException("Skia could not start on this OpenGL context.");
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The canvas for this frame, sized to the drawable.</summary>
    public SKCanvas BeginFrame(int width, int height)
    {
        context.ResetContext();
        if (surface is null || width != Width || height != Height)
        {
            Rebuild(width, height);
        }

        return surface!.Canvas;
    }

    public void EndFrame() => context.Flush();

    /// <summary>Submits the frame and waits until the driver has drawn it: for timing a frame's whole cost.</summary>
    public void Finish() => context.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        glInterface.Dispose();
    }

    private void Rebuild(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        target = new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"Skia could not make a {Width} x {Height} surface.");
    }
}

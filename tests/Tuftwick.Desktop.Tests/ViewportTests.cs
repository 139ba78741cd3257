using Tuftwick.Desktop.Window;

namespace Tuftwick.Desktop.Tests;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(450, 800, 0, 0, 450, 800)] // exactly 9:16
    [InlineData(490, 870, 0, 0, 490, 870)] // a pixel of rounding is no reason for bars
    [InlineData(1000, 700, 303, 0, 394, 700)] // wide: bars at the sides
    [InlineData(400, 800, 0, 0, 400, 800)] // taller than 9:16 but within 9:21 fills the window
    [InlineData(300, 1000, 0, 150, 300, 700)] // taller than 9:21: bars above and below
    public void The_canvas_keeps_a_portrait_phone_shape(int w, int h, int x, int y, int cw, int ch)
    {
        var v = Viewport.Fit(w, h, w, h);
        Assert.Equal((x, y, cw, ch), (v.X, v.Y, v.Width, v.Height));
    }

    [Fact]
    public void A_dense_display_keeps_the_shape_in_drawable_pixels()
    {
        var v = Viewport.Fit(1000, 700, 2000, 1400);
        Assert.Equal(2f, v.PixelScale);
        Assert.Equal((606, 788, 1400), (v.X, v.Width, v.Height));
    }

    [Theory]
    [InlineData(1920, 1050, 502, 892)] // 85 % of the height, 9:16
    [InlineData(3840, 2100, 1004, 1785)]
    [InlineData(600, 1600, 570, 1013)] // a display standing on its side: narrowed to fit
    [InlineData(300, 400, 270, 480)] // never below the smallest usable window
    public void The_first_window_fits_the_display(int uw, int uh, int w, int h) =>
        Assert.Equal((w, h), Viewport.InitialWindowSize(uw, uh));
}

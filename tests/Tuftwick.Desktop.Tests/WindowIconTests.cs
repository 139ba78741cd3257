/*
 * Checks finding an icon in a folder and turning it into a bitmap. Find and Rasterise both answer
 * null when there is nothing usable, so a bad icon must not throw.
 */
using SkiaSharp;
using Tuftwick.Desktop.Window;

namespace Tuftwick.Desktop.Tests;

public sealed class WindowIconTests
{
    [Fact]
    public void An_svg_icon_is_drawn_to_fill_the_square()
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp["Art"]);
        // Only the right half, x from 16 to 32, is painted. Scaled to the full square, column 10
        // stays transparent and column Size - 10 is red; unscaled, that second point would miss
        // the drawing.
        File.WriteAllText(temp["Art/icon.svg"], """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><rect x="16" width="16" height="32" fill="#ff0000"/></svg>""");
        var path = WindowIcon.Find(temp.Path);
        Assert.Equal(temp["Art/icon.svg"], path);
        using var bitmap = WindowIcon.Rasterise(path!);
        Assert.NotNull(bitmap);
        Assert.Equal(SKColors.Transparent.Alpha, bitmap.GetPixel(10, 128).Alpha);
        Assert.Equal(new SKColor(0xFF, 0, 0), bitmap.GetPixel(WindowIcon.Size - 10, 128));
    }

    [Fact]
    public void No_icon_or_a_broken_one_leaves_the_default()
    {
        using var temp = new TempFolder();
        Assert.Null(WindowIcon.Find(temp.Path));
        File.WriteAllText(temp["icon.svg"], "<svg");
        Assert.Null(WindowIcon.Rasterise(temp["icon.svg"]));
        File.WriteAllText(temp["icon.png"], "not a picture");
        Assert.Null(WindowIcon.Rasterise(temp["icon.png"]));
    }
}

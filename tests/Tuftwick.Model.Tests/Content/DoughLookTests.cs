using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Model.Tests.Content;

/// <summary>
/// On one stage a player must tell any two doughs apart on a tray by shape or marking, not by colour alone: the
/// doughs are drawn at tray size in grey and compared pixel by pixel, and a pair that is nearly the same picture in
/// grey (two logs told apart only by an emblem's colour, say) is a fault of the art. And a dough keeps its bread's
/// outline, so it plainly belongs to its bread.
/// </summary>
public sealed class DoughLookTests(ITestOutputHelper output)
{
    /// <summary>The pictures are compared at 64 pixels, about how large a dough shows on a tray.</summary>
    private const int Size = 64;

    /// <summary>
    /// Mean grey difference, in 0..1, below which two doughs read as one: two logs told apart only by a small emblem
    /// measured 0.013, while pairs that read apart on a tray measure 0.03 and more.
    /// </summary>
    private const double Least = 0.025;

    /// <summary>
    /// The share of a bread's and its dough's outlines that both cover, below which the dough no longer shows its bread
    /// (a star drawn as a round dough overlaps about half; the shipped doughs overlap 78 % and more).
    /// </summary>
    private const double SameOutline = 0.65;

    [Theory]
    [InlineData("Dough", "_Dough")]
    [InlineData("Bread", "")]
    public void EveryTwoPicturesOfAStageDifferInShapeOrMarking(string atlas, string suffix)
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        using var scope = app.Enter();
        using var library = new SpriteLibrary(app, ShippedContent.Art);
        var faults = new List<string>();
        foreach (var stage in PicturesByStage(atlas, suffix))
        {
            var greys = stage.Value.ToDictionary(k => k, k => Grey(library, atlas, k + suffix));
            var closest = (Pair: "", Difference: double.MaxValue);
            foreach (var (a, b) in stage.Value.SelectMany((a, i) => stage.Value.Skip(i + 1).Select(b => (a, b))))
            {
                var difference = greys[a].Zip(greys[b], (x, y) => Math.Abs(x - y)).Average();
                if (difference < closest.Difference)
                {
                    closest = ($"{a} / {b}", difference);
                }

                if (difference < Least)
                {
                    faults.Add($"stage {stage.Key}: {a} and {b} differ by {difference:F3}");
                }
            }

            output.WriteLine($"stage {stage.Key}: closest {closest.Pair} at {closest.Difference:F3}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A dough keeps its bread's outline, so a player sees on the tray which bread it will bake into.</summary>
    [Fact]
    public void EveryDoughKeepsTheOutlineOfItsBread()
    {
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        using var scope = app.Enter();
        using var library = new SpriteLibrary(app, ShippedContent.Art);
        var faults = new List<string>();
        var worst = ("", 1.0);
        foreach (var key in PicturesByStage("Dough", "_Dough").SelectMany(s => s.Value))
        {
            var (bread, dough) = (Coverage(library, "Bread", key), Coverage(library, "Dough", key + "_Dough"));
            var both = bread.Zip(dough, (a, b) => a && b).Count(x => x);
            var either = bread.Zip(dough, (a, b) => a || b).Count(x => x);
            var overlap = (double)both / either;
            worst = overlap < worst.Item2 ? (key, overlap) : worst;
            if (overlap < SameOutline)
            {
                faults.Add($"{key}: bread and dough outlines overlap {overlap:P0}");
            }
        }

        output.WriteLine($"least overlap: {worst.Item1} at {worst.Item2:P0}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Which pixels the picture covers at <see cref="Size"/> pixels.</summary>
    private static bool[] Coverage(SpriteLibrary library, string atlas, string name)
    {
        var sprite = library.Get(atlas, name) ?? throw new InvalidOperationException($"no picture {atlas}/{name}");
        var image = library.ImageFor(sprite, Size / sprite.Width, out _);
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return [.. bitmap.Pixels.Select(p => p.Alpha > 128)];
    }

    /// <summary>The picture keys of the bread table that have a picture in <paramref name="atlas"/>, by stage.</summary>
    private static Dictionary<string, List<string>> PicturesByStage(string atlas, string suffix)
    {
        var lines = File.ReadAllLines(Path.Combine(ShippedContent.Data, "Bread.csv"));
        var header = lines[0].TrimStart('\uFEFF').Split(',');
        int Column(string name) => Array.IndexOf(header, name);
        var (stage, image) = (Column("Seasonal_Type"), Column("Bread_Image"));
        return lines.Skip(1).Where(l => l.Length > 0).Select(l => l.Split(','))
            .Where(c => File.Exists(Path.Combine(ShippedContent.Art, atlas, c[image] + suffix + ".svg")))
            .GroupBy(c => c[stage])
            .ToDictionary(g => g.Key, g => g.Select(c => c[image]).ToList());
    }

    /// <summary>The picture at <see cref="Size"/> pixels as luminance over a tray's slate, so colour alone counts for little.</summary>
    private static double[] Grey(SpriteLibrary library, string atlas, string name)
    {
        var sprite = library.Get(atlas, name) ?? throw new InvalidOperationException($"no picture {atlas}/{name}");
        var image = library.ImageFor(sprite, Size / sprite.Width, out _);
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0x5E, 0x7A, 0x8C));
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return [.. bitmap.Pixels.Select(p => ((0.299 * p.Red) + (0.587 * p.Green) + (0.114 * p.Blue)) / 255)];
    }
}

using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Model.Tests.Content;

/// <summary>
/// A character is drawn on a 200 x 240 canvas, and whatever pokes out above it or to a side (a rabbit's ear in the
/// wave, the tip of a witch's hat, a swinging arm) is cut off in the game. Every animal in every outfit is put together
/// in every pose on a canvas with room all round, and nothing may reach past the top or the sides.
/// </summary>
public sealed class FigureCanvasTests
{
    private const float Margin = 40;

    [Fact]
    public void NoAnimalInAnyOutfitReachesPastItsCanvas()
    {
        var parts = Path.Combine(ShippedContent.Art, "Parts", "Characters");
        var heads = Directory.GetFiles(Path.Combine(parts, "heads"), "*.svg").Select(Path.GetFileNameWithoutExtension).ToList();
        var outfits = Directory.GetFiles(Path.Combine(parts, "outfits"), "*.svg").Select(Path.GetFileNameWithoutExtension).ToList();
        string[] poses = ["Idle01", "Walk01", "Walk02", "Pickwalk01", "Pickwalk02", "Hold01", "Wave01", "Tray01", "Knead01", "Knead02"];

        // The shipped parts under a table of one row per pose: all animals in all outfits, with room round the canvas.
        var root = Path.Combine(Path.GetTempPath(), "tuftwick-figures-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        try
        {
            Directory.CreateSymbolicLink(Path.Combine(root, "Parts"), Path.Combine(ShippedContent.Art, "Parts"));
            var view = $"{-Margin} {-Margin} {200 + (2 * Margin)} {240 + (2 * Margin)}";
            File.WriteAllLines(Path.Combine(root, "compose.csv"), [
                "atlas,sprite,pose,head,outfit,fur,eyes,tuft,keep,view,size",
                .. poses.Select(p => $"Figures,{{head}}_{{outfit}}_{{pose}},{p},*,*,{{head}},open,auto,,{view},"),
            ]);
            using var app = new GameApp(new GameAppOptions { Seed = 1 });
            using var scope = app.Enter();
            using var library = new SpriteLibrary(app, root);
            var names = (from p in poses from h in heads from o in outfits select $"{h}_{o}_{p}").ToList();
            var faults = names.AsParallel().Where(n => ReachesAbove(library, n)).Order(StringComparer.Ordinal).ToList();
            Assert.True(faults.Count == 0, $"{faults.Count} figures reach past the canvas:\n" + string.Join('\n', faults.Take(40)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Whether any pixel above the canvas's top edge or beside its sides (inside the margin) is drawn, at half size.</summary>
    private static bool ReachesAbove(SpriteLibrary library, string name)
    {
        var sprite = library.Get("Figures", name) ?? throw new InvalidOperationException($"{name} was not composed");
        var image = library.ImageFor(sprite, 0.5f, out var scale);
        using var pixels = SKBitmap.FromImage(image);
        var band = (int)((Margin - 1) * scale);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var outside = y < band || x < band || x >= pixels.Width - band;
                if (outside && pixels.GetPixel(x, y).Alpha > 24)
                {
                    return true;
                }
            }
        }

        return false;
    }
}

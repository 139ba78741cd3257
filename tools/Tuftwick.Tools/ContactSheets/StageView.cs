using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Tools.ContactSheets;

/// <summary>
/// One stage as a player meets it, put together from its sprites at the layout the art is drawn for: the kitchen
/// (five benches of trays with doughs, the garland, the ovens), the store (counter, sale sign, four rows of stands with
/// breads, customers in the aisles), the street with the promoter's board, and the box screen's backdrop with a box.
/// A sheet of cells cannot show whether a season is a different place; this can.
/// </summary>
internal static class StageView
{
    private const float Half = 0.5f;

    public static IReadOnlyList<string> Save(SpriteLibrary library, int stage, string season, IReadOnlyList<string> breads, string path)
    {
        var failed = new List<string>();
        const int width = 4 * 360;
        const int height = 640 + 40;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFB, 0xF3, 0xE4));
        using var typeface = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 24);
        using var ink = new SKPaint { Color = new SKColor(0x5A, 0x34, 0x28), IsAntialias = true };
        canvas.DrawText($"{stage} {season}: kitchen, store, street and box screen as composed", 12, 28, SKTextAlign.Left, font, ink);

        void Put(float originX, string atlas, string name, float x, float y, float scale = 1, bool bottomCentre = true)
        {
            var sprite = library.Get(atlas, name);
            if (sprite is null || sprite.IsBlank)
            {
                failed.Add($"{atlas}/{name}");
                return;
            }

            var w = sprite.Width * scale;
            var h = sprite.Height * scale;
            var left = bottomCentre ? x - (w / 2) : x;
            var top = bottomCentre ? y - h : y;
            var image = library.ImageFor(sprite, scale * Half * 2, out _);
            var dst = SKRect.Create(originX + (left * Half), 40 + (top * Half), w * Half, h * Half);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Save();
            canvas.ClipRect(SKRect.Create(originX, 40, 360, 640));
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            canvas.Restore();
        }

        void Centred(float originX, string atlas, string name, float cx, float cy, float scale)
        {
            var sprite = library.Get(atlas, name);
            if (sprite is not null)
            {
                Put(originX, atlas, name, cx, cy + (sprite.Height * scale / 2), scale);
            }
        }

        string Bread(int i) => breads[i % breads.Count];

        // Kitchen: benches from y 380 at a 118 pitch, five trays on each, ovens on the line at y 1150.
        Put(0, "SpritesBG", $"Img_Kitchen_{season}", 0, 0, 1, bottomCentre: false);
        Put(0, "SpritesBG", $"Img_Deco_{season}_Merge", 360, 230);
        for (var row = 0; row < 5; row++)
        {
            var benchBottom = 380 + (118 * (row + 1));
            Put(0, "SpritesBG", $"Img_Bench_{season}", 360, benchBottom);
            for (var col = 0; col < 5; col++)
            {
                var x = 15 + 69 + (138 * col);
                Put(0, "SpritesBG", $"Img_Table_Merge{stage}", x, benchBottom - 18);
                if ((row + col) % 3 != 2)
                {
                    Centred(0, "Dough", Bread((row * 2) + col) + "_Dough", x, benchBottom - 62, 0.62f);
                }
            }
        }

        for (var col = 0; col < 5; col++)
        {
            Put(0, "SpritesBG", col == 1 ? "Img_Oven_Baking" : "Img_Oven_Off", 72 + (144 * col), 1150, 0.9f);
        }

        // Store: counter on the wall, stands in four rows of five (feet at 552, 796, 952, 1196), customers in the aisles.
        const float storeX = 360;
        Put(storeX, "SpritesBG", $"Img_Store_{season}", 0, 0, 1, bottomCentre: false);
        Put(storeX, "SpritesBG", $"Img_Counter_{season}", 200, 330);
        Put(storeX, "SpritesBG", $"Img_Deco_{season}_Sale", 420, 330);
        Put(storeX, "Characters", $"Cha_{season}_Lesserpanda_Idle01", 150, 250, 0.9f);
        var n = 0;
        foreach (var feet in new[] { 552, 796, 952, 1196 })
        {
            for (var col = 0; col < 5; col++)
            {
                var x = 360 + ((col - 2) * 142);
                Put(storeX, "SpritesBG", $"Img_Table_Sell{stage}", x, feet);
                Centred(storeX, "Bread", Bread(n++), x, feet - 132 + 42, 0.74f);
            }
        }

        string[] walkers = ["Rabbit", "Penguin", "Cat", "Pig", "Fox", "Sheep"];
        for (var i = 0; i < 3; i++)
        {
            Put(storeX, "Characters", $"Cha_{season}_{walkers[i]}_{(i % 2 == 0 ? "Walk01" : "Pickwalk02")}", 160 + (i * 200), 650, 0.6f);
            Put(storeX, "Characters", $"Cha_{season}_{walkers[i + 3]}_{(i % 2 == 0 ? "Walk02" : "Hold01")}", 120 + (i * 220), 1050, 0.6f);
        }

        // Street: shop front, pavement board and the promoter; the box screen: backdrop and one box.
        const float streetX = 720;
        Put(streetX, "SpritesBG", $"Img_Street_{season}", 0, 200, 1, bottomCentre: false);
        Put(streetX, "SpritesBG", $"Img_Deco_{season}_Promotion", 560, 520);
        Put(streetX, "Characters", $"Man_{season}_Sparrow_Work01", 640, 530, 0.9f);
        Put(streetX, "CanvasUI", $"UI_Sticker_{season}", 180, 900, 1.6f);
        Put(streetX, "SpritesBG", $"Img_Delivery_Wall_{season}", 0, 960, 1, bottomCentre: false);
        const float boxX = 1080;
        Put(boxX, "GachaUI", $"GachaIllust_{season}", 0, 0, 1, bottomCentre: false);
        Put(boxX, "GachaUI", $"box-{season}-golden", 360, 760, 2.4f);

        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return failed;
    }
}

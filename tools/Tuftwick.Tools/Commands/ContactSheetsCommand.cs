/*
 * Builds each sheet from sprites looked up by name in one shared library, then saves it as a PNG.
 * Most sheets go through the local Write, which applies the name filter, collects what failed to
 * draw and counts the files; the stage views at the end repeat those steps because StageView does
 * its own saving. Sheets take their names either from fixed patterns of stage, season, animal and
 * pose, or from the SVG files in an art folder. A failed sprite does not stop the run: the
 * failures are printed at the end and turn the exit code to 1.
 */
using Tuftwick.Engine;
using Tuftwick.Tools.ContactSheets;

namespace Tuftwick.Tools.Commands;

/// <summary>
/// Writes contact sheets of the art to artifacts/sheets/ through the game's sprite library: each stage's breads and
/// doughs at tray size, the cast in every look and pose, the furniture, and each stage's theme.
/// </summary>
internal static class ContactSheetsCommand
{
    /// <summary>Writes every sheet, or with arguments only those whose file name starts with one of them (e.g. "theme").</summary>
    public static int Run(string[] args)
    {
        var art = Path.Combine(RepoPaths.Assets, "Art");
        var data = Path.Combine(RepoPaths.Assets, "Data");
        var outDir = RepoPaths.Artifacts("sheets");
        // The app, its scope and the library are disposed in reverse order, so the library goes
        // while its app is still there and entered.
        using var app = new GameApp(new GameAppOptions { Seed = 1 });
        using var scope = app.Enter();
        using var library = new SpriteLibrary(app, art);
        app.Services.Set(library);

        var failed = new List<string>();
        var written = 0;
        // The sheet is already filled when it gets here, so the filter spares only the saving. The
        // match is on the start of the file name and minds case: "cast-w" picks cast-walk.png but
        // not a cast-Winter.png. An unmatched sheet adds neither to the count nor to the failures.
        void Write(Sheet sheet, string file)
        {
            if (args.Length > 0 && !args.Any(a => file.StartsWith(a, StringComparison.Ordinal)))
            {
                return;
            }

            failed.AddRange(sheet.Save(library, Path.Combine(outDir, file)));
            written++;
        }

        foreach (var stage in StageBreads.Stages)
        {
            var season = StageBreads.SeasonOf(stage);
            var sheet = new Sheet($"{stage} {season}: breads and their doughs (tray size)", 8, 150, 140);
            foreach (var (index, image, name) in StageBreads.Of(data, stage))
            {
                sheet.Add(library, "Bread", image, $"{index} {name}");
                if (library.Exists("Dough", image + "_Dough"))
                {
                    sheet.Add(library, "Dough", image + "_Dough", "dough");
                }
                else
                {
                    // Each bread takes two cells, itself and its dough. The empty cell keeps the
                    // pairs in step; without it the next bread would stand where this one's dough
                    // belongs.
                    sheet.AddEmpty("(no dough)");
                }
            }

            Write(sheet, $"breads-{stage}-{season}.png");
        }

        string[] looks = [.. StageBreads.Seasons];
        foreach (var look in looks)
        {
            // The column count is the number of poses, so each animal fills exactly one row and a
            // pose can be compared down its column. The loops must keep animals outside and poses
            // inside for that to hold.
            var sheet = new Sheet($"Customers, {look} look, in every pose", Cast.Poses.Length, 120, 144);
            foreach (var animal in Cast.Animals)
            {
                foreach (var pose in Cast.Poses)
                {
                    sheet.Add(library, "Characters", $"Cha_{look}_{animal}_{pose}", $"{animal} {pose}");
                }
            }

            Write(sheet, $"cast-{look}.png");
        }

        // Full size, so a pose's limbs can be judged; the cast sheets show the same frames at about game size.
        var walk = new Sheet("Walking and carrying, frame by frame (full size)", 5, 210, 250);
        foreach (var (look, animal) in new[] { ("Main", "Rabbit"), ("Winter", "Penguin"), ("Hawaii", "Pig"), ("Main", "Bear") })
        {
            foreach (var pose in new[] { "Idle01", "Walk01", "Walk02", "Pickwalk01", "Pickwalk02" })
            {
                walk.Add(library, "Characters", $"Cha_{look}_{animal}_{pose}", $"{look} {animal} {pose}");
            }
        }

        Write(walk, "cast-walk.png");

        // Twice the number of parts makes one row per animal: its Main parts first, then its
        // Winter parts. Adding a look to the inner array means changing the factor 2 as well.
        var staff = new Sheet("Staff on the main stage (Baker) and one season (Winter)", Cast.StaffParts.Length * 2, 110, 132);
        foreach (var animal in Cast.Staff)
        {
            foreach (var look in new[] { "Main", "Winter" })
            {
                foreach (var part in Cast.StaffParts)
                {
                    staff.Add(library, "Characters", $"Man_{look}_{animal}_{part}", $"{animal} {look} {part}");
                }
            }
        }

        Write(staff, "cast-staff.png");

        var specials = new Sheet("Special costumes and dress forms", 8, 120, 144);
        foreach (var animal in Cast.Animals)
        {
            // Not every animal need have a special costume, so the idle frame is looked up first
            // and decides for both special cells. The main dress form is added for each animal
            // without a check.
            if (library.Exists("Characters", $"Cha_Special_{animal}_Idle01"))
            {
                specials.Add(library, "Characters", $"Cha_Special_{animal}_Idle01", $"{animal} special");
                specials.Add(library, "Characters", $"Special_{animal}_Mannequin", $"{animal} form");
            }

            specials.Add(library, "Characters", $"Main_{animal}_Mannequin", $"{animal} main form");
        }

        Write(specials, "cast-special.png");

        var faces = new Sheet("Speakers (280 x 336) and head icons (64) of every animal", 6, 200, 240);
        foreach (var animal in Cast.Animals)
        {
            faces.Add(library, "CanvasUI", $"Illust_{animal}01", $"{animal} speaker");
            faces.Add(library, "CanvasUI", $"UI_QuestIcon_{animal}", $"{animal} icon");
        }

        Write(faces, "cast-faces.png");

        var furniture = new Sheet("Furniture", 8, 180, 180);
        // The folder listing has no promised order, so the names are sorted ordinally to keep each
        // piece in the same place from run to run and machine to machine.
        foreach (var file in Directory.GetFiles(Path.Combine(art, "Furniture_Normal"), "*.svg").Order(StringComparer.Ordinal))
        {
            furniture.Add(library, "Furniture_Normal", Path.GetFileNameWithoutExtension(file));
        }

        Write(furniture, "furniture.png");

        var places = new Sheet("The boutique, the fitting room, the furniture room's frame and the title", 4, 370, 660);
        foreach (var (atlas, name) in new[] { ("SpritesBG", "Img_Boutique"), ("SpritesBG", "Img_FittingRoom"), ("SpritesBG", "Img_Room_Frame"), ("Title", "Title_Background") })
        {
            places.Add(library, atlas, name);
        }

        Write(places, "places.png");

        // What no stage owns: the interface kit, goods and icons, the shop's products, the floor's props, the title.
        string[] seasons = [.. StageBreads.Seasons];
        // A name counts as seasonal if it holds a season's name anywhere or ends in a stage's
        // number. With a stage 801, Img_Table_Sell801 is seasonal by its ending, though it names
        // no season.
        bool Seasonal(string name) => seasons.Any(s => name.Contains(s, StringComparison.Ordinal)) || StageBreads.Stages.Any(n => name.EndsWith(n.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        foreach (var (file, title, atlases) in new[]
        {
            ("interface.png", "Interface kit, goods, icons, buffs and effects", new[] { "CanvasUI" }),
            ("shop.png", "Shop products (the boxes are on the theme sheets)", ["ShopUI"]),
            ("props.png", "Props, ovens, slots, litter, carried things, the boutique, the room frame and the title", ["SpritesBG", "Title"]),
        })
        {
            var sheet = new Sheet(title, 8, 180, 180);
            foreach (var atlas in atlases)
            {
                foreach (var name in Directory.GetFiles(Path.Combine(art, atlas), "*.svg").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal))
                {
                    // Seasonal pictures are left out here, except in ShopUI, where only seasonal
                    // names starting with "box-" are. The second half of the test keeps a shop
                    // product whose name merely happens to contain a season or end in a stage
                    // number.
                    if (!Seasonal(name!) || (atlas == "ShopUI" && !name!.StartsWith("box-", StringComparison.Ordinal)))
                    {
                        sheet.Add(library, atlas, name!);
                    }
                }
            }

            Write(sheet, file);
        }

        foreach (var stage in StageBreads.Stages)
        {
            var s = StageBreads.SeasonOf(stage);
            var theme = new Sheet($"Theme {stage} {s}", 6, 240, 300);
            // The names are spelled out rather than read from the folder, so each stage is asked
            // for the same set. The shared sheets above skip seasonal pictures, so a new kind of
            // seasonal picture has to be added to this sheet to be seen.
            foreach (var name in new[] { $"Img_Kitchen_{s}", $"Img_Store_{s}", $"Img_Street_{s}", $"Img_Bench_{s}", $"Img_Counter_{s}", $"Img_Deco_{s}_Merge", $"Img_Deco_{s}_Sale", $"Img_Deco_{s}_Promotion", $"Img_Table_Merge{stage}", $"Img_Table_Sell{stage}", $"Img_Table{stage}", $"Img_Delivery_Wall_{s}", $"Img_Delivery_Pattern_{s}" })
            {
                theme.Add(library, "SpritesBG", name);
            }

            theme.Add(library, "CanvasUI", $"UI_Sticker_{s}");
            theme.Add(library, "GachaUI", $"GachaIllust_{s}");
            theme.Add(library, "GachaUI", $"SeasonBanner_{s}");
            foreach (var part in new[] { "UI_GachaBox", "UI_GachaBoxCap", "UI_GachaBoxTape" })
            {
                theme.Add(library, "GachaUI", $"{part}_{s}_Unique");
            }

            theme.Add(library, "GachaUI", $"Gacha_DoorPattern_{s}");
            foreach (var kind in new[] { "wooden", "silver", "golden", "starlight", "free" })
            {
                theme.Add(library, "GachaUI", $"box-{s}-{kind}");
            }

            Write(theme, $"theme-{stage}-{s}.png");
        }

        foreach (var stage in StageBreads.Stages)
        {
            var s = StageBreads.SeasonOf(stage);
            var file = $"stage-{stage}-{s}.png";
            // The filter is tested before any work, so a stage view that was not asked for costs
            // no dough lookups or drawing.
            if (args.Length == 0 || args.Any(a => file.StartsWith(a, StringComparison.Ordinal)))
            {
                // Only breads whose dough picture exists are passed on, so a bread without one is
                // not reported as a failure here.
                var doughs = StageBreads.Of(data, stage).Select(b => b.Image).Where(i => library.Exists("Dough", i + "_Dough")).ToList();
                failed.AddRange(StageView.Save(library, stage, s, doughs, Path.Combine(outDir, file)));
                written++;
            }
        }

        // One sprite can stand on several sheets, as a walking pose does on cast-walk.png and on
        // its look's sheet, so repeated failures are printed once.
        foreach (var f in failed.Distinct())
        {
            Console.Error.WriteLine("did not draw: " + f);
        }

        Console.WriteLine($"wrote {written} sheets to {outDir}");
        return failed.Count == 0 ? 0 : 1;
    }
}

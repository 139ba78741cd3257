/*
 * Assembles the sprite names that table rows and fixed requests lead to, and looks each up in the
 * sprites field, which holds the known names by atlas and must be filled before this runs.
 * CheckSpriteReferences walks the tables and builds names from cell text, stage names and the
 * lists in FixedSprites. Names that stem from a row go through Sprite, which faults the cell; the
 * others go through FixedSprite, which reports the expected picture path because there is no row
 * to blame.
 */
namespace Tuftwick.Model.Data.Content;

/// <summary>Every sprite that a table row or the code asks for exists in its atlas.</summary>
public sealed partial class ContentCheck
{
    private void CheckSpriteReferences()
    {
        // Maps stage numbers to their SeasonalType names for the shop, character and season checks
        // below. Numbers the enum does not define are dropped. The remaining Index values must be
        // distinct, since ToDictionary throws on a repeated key.
        var stageNames = S("Seasonal").Rows
            .Select(r => S("Seasonal").Int(r, "Index") ?? 0)
            .Where(i => Enum.IsDefined(typeof(SeasonalType), i))
            .ToDictionary(i => i, i => ((SeasonalType)i).ToString());

        var breads = S("Bread");
        foreach (var row in breads.Rows)
        {
            var image = breads.Text(row, "Bread_Image") ?? "";
            Sprite(breads, row, "Bread_Image", "Bread", image);
            Sprite(breads, row, "Bread_Image", "BreadBig", image);
            // Milk rows need only the two finished pictures. Any other bread with image "Rye"
            // needs Rye in Bread and BreadBig, and Rye_Dough in Dough.
            if (breads.Int(row, "Bread_Grade") != Milk)
            {
                Sprite(breads, row, "Bread_Image", "Dough", image + "_Dough");
            }
        }

        var furniture = S("Furniture");
        foreach (var row in furniture.Rows)
        {
            var image = furniture.Text(row, "Image_Name") ?? "";
            // Furniture of the Character category borrows a character's idle picture, so image
            // "Bear" is looked up as Cha_SNG_Bear_Idle01.
            Sprite(furniture, row, "Image_Name", "Furniture_Normal", furniture.Int(row, "Furniture_Kategorie") == (int)FurnitureCategory.Character ? $"Cha_SNG_{image}_Idle01" : image);
        }

        var buffs = S("Furniture_Buff");
        foreach (var row in buffs.Rows)
        {
            Sprite(buffs, row, "Name", "CanvasUI", buffs.Text(row, "Name") ?? "");
        }

        var shop = S("Shop");
        foreach (var row in shop.Rows.Where(r => shop.Int(r, "IsEnabled") == 1))
        {
            var image = shop.Text(row, "Image") ?? "";
            // A row with Seasonal_Type 1 stands for all the seasons at once, so its image must
            // exist for each known stage but Main; other rows need just the Main picture.
            var stages = shop.Int(row, "Seasonal_Type") == 1 ? stageNames.Where(s => s.Key != (int)SeasonalType.Main).Select(s => s.Value) : ["Main"];
            // An image without the {0} placeholder has the same name for every stage, so a single
            // pass avoids repeating the same fault.
            foreach (var stage in image.Contains("{0}", StringComparison.Ordinal) ? stages : ["Main"])
            {
                var name = image.Replace("{0}", stage, StringComparison.Ordinal);
                Sprite(shop, row, "Image", "ShopUI", name);
                // A box is looked up in both atlases under the same name.
                if (shop.Int(row, "Reward_Type") == (int)ShopItemType.Box)
                {
                    Sprite(shop, row, "Image", "GachaUI", name);
                }
            }

            // A tag of 0 or less, or one that ShopTagType does not define, asks for no sprite. The
            // cast makes the name end in the enum member's name, not its number.
            if (shop.Int(row, "Tag") is > 0 and var tag && Enum.IsDefined(typeof(ShopTagType), tag))
            {
                Sprite(shop, row, "Tag", "ShopUI", "UI_Shop_Tag_" + (ShopTagType)tag);
            }
        }

        var characters = S("Character");
        var staff = new List<string>();
        foreach (var row in characters.Rows)
        {
            var animal = characters.Text(row, "Character_Image") ?? "";
            // A stage without a known name falls back to Main, so the customer poses below are
            // then sought under Main.
            var stage = stageNames.GetValueOrDefault(characters.Int(row, "Seasonal_Type") ?? 0, "Main");
            Sprite(characters, row, "Character_Image", "CanvasUI", "UI_QuestIcon_" + animal);
            Sprite(characters, row, "Character_Image", "CanvasUI", $"Illust_{animal}01");
            if (characters.Int(row, "Type") == 1)
            {
                foreach (var pose in FixedSprites.CustomerPoses)
                {
                    Sprite(characters, row, "Character_Image", "Characters", $"Cha_{stage}_{animal}_{pose}");
                }
            }
            else
            {
                staff.Add(animal);
                // Staff need their parts for every known stage, whatever their own Seasonal_Type,
                // while a customer needs poses for one stage only.
                foreach (var season in stageNames.Values)
                {
                    foreach (var part in FixedSprites.StaffParts)
                    {
                        Sprite(characters, row, "Character_Image", "Characters", $"Man_{season}_{animal}_{part}");
                    }
                }
            }
        }

        var costumes = S("Costume");
        foreach (var row in costumes.Rows)
        {
            var season = costumes.Text(row, "Season") ?? "";
            var animal = costumes.Text(row, "AnimalType") ?? "";
            foreach (var pose in FixedSprites.CustomerPoses)
            {
                Sprite(costumes, row, "Season", "Characters", $"Cha_{season}_{animal}_{pose}");
            }

            Sprite(costumes, row, "Season", "Characters", $"{season}_{animal}_Mannequin");
            Sprite(costumes, row, "AnimalType", "Characters", $"Mannequin_{animal}");
            // Seasonal costumes have a sticker for their season; all others share
            // UI_Sticker_Special.
            Sprite(costumes, row, "Season", "CanvasUI", EnumNames<SeasonalType>.IsName(season) ? "UI_Sticker_" + season : "UI_Sticker_Special");
        }

        var piggy = S("PiggyBank");
        foreach (var row in piggy.Rows)
        {
            // The 0 is a fixed part of the name, not padding: index 3 gives UI_PiggySafe03 and
            // index 12 would give UI_PiggySafe012.
            Sprite(piggy, row, "Index", "CanvasUI", $"UI_PiggySafe0{piggy.Text(row, "Index")}");
        }

        var seasons = S("Seasonal");
        foreach (var row in seasons.Rows)
        {
            if (seasons.Int(row, "Index") is { } stage && stageNames.TryGetValue(stage, out var name))
            {
                // The managers' idle pictures, the stand, tray and empty-stand skins by stage number, and the per-stage art.
                foreach (var manager in new[] { "Bear", "Lesserpanda", "Sparrow" })
                {
                    Sprite(seasons, row, "Index", "Characters", $"Cha_{name}_{manager}_Idle01");
                }

                foreach (var skin in new[] { "Img_Table_Merge", "Img_Table_Sell", "Img_Table" })
                {
                    // These skins end in the stage number, unlike the manager pictures above,
                    // which carry the stage name.
                    Sprite(seasons, row, "Index", "SpritesBG", skin + stage);
                }

                foreach (var (atlas, pattern) in FixedSprites.PerStage)
                {
                    // The pattern's {0} is filled with the stage name.
                    Sprite(seasons, row, "Index", atlas, string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, name));
                }

                foreach (var rarity in FixedSprites.BoxRarities)
                {
                    foreach (var part in new[] { "UI_GachaBox_", "UI_GachaBoxCap_", "UI_GachaBoxTape_" })
                    {
                        Sprite(seasons, row, "Index", "GachaUI", $"{part}{name}_{rarity}");
                    }
                }
            }
        }

        // The top level is included and at least levels 0 to 3 are tested: a setting of 2 still
        // tests four hearts, and a setting of 5 tests six.
        for (var level = 0; level <= Math.Max(Config("Customer_Max_HeartLevel"), 3); level++)
        {
            FixedSprite("CanvasUI", "UI_Heart_Small" + level, "Customer_Max_HeartLevel");
        }

        foreach (var (atlas, name) in FixedSprites.All)
        {
            FixedSprite(atlas, name, null);
        }
    }

    private void Sprite(Sheet sheet, CsvRow row, string column, string atlas, string name)
    {
        if (!HasSprite(atlas, name))
        {
            sheet.Fault(row, column, $"sprite \"{name}\" of atlas {atlas} does not exist ({artName}/{atlas}/{name}.svg or a composed row)");
        }
    }

    /// <summary>
    /// The setting only shapes the message: a name tells which setting drives the request, null
    /// means the code asks for a fixed name.
    /// </summary>
    private void FixedSprite(string atlas, string name, string? setting)
    {
        if (!HasSprite(atlas, name))
        {
            var why = setting is null ? "the code asks for it by name" : $"the code asks for it up to {setting}";
            Report($"{artName}/{atlas}/{name}.svg", null, null, $"sprite \"{name}\" of atlas {atlas} does not exist; {why}");
        }
    }

    /// <summary>
    /// An atlas that is not in the field answers false instead of throwing, so each sprite asked of
    /// it is reported as missing.
    /// </summary>
    private bool HasSprite(string atlas, string name) => sprites.TryGetValue(atlas, out var names) && names.Contains(name);
}

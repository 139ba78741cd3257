using System.Text.Json;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>The library's characters: the composition table, the fur palettes, and a figure put together from its parts.</summary>
public sealed partial class SpriteLibrary
{
    /// <summary>The composed picture's size without composing it: the recipe's own, else its view's, else its pose file's.</summary>
    private (float Width, float Height)? CharacterSize(CharacterRecipe r)
    {
        if (r.Size is { } size)
        {
            return size;
        }

        if (r.View is { } view)
        {
            return (view.Width, view.Height);
        }

        return poseSizes.GetOrAdd(r.Pose, pose =>
        {
            var path = Path.Combine(AssetRoot, Characters.Poses, pose + ".svg");
            return File.Exists(path) ? RootSize(File.ReadAllText(path)) : null;
        });
    }

    /// <summary>On the raster's worker: a recipe whose parts cannot be read is reported once and draws nothing.</summary>
    private SKPicture? ComposeAndParse(string atlas, string name, CharacterRecipe recipe)
    {
        try
        {
            return ParsePicture(ComposeCharacter(recipe));
        }
        catch (Exception e) when (e is IOException or FormatException or System.Xml.XmlException or JsonException)
        {
            var row = recipe.Line > 0 ? $" (compose.csv line {recipe.Line})" : "";
            ReportOnce(blank, $"{atlas}/{name}", $"Sprite {atlas}/{name}{row} cannot be built: {e.Message}");
            return null;
        }
    }

    private string ComposeCharacter(CharacterRecipe r)
    {
        string Read(string folder, string file) => File.ReadAllText(Path.Combine(AssetRoot, folder, file + ".svg"));
        var pose = Read(Characters.Poses, r.Pose);
        var head = Read(Characters.Heads, r.Head);
        var outfit = r.Outfit.Length > 0 ? Read(Characters.Outfits, r.Outfit) : null;
        var eyes = r.HappyEyes ? File.ReadAllText(Path.Combine(AssetRoot, Characters.HappyEyes)) : null;
        var palette = Palettes().GetValueOrDefault(r.PaletteOrHead);
        if (palette is null)
        {
            ReportOnce(missing, "palette/" + r.PaletteOrHead, $"Missing fur palette {r.PaletteOrHead}{(r.Line > 0 ? $" (compose.csv line {r.Line})" : "")}.");
        }

        return SvgComposer.Compose(r, pose, head, outfit, eyes, palette);
    }

    /// <summary>The feet for a whole figure (scaled to its size); the centre for a cut-out view such as a head icon.</summary>
    private SKPoint? PivotOf(CharacterRecipe r)
    {
        if (r.View is not null)
        {
            return null;
        }

        var feet = Characters.Feet;
        return r.Size is { } s ? new SKPoint(feet.X * s.Width / 200f, feet.Y * s.Height / 240f) : feet;
    }

    private int LoadTableOnce()
    {
        try
        {
            return LoadCompositionTable();
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            lock (logGate)
            {
                app.Log.Error($"The composition table cannot be read: {e.Message}");
            }

            return 0;
        }
    }

    /// <summary>Registers every sprite of the composition table, when the art folder has one; returns how many.</summary>
    public int LoadCompositionTable()
    {
        var path = Path.Combine(AssetRoot, Characters.CompositionTable);
        if (!File.Exists(path))
        {
            return 0;
        }

        IReadOnlyList<string> Stems(string kind)
        {
            var dir = Path.Combine(AssetRoot, kind switch { "pose" => Characters.Poses, "head" => Characters.Heads, _ => Characters.Outfits });
            return Directory.Exists(dir)
                ? Directory.GetFiles(dir, "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal).ToList()
                : [];
        }

        var table = CompositionTable.Parse(File.ReadAllText(path), Stems);
        foreach (var ((atlas, name), recipe) in table)
        {
            RegisterCharacter(atlas, name, recipe);
        }

        return table.Count;
    }

    private Dictionary<string, Dictionary<string, string>> Palettes()
    {
        if (palettes is null)
        {
            var path = Path.Combine(AssetRoot, Characters.Palettes);
            palettes = !File.Exists(path) ? []
                : path.EndsWith(".json", StringComparison.OrdinalIgnoreCase)
                    ? JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(path)) ?? []
                    : ParsePaletteCsv(File.ReadAllText(path));
        }

        return palettes;
    }

    /// <summary>Rows of palette name and the five colours, in the order of <see cref="SvgComposer.PlaceholderColours"/>.</summary>
    internal static Dictionary<string, Dictionary<string, string>> ParsePaletteCsv(string csv)
    {
        var result = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var raw in csv.Split('\n').Skip(1))
        {
            var f = raw.TrimEnd('\r').Split(',');
            if (f.Length < 6 || f[0].StartsWith('#'))
            {
                continue;
            }

            var map = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            for (var i = 0; i < 5; i++)
            {
                map[SvgComposer.PlaceholderColours[i]] = f[i + 1].Trim();
            }

            result[f[0].Trim()] = map;
        }

        return result;
    }
}

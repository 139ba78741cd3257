/*
 * Validates the art folder and builds the table of sprites it can supply. CheckArt parses the SVG
 * files in parallel, then walks the results in one thread, filling brokenFiles with the files that
 * failed and sprites with the names found as files. CheckComposition next reads compose.csv,
 * checks the parts its rows name against the folders and brokenFiles, and adds the composed names
 * to sprites. CheckSpriteReferences comes last because it needs sprites from both sources. Faults
 * are collected through Report, so a bad file or row does not stop the rows after it.
 */
using System.Xml;

namespace Tuftwick.Model.Data.Content;

/// <summary>
/// Art: every SVG parses and draws something, every composition row names parts that exist, and every sprite the tables or
/// the code ask for exists as a file or a composed row. Faults name the file, relative to the art folder's parent.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Both paths use forward slashes and are relative to the art root, so a file name built from
    /// them has the same form as the entries of brokenFiles.
    /// </summary>
    private const string PartsFolder = "Parts";
    private const string CharacterParts = "Parts/Characters";

    /// <summary>Elements that put ink on the canvas; an SVG with none of them renders nothing.</summary>
    private static readonly HashSet<string> DrawingElements = new(StringComparer.Ordinal)
    {
        "path", "rect", "circle", "ellipse", "polygon", "polyline", "line", "use",
    };

    /// <summary>
    /// Sprite names by atlas name, filled through Atlas. Both levels compare ordinally, so a name
    /// that differs only in case counts as another sprite, even where the file system ignores case.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> sprites = new(StringComparer.Ordinal);
    /// <summary>
    /// Paths relative to the art root, with forward slashes and the extension, as in
    /// "Parts/Characters/poses/Sit.svg". Expand and RequirePart build the same form; a change to
    /// one side must be made on the other.
    /// </summary>
    private readonly HashSet<string> brokenFiles = new(StringComparer.Ordinal);
    private string artName = "Art";

    private void CheckArt(string artRoot)
    {
        // The trailing separator goes first, since GetFileName returns an empty string for a path
        // that ends in one.
        artName = Path.GetFileName(Path.TrimEndingDirectorySeparator(artRoot));
        if (!Directory.Exists(artRoot))
        {
            Report(artName, null, null, "the art folder is missing");
            return;
        }

        var files = Directory.EnumerateFiles(artRoot, "*.svg", SearchOption.AllDirectories).ToArray();
        // One slot per file: a worker writes to its own index alone, so the parallel loop needs no
        // lock. Report and the shared sets are left to the sequential loop below, because HashSet
        // does not support concurrent writes.
        var problems = new string?[files.Length];
        Parallel.For(0, files.Length, i => problems[i] = SvgProblem(files[i]));
        for (var i = 0; i < files.Length; i++)
        {
            var relative = Path.GetRelativePath(artRoot, files[i]).Replace('\\', '/');
            if (problems[i] is { } problem)
            {
                brokenFiles.Add(relative);
                Report($"{artName}/{relative}", null, null, problem);
            }

            // A sprite lies exactly one folder deep: "Bread/Loaf.svg" adds Loaf to the atlas
            // Bread. Files in the root or deeper down are parsed but not listed, and Parts holds
            // pieces for composing. A broken file is still listed, as its own fault is already
            // reported.
            var parts = relative.Split('/');
            if (parts.Length == 2 && parts[0] != PartsFolder)
            {
                Atlas(parts[0]).Add(Path.GetFileNameWithoutExtension(parts[1]));
            }
        }

        // The order matters: the composition check looks names up in brokenFiles, which is
        // complete only after the loop above.
        CheckComposition(artRoot);
        CheckSpriteReferences();
    }

    /// <summary>
    /// Gets the set for an atlas, or creates and stores an empty one, so callers can add to the
    /// result at once. Merely asking for an unknown atlas therefore creates an entry.
    /// </summary>
    private HashSet<string> Atlas(string atlas)
    {
        if (!sprites.TryGetValue(atlas, out var names))
        {
            names = new HashSet<string>(StringComparer.Ordinal);
            sprites[atlas] = names;
        }

        return names;
    }

    /// <summary>Why a file is no usable sprite, or null: it must be well-formed XML with an svg root, a size and something drawn.</summary>
    private static string? SvgProblem(string path)
    {
        // XML and I/O errors are turned into the returned text, so a malformed file becomes one
        // fault and the scan goes on.
        try
        {
            // With DTDs prohibited, an SVG that carries a DOCTYPE throws XmlException and is
            // reported as not well-formed. The null resolver keeps the reader from fetching
            // external resources.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(path, settings);
            var root = true;
            var draws = false;
            // Reading goes on to the end even after a shape is found, since a syntax error further
            // down shows only when the reader reaches it.
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                {
                    continue;
                }

                if (root)
                {
                    if (reader.LocalName != "svg")
                    {
                        return $"the root element is <{reader.LocalName}>, not <svg>";
                    }

                    if (!PositiveNumber(reader.GetAttribute("width")) || !PositiveNumber(reader.GetAttribute("height")))
                    {
                        return "the root has no positive width and height, so the sprite has no native size";
                    }

                    root = false;
                }

                // The root passes through here too, but "svg" is not in the set. Shapes count at
                // any depth, by local name, so a namespace prefix makes no difference.
                draws |= DrawingElements.Contains(reader.LocalName);
            }

            return root ? "the file is empty" : draws ? null : "the drawing holds no shape, so it renders nothing";
        }
        catch (XmlException e)
        {
            return $"not well-formed XML: {e.Message}";
        }
        catch (IOException e)
        {
            return $"cannot be read: {e.Message}";
        }
    }

    /// <summary>
    /// Accepts "24", "1.5" and "24px"; a missing attribute, "0", "50%" and "2em" fail. The
    /// invariant culture keeps the decimal point independent of the machine's locale.
    /// </summary>
    private static bool PositiveNumber(string? text) =>
        text is not null && double.TryParse(text.Replace("px", "", StringComparison.Ordinal), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) && v > 0;

    /// <summary>Reads the composition table, checks every part each row names and adds the composed sprites to their atlases.</summary>
    private void CheckComposition(string artRoot)
    {
        var table = Path.Combine(artRoot, "compose.csv");
        var tableName = $"{artName}/compose.csv";
        if (!File.Exists(table))
        {
            Report(tableName, null, null, "the composition table is missing");
            return;
        }

        var palettes = ReadPalettes(artRoot);
        // Caches the part names per folder, so the disk is listed once and not for each row of the
        // table.
        var stems = new Dictionary<string, string[]>(StringComparer.Ordinal);
        string[] Stems(string folder)
        {
            if (!stems.TryGetValue(folder, out var found))
            {
                var dir = Path.Combine(artRoot, CharacterParts, folder);
                // Sorted, because the file system promises no order and "*" would otherwise expand
                // differently between machines. A missing folder gives an empty list: names in a
                // cell are then reported by Expand, while "*" expands to nothing.
                found = Directory.Exists(dir) ? [.. Directory.EnumerateFiles(dir, "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)] : [];
                stems[folder] = found;
            }

            return found;
        }

        var lines = File.ReadAllLines(table);
        if (lines.Length == 0)
        {
            Report(tableName, null, null, "the composition table is empty");
            return;
        }

        var header = lines[0].Split(',');
        // The columns keep, view and size are read below but not required: without them Cell
        // returns "", which CheckComposeShape accepts.
        string[] required = ["atlas", "sprite", "pose", "head", "outfit", "fur", "eyes", "tuft"];
        foreach (var column in required.Where(c => !header.Contains(c)))
        {
            Report(tableName, 1, column, "the column is missing");
        }

        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0 || lines[i][0] == '#')
            {
                continue;
            }

            var cells = lines[i].Split(',');
            // A column absent from the header, or a row too short to reach it, reads as "". Cells
            // are split on plain commas, so a value cannot contain one, quoted or not.
            string Cell(string column) => Array.IndexOf(header, column) is var at && at >= 0 && at < cells.Length ? cells[at] : "";
            var line = i + 1;
            var poses = Expand(tableName, line, "pose", Cell("pose"), Stems("poses"), "poses");
            var heads = Expand(tableName, line, "head", Cell("head"), Stems("heads"), "heads");
            // "-" stands for no outfit. It becomes a list of one so that the innermost loop still
            // runs once and the sprite is registered.
            var outfits = Cell("outfit") == "-" ? ["-"] : Expand(tableName, line, "outfit", Cell("outfit"), Stems("outfits"), "outfits");
            if (Cell("eyes") is not ("open" or "happy"))
            {
                Report(tableName, line, "eyes", $"\"{Cell("eyes")}\" is neither open nor happy");
            }
            else if (Cell("eyes") == "happy")
            {
                RequirePart(tableName, line, "eyes", "eyes/Happy", artRoot);
            }

            if (Cell("tuft") is not ("keep" or "drop" or "auto"))
            {
                Report(tableName, line, "tuft", $"\"{Cell("tuft")}\" is not keep, drop or auto");
            }

            CheckComposeShape(tableName, line, Cell("keep"), Cell("view"), Cell("size"));

            // One row yields a sprite for each combination: two poses, three heads and one outfit
            // give six. Names of missing parts stay in the lists, so their sprites are registered
            // as well and the fault stays with the part.
            foreach (var pose in poses)
            {
                foreach (var head in heads)
                {
                    foreach (var outfit in outfits)
                    {
                        // Puts the current parts into a pattern: "{head}_{pose}" with head Cat and
                        // pose Sit gives "Cat_Sit". The fur cell may hold placeholders too, which
                        // is why its palette is looked up inside the loops.
                        string Fill(string pattern) => pattern.Replace("{pose}", pose, StringComparison.Ordinal).Replace("{head}", head, StringComparison.Ordinal).Replace("{outfit}", outfit, StringComparison.Ordinal);
                        var fur = Fill(Cell("fur"));
                        if (!palettes.Contains(fur))
                        {
                            Report(tableName, line, "fur", $"palette \"{fur}\" is not in {CharacterParts}/fur.csv");
                        }

                        Atlas(Cell("atlas")).Add(Fill(Cell("sprite")));
                    }
                }
            }
        }
    }

    /// <summary>The keep list holds either kept ids or removed ids, never both; a view box is four numbers, a size two, both positive in extent.</summary>
    private void CheckComposeShape(string tableName, int line, string keep, string view, string size)
    {
        if (keep is not ("" or "all"))
        {
            // "a|b" and "-a|-b" pass, "a|-b" is a fault.
            var ids = keep.Split('|');
            if (ids.Any(i => i.StartsWith('-')) && ids.Any(i => !i.StartsWith('-')))
            {
                Report(tableName, line, "keep", "a keep cell holds kept ids or removed (-) ids, never both");
            }
        }

        // The list pattern tests the count and the signs together, and a null from Numbers fails
        // it too. "-4 -4 72 72" passes, as x and y may be negative; "0 0 64 0" and "0 0 64" do
        // not.
        if (view.Length > 0 && Numbers(view) is not [_, _, > 0, > 0])
        {
            Report(tableName, line, "view", $"\"{view}\" is no view box (x y w h, w and h above 0)");
        }

        if (size.Length > 0 && Numbers(size) is not [> 0, > 0])
        {
            Report(tableName, line, "size", $"\"{size}\" is no size (width height, both above 0)");
        }
    }

    /// <summary>
    /// Null means some piece is not a number; repeated spaces are ignored.
    /// </summary>
    private static double[]? Numbers(string cell)
    {
        var parts = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var values = new double[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!double.TryParse(parts[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }

        return values;
    }

    /// <summary>A pose, head or outfit cell: one stem, "*" for all, or a "|" list; each named stem must exist and be well-formed.</summary>
    private string[] Expand(string tableName, int line, string column, string cell, string[] available, string folder)
    {
        // "*" skips the test for broken files, since CheckArt has already reported those under
        // their own names.
        if (cell == "*")
        {
            return available;
        }

        // An empty cell splits into one empty name, which is not in the list and so is reported as
        // missing.
        var names = cell.Split('|');
        foreach (var name in names)
        {
            var file = $"{CharacterParts}/{folder}/{name}.svg";
            if (!available.Contains(name, StringComparer.Ordinal))
            {
                Report(tableName, line, column, $"{file} does not exist");
            }
            else if (brokenFiles.Contains(file))
            {
                Report(tableName, line, column, $"{file} is broken");
            }
        }

        return names;
    }

    private void RequirePart(string tableName, int line, string column, string stem, string artRoot)
    {
        var file = $"{CharacterParts}/{stem}.svg";
        if (!File.Exists(Path.Combine(artRoot, file)))
        {
            Report(tableName, line, column, $"{file} does not exist");
        }
        else if (brokenFiles.Contains(file))
        {
            Report(tableName, line, column, $"{file} is broken");
        }
    }

    /// <summary>
    /// Collects the names in the first column, after the header. A malformed line still adds its
    /// name, so composition rows that use it do not raise a second fault.
    /// </summary>
    private HashSet<string> ReadPalettes(string artRoot)
    {
        var path = Path.Combine(artRoot, CharacterParts, "fur.csv");
        var names = new HashSet<string>(StringComparer.Ordinal);
        if (!File.Exists(path))
        {
            Report($"{artName}/{CharacterParts}/fur.csv", null, null, "the palette table is missing");
            return names;
        }

        var lines = File.ReadAllLines(path);
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split(',');
            // Tests the five cells after the name for a length of 7 and a leading #; further cells
            // are ignored. A blank line has one cell and is reported.
            if (cells.Length < 6 || cells.Skip(1).Take(5).Any(c => c.Length != 7 || c[0] != '#'))
            {
                Report($"{artName}/{CharacterParts}/fur.csv", i + 1, null, "a palette line holds a name and five #RRGGBB colours");
            }

            names.Add(cells[0]);
        }

        return names;
    }
}

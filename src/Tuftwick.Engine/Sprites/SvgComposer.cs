using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tuftwick.Engine;

/// <summary>
/// Builds one character drawing from a pose and its pieces: each piece's group goes into the pose's matching
/// <c>slot-*</c> group, every file's definitions come along (renamed so two files cannot clash), and the placeholder
/// colours are replaced by a palette.
/// </summary>
public static partial class SvgComposer
{
    /// <summary>The five placeholder colours of the pieces; nothing else uses them.</summary>
    public static readonly IReadOnlyList<string> PlaceholderColours = ["#CCBBAA", "#FFEEDD", "#BBAA99", "#AA9988", "#887766"];

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Inherited = ["fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin", "opacity"];

    /// <summary>Puts the pieces into the pose and recolours; the pieces are SVG texts, <paramref name="outfit"/> and <paramref name="happyEyes"/> optional.</summary>
    public static string Compose(string pose, string head, string? outfit, string? happyEyes, IReadOnlyDictionary<string, string>? palette) =>
        Compose(new CharacterRecipe("", ""), pose, head, outfit, happyEyes, palette);

    /// <summary>As above, with the recipe's tuft, keep, view and size settings.</summary>
    public static string Compose(CharacterRecipe recipe, string pose, string head, string? outfit, string? happyEyes, IReadOnlyDictionary<string, string>? palette)
    {
        var doc = XDocument.Parse(pose);
        var root = doc.Root ?? throw new FormatException("The pose has no root element.");
        var defs = root.Element(Svg + "defs");
        if (defs is null)
        {
            defs = new XElement(Svg + "defs");
            root.AddFirst(defs);
        }

        var headPart = Piece.Load(head, "h-", defs);
        var outfitPart = outfit is null ? null : Piece.Load(outfit, "o-", defs);
        var eyesPart = happyEyes is null ? null : Piece.Load(happyEyes, "e-", defs);

        var headGroup = headPart.Take("head");
        var hat = outfitPart?.Take("hat");
        if (headGroup is not null)
        {
            var eyes = eyesPart?.Take("eyes");
            if (eyes is not null)
            {
                FindById(headGroup, "h-eyes")?.ReplaceWith(eyes);
            }

            // A hat covers the crown, so the tuft would poke through it.
            if (recipe.DropTuft ?? hat?.Descendants().Any(e => (string?)e.Attribute("data-covers-crown") == "true") == true)
            {
                FindById(headGroup, "h-tuft")?.Remove();
            }
        }

        Fill(root, "slot-tail", headPart.Take("tail"));
        Fill(root, "slot-outfit", outfitPart?.Take("outfit"));
        Fill(root, "slot-neck", outfitPart?.Take("neck"));
        Fill(root, "slot-head", headGroup, hat);
        var sleeve = outfitPart?.Take("sleeve");
        Fill(root, "slot-sleeve-far", sleeve);
        Fill(root, "slot-sleeve-near", sleeve is null ? null : WithoutIds(new XElement(sleeve)));

        ApplyKeep(root, recipe.Keep);
        if (recipe.View is { } v)
        {
            root.SetAttributeValue("viewBox", FormattableString.Invariant($"{v.X} {v.Y} {v.Width} {v.Height}"));
            root.SetAttributeValue("width", v.Width.ToString(System.Globalization.CultureInfo.InvariantCulture));
            root.SetAttributeValue("height", v.Height.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        if (recipe.Size is { } size)
        {
            root.SetAttributeValue("width", size.Width.ToString(System.Globalization.CultureInfo.InvariantCulture));
            root.SetAttributeValue("height", size.Height.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        var text = doc.ToString(SaveOptions.DisableFormatting);
        return palette is null ? text : Recolour(text, palette);
    }

    /// <summary>Replaces each placeholder colour (any letter case) by the palette's value for it, in one pass, so a new colour is never replaced again.</summary>
    public static string Recolour(string svg, IReadOnlyDictionary<string, string> palette)
    {
        var map = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (from, to) in palette)
        {
            map[from] = to;
        }

        return HexColour().Replace(svg, m => map.TryGetValue(m.Value, out var to) ? to : m.Value);
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}\\b")]
    private static partial Regex HexColour();

    /// <summary>The second copy of a group keeps no ids, so the drawing has each id once.</summary>
    private static XElement WithoutIds(XElement e)
    {
        foreach (var d in e.DescendantsAndSelf())
        {
            d.Attribute("id")?.Remove();
        }

        return e;
    }

    /// <summary>Removes the '-' ids, then, when plain ids are given, everything that neither holds nor lies inside one of them.</summary>
    private static void ApplyKeep(XElement root, IReadOnlyList<string> keep)
    {
        if (keep.Count == 0)
        {
            return;
        }

        var remove = keep.Where(k => k.StartsWith('-')).Select(k => k[1..]).ToHashSet(StringComparer.Ordinal);
        var kept = keep.Where(k => !k.StartsWith('-')).ToHashSet(StringComparer.Ordinal);
        bool Matches(XElement e, HashSet<string> ids) => (string?)e.Attribute("id") is { } id && (ids.Contains(id) || (id.Length > 2 && id[1] == '-' && ids.Contains(id[2..])));
        foreach (var e in root.Descendants().Where(e => Matches(e, remove)).ToList())
        {
            e.Remove();
        }

        if (kept.Count > 0)
        {
            Prune(root, e => Matches(e, kept));
        }
    }

    /// <summary>Keeps the kept elements and the path to them; a sibling off every path goes. Returns whether anything was kept.</summary>
    private static bool Prune(XElement e, Func<XElement, bool> isKept)
    {
        var any = false;
        foreach (var child in e.Elements().ToList())
        {
            var local = child.Name.LocalName;
            if (local is "defs" or "desc" or "title" or "style")
            {
                continue;
            }

            if (isKept(child))
            {
                any = true;
            }
            else if (Prune(child, isKept))
            {
                any = true;
            }
            else
            {
                child.Remove();
            }
        }

        return any;
    }

    private static void Fill(XElement root, string slotId, params XElement?[] content)
    {
        var slot = FindById(root, slotId);
        if (slot is null)
        {
            return;
        }

        foreach (var c in content)
        {
            if (c is not null)
            {
                slot.Add(c);
            }
        }
    }

    private static XElement? FindById(XElement root, string id) =>
        root.DescendantsAndSelf().FirstOrDefault(e => (string?)e.Attribute("id") == id);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();

    /// <summary>One piece file: its groups by id, wrapped in the file's own inherited style.</summary>
    private sealed class Piece
    {
        private readonly XElement root;
        private readonly string prefix;

        private Piece(XElement root, string prefix)
        {
            this.root = root;
            this.prefix = prefix;
        }

        public static Piece Load(string svg, string prefix, XElement targetDefs)
        {
            var root = XDocument.Parse(svg).Root ?? throw new FormatException("A piece has no root element.");
            foreach (var e in root.DescendantsAndSelf())
            {
                Rename(e, prefix);
            }

            foreach (var d in root.Elements(Svg + "defs"))
            {
                targetDefs.Add(d.Elements());
            }

            return new Piece(root, prefix);
        }

        /// <summary>The group with this id, detached and wrapped so it keeps the look its file gave it.</summary>
        public XElement? Take(string id)
        {
            var found = root.Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == prefix + id);
            if (found is null)
            {
                return null;
            }

            var wrap = new XElement(Svg + "g");
            foreach (var name in Inherited)
            {
                var a = root.Attribute(name);
                if (a is not null)
                {
                    wrap.SetAttributeValue(name, a.Value);
                }
            }

            wrap.Add(new XElement(found));
            return wrap;
        }

        private static void Rename(XElement e, string prefix)
        {
            foreach (var a in e.Attributes())
            {
                if (a.Name.LocalName == "id")
                {
                    a.Value = prefix + a.Value;
                }
                else if (a.Name.LocalName == "href" && a.Value.StartsWith('#'))
                {
                    a.Value = "#" + prefix + a.Value[1..];
                }
                else if (a.Value.Contains("url(#", StringComparison.Ordinal))
                {
                    a.Value = UrlReference().Replace(a.Value, m => $"url(#{prefix}{m.Groups[1].Value})");
                }
            }
        }
    }
}

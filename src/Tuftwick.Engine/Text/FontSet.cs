using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tuftwick.Engine;

/// <summary>
/// The game's fonts from the system: Quicksand Bold where installed, else the system sans, and per character a
/// fallback face chosen with the language hint (so a Han character takes Chinese or Japanese shapes as the text asks).
/// </summary>
public sealed class FontSet : IDisposable
{
    private readonly ConcurrentDictionary<(string Lang, int CodePoint), SKTypeface?> fallbacks = new();
    private readonly ConcurrentDictionary<SKTypeface, SKShaper> shapers = new(ReferenceEqualityComparer.Instance);
    private readonly SKFontManager manager = SKFontManager.Default;
    private readonly SKFont primaryFont;

    public FontSet(string family = "Quicksand")
    {
        var style = SKFontStyle.Bold;
        var wanted = manager.MatchFamily(family, style);
        if (wanted is not null && string.Equals(wanted.FamilyName, family, StringComparison.OrdinalIgnoreCase))
        {
            Primary = wanted;
            IsPreferredFamily = true;
        }
        else
        {
            Primary = manager.MatchFamily("sans-serif", style) ?? SKTypeface.Default;
        }

        primaryFont = new SKFont(Primary);
    }

    /// <summary>The face tried first for every character.</summary>
    public SKTypeface Primary { get; }

    /// <summary>False when the preferred family is not installed and the system sans stands in.</summary>
    public bool IsPreferredFamily { get; }

    /// <summary>The hint fontconfig needs for a game language: ja, ko, zh-CN, zh-TW (zh-Hans would give Japanese shapes).</summary>
    public static string HintFor(string language) => language switch
    {
        "ja" or "ja-JP" or "Jp" => "ja",
        "ko" or "ko-KR" or "Kr" => "ko",
        "zh-CN" or "zh-Hans" or "zh" or "Cn" => "zh-CN",
        "zh-TW" or "zh-Hant" or "zh-HK" or "Tw" => "zh-TW",
        _ => "",
    };

    /// <summary>The face that draws <paramref name="codePoint"/>: the primary one when it can, else a system match; null when no font has it.</summary>
    public SKTypeface? FaceFor(int codePoint, string hint)
    {
        if (primaryFont.ContainsGlyph(codePoint))
        {
            return Primary;
        }

        return fallbacks.GetOrAdd((hint, codePoint), key =>
        {
            var languages = key.Lang.Length > 0 ? new[] { key.Lang } : Array.Empty<string>();
            var face = manager.MatchCharacter(Primary.FamilyName, SKFontStyle.Bold, languages, key.CodePoint);
            if (face is null)
            {
                return null;
            }

            using var probe = new SKFont(face);
            return probe.ContainsGlyph(key.CodePoint) ? face : null;
        });
    }

    public SKShaper ShaperFor(SKTypeface face) => shapers.GetOrAdd(face, f => new SKShaper(f));

    public void Dispose()
    {
        foreach (var s in shapers.Values)
        {
            s.Dispose();
        }

        shapers.Clear();
        primaryFont.Dispose();
    }
}

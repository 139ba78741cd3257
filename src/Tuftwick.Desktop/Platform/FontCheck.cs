using SkiaSharp;

namespace Tuftwick.Desktop.Platform;

/// <summary>Fonts come from the system; this finds out whether it can show Chinese (both scripts), Japanese and Korean text at all.</summary>
internal static class FontCheck
{
    /// <summary>Languages whose script no installed font covers, by tag.</summary>
    public static IReadOnlyList<string> MissingCjk(SKFontManager fonts)
    {
        (string Tag, char Sample)[] probes = [("zh-CN", '面'), ("zh-TW", '麵'), ("ja", 'あ'), ("ko", '한')];
        var missing = new List<string>();
        foreach (var (tag, sample) in probes)
        {
            using var face = fonts.MatchCharacter(null, SKFontStyle.Normal, [tag], sample);
            using var font = face is null ? null : new SKFont(face);
            if (font is null || font.GetGlyph(sample) == 0)
            {
                missing.Add(tag);
            }
        }

        return missing;
    }
}

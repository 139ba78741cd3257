using System.Collections.Concurrent;
using System.Globalization;

namespace Tuftwick.Engine;

/// <summary>
/// Text of one application: the fonts, the current language (which picks the CJK shapes), and the reports the screen
/// gallery fails on: characters no font has, and labels whose text does not fit.
/// </summary>
public sealed class TextSystem : IDisposable
{
    private readonly GameApp app;
    private readonly ConcurrentDictionary<string, string> missingGlyphs = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, string> overflows = new(StringComparer.Ordinal);

    private TextSystem(GameApp app)
    {
        this.app = app;
        Fonts = new FontSet();
    }

    public FontSet Fonts { get; }

    /// <summary>The game's language as a tag (en, ko, ja, zh-TW, zh-CN, fr, de); labels without their own take it.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Bumped when the language changes, so cached labels lay out again.</summary>
    public int Version { get; private set; }

    /// <summary>One line per character no font has: "U+XXXX in "text"".</summary>
    public IReadOnlyCollection<string> MissingGlyphs => missingGlyphs.Values.Order(StringComparer.Ordinal).ToList();

    /// <summary>One line per label text that did not fit its rectangle even at its smallest size.</summary>
    public IReadOnlyCollection<string> Overflows => overflows.Values.Order(StringComparer.Ordinal).ToList();

    public static TextSystem Of(GameApp app) => app.Services.TryGet<TextSystem>() ?? Create(app);

    // Apart from the accessor, so that the accessor's common path makes no closure.
    private static TextSystem Create(GameApp app) => app.Services.GetOrAdd(() => new TextSystem(app));

    public void SetLanguage(string language)
    {
        if (language != Language)
        {
            Language = language;
            Version++;
        }
    }

    /// <summary>Lays plain text out; a missing character is reported once.</summary>
    public TextLayout Layout(string text, float size, float maxWidth, string? language = null, float lineSpacing = 1f)
    {
        var layout = TextShaper.Layout(Fonts, text, size, maxWidth, FontSet.HintFor(language ?? Language), lineSpacing);
        foreach (var cp in layout.MissingCodePoints)
        {
            var key = cp.ToString("X4", CultureInfo.InvariantCulture);
            var line = $"U+{key} in \"{text}\"";
            if (missingGlyphs.TryAdd(key, line))
            {
                app.Log.Warning($"No font has the character {line}.");
            }
        }

        return layout;
    }

    internal void ReportOverflow(string where, string text, float width, float height)
    {
        var line = $"{where}: \"{text}\" needs {width:0}x{height:0}";
        if (overflows.TryAdd(where + "\n" + text, line))
        {
            app.Log.Warning($"Label does not fit: {line}.");
        }
    }

    public void Dispose() => Fonts.Dispose();
}

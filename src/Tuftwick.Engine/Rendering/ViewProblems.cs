namespace Tuftwick.Engine;

/// <summary>What the screen gallery fails a picture on: missing or blank sprites, characters no font has, labels that overflow.</summary>
public static class ViewProblems
{
    /// <summary>One line per problem seen so far in <paramref name="app"/>, each starting with its kind.</summary>
    public static IReadOnlyList<string> Of(GameApp app)
    {
        var lines = new List<string>();
        if (app.Services.TryGet<SpriteLibrary>() is { } sprites)
        {
            lines.AddRange(sprites.Missing.Select(s => "missing sprite: " + s));
            lines.AddRange(sprites.Blank.Select(s => "blank sprite: " + s));
        }

        if (app.Services.TryGet<TextSystem>() is { } text)
        {
            lines.AddRange(text.MissingGlyphs.Select(g => "missing glyph: " + g));
            lines.AddRange(text.Overflows.Select(o => "label does not fit: " + o));
        }

        return lines;
    }
}

using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>Where the character pieces lie under the art folder, and the point every pose stands on.</summary>
public sealed record CharacterPartsLayout
{
    public string Poses { get; init; } = "Parts/Characters/poses";
    public string Heads { get; init; } = "Parts/Characters/heads";
    public string Outfits { get; init; } = "Parts/Characters/outfits";

    /// <summary>The fur palettes: a CSV (palette, fur, belly, arms, feet, markings) or a JSON map of colour to colour.</summary>
    public string Palettes { get; init; } = "Parts/Characters/fur.csv";

    public string HappyEyes { get; init; } = "Parts/Characters/eyes/Happy.svg";

    /// <summary>The composition table, relative to the art folder.</summary>
    public string CompositionTable { get; init; } = "compose.csv";

    /// <summary>The feet, in canvas units from the top left of the 200 x 240 character canvas.</summary>
    public SKPoint Feet { get; init; } = new(100, 232);
}

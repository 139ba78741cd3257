namespace Tuftwick.Model.Data;

/// <summary>A sprite asked for by atlas and name; the game's resources turn it into a picture.</summary>
public sealed record SpriteRef(string Atlas, string Name);

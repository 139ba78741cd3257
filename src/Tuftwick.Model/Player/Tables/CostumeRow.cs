namespace Tuftwick.Model.Player;

/// <summary>What the player state reads of a costume record; season "Main" marks a default costume.</summary>
public sealed record CostumeRow(int Index, int AnimalType, string Season);

namespace Tuftwick.Model.Player;

/// <summary>What the player state reads of a furniture record.</summary>
public sealed record FurnitureRow(int Index, int NameIndex, Data.RareType Rarity, int Category, int? BuffIndex, float BuffAmount, float BuffRatio)
{
    public float BuffAmountAt(int level) => BuffAmount + (BuffRatio * (level - 1));
}

namespace Tuftwick.Model.Player;

/// <summary>One buff of a manager: its buff index, base amount and growth per level.</summary>
public sealed record ManagerBuffRow(int BuffIndex, float Amount, float Ratio)
{
    /// <summary>Nothing at level 1, the base at level 2, one ratio more per level above.</summary>
    public float AmountAt(int level) => level < 2 ? 0f : Amount + (Ratio * (level - 2));
}

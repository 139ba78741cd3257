/*
 * Keeps a manager's two buffs in parallel fields, and each getter returns a pair in the same
 * order, so callers match a buff's type, amount and ratio by tuple position.
 */
namespace Tuftwick.Model.Data;

/// <summary>A manager's two buffs with their base amounts and per-level ratios.</summary>
public sealed class characterGrowInfo
{
    public int managerIndex { get; init; }
    public BuffType buff1_Index { get; init; }
    public float buff1_Amount { get; init; }
    public float buff1_Ratio { get; init; }
    public BuffType buff2_Index { get; init; }
    public float buff2_Amount { get; init; }
    public float buff2_Ratio { get; init; }

    public (BuffType, BuffType) GetBuffIndex() => (buff1_Index, buff2_Index);

    public (float, float) GetBuffAmount() => (buff1_Amount, buff2_Amount);

    public (float, float) GetBuffRatio() => (buff1_Ratio, buff2_Ratio);
}

namespace Tuftwick.Model.Data;

/// <summary>Box opening, which grants and returns a box's contents; the progression features implement it.</summary>
public interface IGachaSystem
{
    RewardGroup GetBoxRewards(int boxIndex, int count, int seasonalIndex, bool seasonalConversion);
}

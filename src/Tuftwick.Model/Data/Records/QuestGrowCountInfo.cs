namespace Tuftwick.Model.Data;

/// <summary>A daily quest target that grows with the bread level.</summary>
public sealed class QuestGrowCountInfo(int index, int[] counts)
{
    public int index { get; } = index;

    /// <summary>Element L − 1: the target at level L.</summary>
    public int[] counts { get; } = counts;

    /// <summary>The target at <paramref name="level"/>; level 0 or less reads the first, a level past the list the last.</summary>
    public int GetCount(int level) => counts.Length == 0 ? 0 : counts[Math.Clamp(level - 1, 0, counts.Length - 1)];
}

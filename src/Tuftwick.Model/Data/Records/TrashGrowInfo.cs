namespace Tuftwick.Model.Data;

/// <summary>A litter reward amount for each bread level.</summary>
public sealed class TrashGrowInfo(int index, int[] amountList)
{
    public int _index { get; } = index;

    /// <summary>Element L: the amount at bread level L.</summary>
    public int[] _amountList { get; } = amountList;

    /// <summary>The amount at <paramref name="level"/>; a level past the list takes its last amount, so a player beyond the data still earns.</summary>
    public int GetAmount(int level) =>
        _amountList.Length == 0 ? 0 : _amountList[Math.Clamp(level, 0, _amountList.Length - 1)];
}

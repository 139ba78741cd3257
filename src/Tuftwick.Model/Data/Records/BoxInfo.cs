namespace Tuftwick.Model.Data;

/// <summary>One content of a box.</summary>
public sealed class BoxInfo
{
    public int _index { get; init; }

    /// <summary>Not 0 for a seasonal box.</summary>
    public int _seasonalType { get; init; }

    /// <summary>Item index of the box this content belongs to.</summary>
    public int _boxIndex { get; init; }

    public int _rewardIndex { get; init; }
    public int _rewardAmount { get; init; }

    public bool isSeasonal() => _seasonalType != 0;

    public int GetBoxIndex() => _boxIndex;
    public int GetRewardIndex() => _rewardIndex;
    public int GetRewardAmount() => _rewardAmount;
}

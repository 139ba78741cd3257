namespace Tuftwick.Model.Data;

/// <summary>One reward: an item index and an amount.</summary>
public sealed record Reward(int index, int amount);

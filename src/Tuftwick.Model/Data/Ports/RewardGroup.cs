namespace Tuftwick.Model.Data;

/// <summary>A list of rewards, made empty and filled by its caller.</summary>
public sealed class RewardGroup
{
    public List<Reward> rewards { get; } = [];

    public void Add(int index, int amount) => rewards.Add(new Reward(index, amount));
}

namespace Tuftwick.Model.Data;

/// <summary>A list of rewards. A group made over a list keeps that list itself; its copies share it.</summary>
public sealed class RewardGroup
{
    public RewardGroup()
        : this([])
    {
    }

    public RewardGroup(List<Reward> rewardList) => rewards = rewardList;

    /// <summary>The rewards in order; the seasonal conversion puts a new list here rather than rewrite the one given.</summary>
    public List<Reward> rewards { get; set; }

    public void Add(int index, int amount) => rewards.Add(new Reward(index, amount));
}

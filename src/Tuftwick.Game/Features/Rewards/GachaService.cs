using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>The box opening as the player data's receiver, for roulette boxes and other table rules.</summary>
public sealed class GachaService : IGachaSystem
{
    public RewardGroup GetBoxRewards(int boxIndex, int count, int seasonalIndex, bool seasonalConversion) =>
        GachaSystem.GetBoxRewards(boxIndex, count, seasonalIndex, seasonalConversion);
}

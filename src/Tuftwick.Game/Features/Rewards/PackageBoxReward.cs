using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>One box of a package and the rewards already drawn for it.</summary>
public sealed record PackageBoxReward(int BoxIndex, RewardGroup Rewards);

using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Rewards;

/// <summary>One box and the rewards drawn for it, so that a screen can open several boxes one after another.</summary>
public readonly record struct PackageBoxReward(int BoxIndex, RewardGroup RewardGroup);

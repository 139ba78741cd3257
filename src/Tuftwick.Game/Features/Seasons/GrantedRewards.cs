using Tuftwick.Model.Data;

namespace Tuftwick.Game.Features.Seasons;

/// <summary>What a pass claim or a settlement granted: the list shown in the summary, the opened boxes and the themes won.</summary>
public sealed record GrantedRewards(RewardGroup List, IReadOnlyList<(int Box, RewardGroup Contents)> Boxes, bool KitchenTheme, bool StoreTheme)
{
    /// <summary>The opened boxes as the box-opening popup takes them: highest box index first.</summary>
    public IReadOnlyList<(int Box, RewardGroup Contents)> BoxesForOpening => [.. Boxes.OrderByDescending(b => b.Box)];
}

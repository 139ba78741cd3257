namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The marks of one pass row: head marks of the two gauges, the buy bubble, the claimable and claimed marks of each track.
/// A free area claims exactly when <see cref="FreeClaimable"/>; a premium area only with the pass (<see cref="PremiumAreaClaims"/>).
/// </summary>
public sealed record PassRowState(
    bool PassHead,
    bool BreadHead,
    bool ShowBuyBubble,
    bool BreadReached,
    bool LevelDone,
    float PassGauge,
    float BreadGauge,
    bool ShowLock,
    bool FreeClaimable,
    bool PremiumClaimable,
    bool FreeClaimed,
    bool PremiumClaimed,
    bool PremiumAreaClaims);

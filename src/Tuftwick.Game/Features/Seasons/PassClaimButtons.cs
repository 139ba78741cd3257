namespace Tuftwick.Game.Features.Seasons;

/// <summary>
/// The info screen's claim area: the free claim button, the picture shown when nothing is claimable without the pass,
/// and the premium claim button, onto which the (no longer buyable) pass button moves once the pass is owned.
/// </summary>
public sealed record PassClaimButtons(bool Free, bool NothingToClaim, bool Premium, bool PassButtonOnPremium);

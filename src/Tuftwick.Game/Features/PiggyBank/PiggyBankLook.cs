namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>The HUD piggy-bank button's look: below the minimum, claimable, full and waiting to move on, or not shown.</summary>
public enum PiggyBankLook
{
    Hidden,
    Empty,
    Filling,
    Full,
}

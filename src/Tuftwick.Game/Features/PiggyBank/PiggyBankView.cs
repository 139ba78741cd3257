namespace Tuftwick.Game.Features.PiggyBank;

/// <summary>
/// What the bank popup shows: title level, amounts, gauge fill and the minimum mark's place along the gauge (0 to 1), the
/// claim button, the description, and the seconds of the full bank's countdown (-1: no countdown; the popup closes at its end).
/// </summary>
public sealed record PiggyBankView(
    int Level,
    int Amount,
    int MinAmount,
    int MaxAmount,
    float GaugeFill,
    float MinimumMark,
    bool ClaimEnabled,
    int DescriptionText,
    int CountdownSeconds)
{
    public const int Title = 80064;
    public const int Description = 80068;
    public const int DescriptionFull = 80665;
    public const int RemainTimeText = 80422;

    /// <summary>The claim button's label: watch a video, then claim.</summary>
    public const int ClaimText = 89551;

    /// <summary>The character under the popup says one of these at random (cosmetic chance).</summary>
    public static readonly IReadOnlyList<int> CharacterLines = [80069, 80070, 80071, 80072, 80073, 80074];
}

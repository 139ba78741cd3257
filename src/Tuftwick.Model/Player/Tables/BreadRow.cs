namespace Tuftwick.Model.Player;

/// <summary>What the player state reads of a bread record: its per-plate amount, milk flag, stage and order in its season.</summary>
public sealed record BreadRow(int Index, int Amount, bool IsMilk, int StageIndex, int Order);

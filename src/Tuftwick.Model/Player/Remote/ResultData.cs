namespace Tuftwick.Model.Player;

/// <summary>The header of every reply; only 1 counts as success.</summary>
public sealed record ResultData(int result);

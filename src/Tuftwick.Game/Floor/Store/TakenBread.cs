namespace Tuftwick.Game.Floor.Store;

/// <summary>One bread taken from a stand, as it was on the stand before the take (the last royal bread stays royal).</summary>
public readonly record struct TakenBread(int BreadIndex, bool IsRoyal);

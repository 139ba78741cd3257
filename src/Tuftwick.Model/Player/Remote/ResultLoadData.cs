namespace Tuftwick.Model.Player;

/// <summary>The load reply: the stored record, absent when the service keeps none for the player.</summary>
public sealed record ResultLoadData(SendSaveData? items, Result result);

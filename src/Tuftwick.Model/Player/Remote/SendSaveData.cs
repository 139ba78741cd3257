namespace Tuftwick.Model.Player;

/// <summary>The save request, which is also the record the service keeps: the whole player data as one JSON text.</summary>
public sealed record SendSaveData(string userid, string date, string gamedata);

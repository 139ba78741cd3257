namespace Tuftwick.Model.Player;

/// <summary>The load request: whose record to send back.</summary>
public sealed record SendLoadData(string userid);

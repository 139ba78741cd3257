namespace Tuftwick.Model.Player;

/// <summary>
/// What a caller of the remote save hears: on success the whole reply text (and, for a save, the date sent); on failure
/// the reason, for the log and the player.
/// </summary>
public sealed record Result_SaveLoadData(Result result, string data, string dateTime, string message)
{
    public static Result_SaveLoadData Failure(string message) => new(Result.Failed, "", "", message);
}

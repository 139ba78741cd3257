namespace Tuftwick.Model.Player;

/// <summary>How a remote save or load ended, as the service and the caller both count it.</summary>
public enum Result
{
    Failed = 0,
    Success = 1,
}

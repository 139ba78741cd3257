namespace Tuftwick.Model.Player;

/// <summary>Stage indexes the player state knows by number.</summary>
public static class StageIndex
{
    public const int Main = 801;

    /// <summary>Unlike `IsSeasonal` of a stage view, a negative index asks for the stage shown.</summary>
    public const int Current = -1;
}

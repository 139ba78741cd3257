namespace Tuftwick.Model.Player;

/// <summary>What the player state asks of the tutorial: whether one runs (the save path drops writes meanwhile).</summary>
public interface ITutorialState
{
    bool IsPlayingTutorial { get; }
}

/// <summary>No tutorial ever runs.</summary>
public sealed class NoTutorial : ITutorialState
{
    public bool IsPlayingTutorial => false;
}

namespace Tuftwick.Model.Player;

/// <summary>Told when a loaded remote save has become the player data, so the game rebuilds what it built from the old one.</summary>
public interface IPlayerDataSwap
{
    /// <summary>
    /// Runs once <paramref name="current"/> is <see cref="UserData.instance"/>, saved and carrying the old listeners;
    /// <paramref name="previous"/> can no longer write its stage or quest sections.
    /// </summary>
    void PlayerDataReplaced(UserData previous, UserData current);
}

/// <summary>Nothing to rebuild.</summary>
public sealed class NoPlayerDataSwap : IPlayerDataSwap
{
    public void PlayerDataReplaced(UserData previous, UserData current)
    {
    }
}

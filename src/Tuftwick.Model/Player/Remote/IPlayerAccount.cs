namespace Tuftwick.Model.Player;

/// <summary>The game-service account under whose id the remote save keeps the player's one record.</summary>
public interface IPlayerAccount
{
    /// <summary>Whether requests may go out; a development build answers true so they go out under its fixed id.</summary>
    bool IsSignedIn { get; }

    string UserId { get; }

    /// <summary>Starts a sign-in; nobody waits for it.</summary>
    void SignIn();
}

/// <summary>No account: never signed in, so every remote request fails at once.</summary>
public sealed class NoAccount : IPlayerAccount
{
    public bool IsSignedIn => false;

    public string UserId => "";

    public void SignIn()
    {
    }
}

using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform;

/// <summary>The remote save's account: the game-service sign-in (the local account on the desktop).</summary>
public sealed class GameServiceAccount : IPlayerAccount
{
    /// <summary>A development build goes out under its fixed id whether or not the sign-in has finished.</summary>
    public bool IsSignedIn => Qell_GPGS.instance.IsGPGS_Login() || LMCoreUtils.IsDebugVersion();

    public string UserId => Qell_GPGS.instance.UserId;

    public void SignIn() => Qell_GPGS.instance.Login(null);
}

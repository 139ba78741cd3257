using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Platform;

/// <summary>Game-service sign-in; on the desktop the local account stands for the signed-in player.</summary>
public sealed class Qell_GPGS
{
    /// <summary>The id every development build shares, so such builds never touch a player's record.</summary>
    public const string EditorUserId = "tuftwick-dev-0001";

    private readonly string editorUserId = EditorUserId;
    private Action? loginCB;

    private Qell_GPGS()
    {
    }

    public static Qell_GPGS instance => GameApp.Current.Services.GetOrAdd(() => new Qell_GPGS());

    /// <summary>In a debug build the fixed development id; otherwise the signed-in account's id (empty before a sign-in).</summary>
    public string UserId => LMCoreUtils.IsDebugVersion() ? editorUserId : Account.UserId;

    private static LocalAccount Account => LocalAccount.Of(GameApp.Current);

    public void InitGPGS() => Login(null);

    /// <summary>Signs the local user in; the callback runs whatever the result, so the caller checks <see cref="IsGPGS_Login"/>.</summary>
    public void Login(Action? loginCB)
    {
        this.loginCB = loginCB;
        Account.SignIn();
        this.loginCB?.Invoke();
    }

    public bool IsGPGS_Login() => Account.IsSignedIn;

    public bool IsFirebaseLogin() => true;

    public void LogOut()
    {
    }

    /// <summary>
    /// Deletes the account: its record in the built-in remote save service, then the local account itself. Progress on
    /// this computer stays; the next sign-in makes a new account. False when either could not be removed.
    /// </summary>
    public bool DeleteID()
    {
        var app = GameApp.Current;
        var id = Account.UserId;
        var recordGone = id.Length == 0 || app.Services.TryGet<LocalSaveService>() is not { } service || service.Delete(id);
        var accountGone = Account.Delete();
        app.Log.Info(recordGone && accountGone ? "The account was deleted" : "The account could not be deleted whole");
        return recordGone && accountGone;
    }

    public void SetFirebaseForGooglePlayGames()
    {
    }

    public void SetFirebaseForGameCenter() => loginCB?.Invoke();
}

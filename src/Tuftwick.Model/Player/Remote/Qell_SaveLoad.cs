using System.Globalization;
using System.Text;
using Tuftwick.Engine;

namespace Tuftwick.Model.Player;

/// <summary>
/// The remote save client: posts the whole player data to the service's save function, fetches it back from the load
/// function, and reports each request's end exactly once, on the main thread, with the wait overlay already down.
/// </summary>
public sealed partial class Qell_SaveLoad : IDisposable
{
    public const string SaveFunctionName = "SaveUserData";
    public const string LoadFunctionName = "LoadUserData";

    /// <summary>The content type as the service has always received it, misspelling included; our services accept it.</summary>
    public const string ContentType = "aaplication/json";

    /// <summary>The largest reply read, in bytes: a whole save is some tens of kilobytes.</summary>
    public const long MaxReplyBytes = 4 * 1024 * 1024;

    private const string Tag = "Server Data Manager: ";

    private readonly GameApp app;
    private readonly HttpFacility? http;
    private readonly string host;
    private readonly bool ownsHttp;

    /// <param name="host">The base address of the two functions; empty for a client that has no service.</param>
    /// <param name="ownsHttp">Whether the facility is this client's own (the built-in service's), ended with it.</param>
    public Qell_SaveLoad(GameApp app, HttpFacility? http, string host, bool ownsHttp = false)
    {
        this.app = app;
        this.http = http;
        this.host = host.Trim().TrimEnd('/');
        this.ownsHttp = ownsHttp;
    }

    /// <summary>How long a reply may take; a later one fails the request.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The running application's client; one that was never installed has no service and fails every request.</summary>
    public static Qell_SaveLoad Instance => GameApp.Current.Services.GetOrAdd(() => new Qell_SaveLoad(GameApp.Current, null, ""));

    public string saveFunction => host.Length == 0 ? "" : host + "/" + SaveFunctionName;

    public string loadFunction => host.Length == 0 ? "" : host + "/" + LoadFunctionName;

    public void Dispose()
    {
        if (ownsHttp)
        {
            http?.Dispose();
        }
    }

    /// <summary>Makes <paramref name="client"/> the running application's client.</summary>
    public static void Install(Qell_SaveLoad client) => client.app.Services.Set(client);

    /// <summary>Sends the whole player data (<see cref="UserData.Get_AllData"/>); success carries the date sent.</summary>
    public void Send_SaveData(string saveData, Action<Result_SaveLoadData> cb)
    {
        if (!Ready(cb, out var userId))
        {
            return;
        }

        var date = TimeHelper.GetCurrentTime().ToString(CultureInfo.InvariantCulture);
        var body = RemoteSaveJson.Write(new SendSaveData(userId, date, saveData));

        // The id is the record's only key and the data the whole game: neither belongs in a log.
        app.Log.Info($"{Tag}Save Data == date {date}, {saveData.Length} characters of game data");
        PostJson(body, saveFunction, reply => cb(new Result_SaveLoadData(Result.Success, reply, date, "")), message => cb(Result_SaveLoadData.Failure(message)));
    }

    /// <summary>
    /// Fetches the stored record. Success means the service answered well and any record it holds reads as a whole
    /// save; a record that does not gives <see cref="Result.Failed"/> here, before anything could be replaced.
    /// </summary>
    public void Send_LoadData(Action<Result_SaveLoadData> cb)
    {
        if (!Ready(cb, out var userId))
        {
            return;
        }

        app.Log.Info(Tag + "Load Data");
        PostJson(
            RemoteSaveJson.Write(new SendLoadData(userId)),
            loadFunction,
            reply => cb(new Result_SaveLoadData(Result.Success, reply, "", "")),
            message => cb(Result_SaveLoadData.Failure(message)),
            CheckLoadReply);
    }

    /// <summary>
    /// Posts <paramref name="jsonSendData"/> and calls exactly one of the two actions: success with the whole reply
    /// text when the reply's result is 1 (and <paramref name="check"/>, when given, finds no problem in it), failure with
    /// the reason otherwise. The wait overlay is down before either runs.
    /// </summary>
    public void PostJson(string jsonSendData, string serverURL, Action<string> onSuccess, Action<string> onFailure, Func<string, string?>? check = null)
    {
        Receivers.Popups.ShowWait(true);
        if (http is null || serverURL.Length == 0)
        {
            Finish(onFailure, "No remote save service is set");
            return;
        }

        http.Post(
            serverURL,
            Encoding.UTF8.GetBytes(jsonSendData),
            ContentType,
            result =>
            {
                if (!result.IsSuccess)
                {
                    Finish(onFailure, result.Error);
                    return;
                }

                var text = result.Text;
                var code = RemoteSaveJson.ReadResult(text);
                if (code != 1)
                {
                    Finish(onFailure, code is null ? "The reply is not a result of the service" : $"The service answered result {code}");
                    return;
                }

                if (check?.Invoke(text) is { } problem)
                {
                    Finish(onFailure, problem);
                    return;
                }

                Receivers.Popups.ShowWait(false);
                app.Log.Info(Tag + "Save Result == Success");
                onSuccess(text);
            },
            Timeout,
            MaxReplyBytes);
    }

    private void Finish(Action<string> onFailure, string message)
    {
        Receivers.Popups.ShowWait(false);
        app.Log.Error(Tag + message);
        app.Log.Info(Tag + "Save Result == Failure");
        onFailure(message);
    }

    /// <summary>Whether a request may go out; when not, the caller has already heard <see cref="Result.Failed"/>.</summary>
    private bool Ready(Action<Result_SaveLoadData> cb, out string userId)
    {
        var account = Receivers.Account;
        userId = "";
        if (!account.IsSignedIn)
        {
            app.Log.Error(Tag + "Not Logged In");
            account.SignIn();
            Receivers.Popups.ShowWait(false);
            cb(Result_SaveLoadData.Failure("Not signed in"));
            return false;
        }

        userId = account.UserId;
        if (!RemoteUserId.IsValid(userId))
        {
            app.Log.Error(Tag + "the account's user id is not one the service accepts");
            Receivers.Popups.ShowWait(false);
            cb(Result_SaveLoadData.Failure("Not a valid user id"));
            return false;
        }

        return true;
    }
}

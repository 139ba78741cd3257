using System.Diagnostics;
using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

/// <summary>A started player with a signed-in account, a recorded wait overlay and a remote save client over the given handler.</summary>
public sealed class RemoteRig : IDisposable
{
    public RemoteRig(HttpMessageHandler? handler, string host = "https://saves.test", TimeSpan? timeout = null)
    {
        Host = PlayerHost.Started();
        Host.App.Services.Set<IPlayerAccount>(Account);
        Host.App.Services.Set<IPopups>(Popups);
        Client = new Qell_SaveLoad(Host.App, handler is null ? null : new HttpFacility(Host.App, handler), host, ownsHttp: true)
        {
            Timeout = timeout ?? TimeSpan.FromSeconds(10),
        };
        Qell_SaveLoad.Install(Client);
    }

    public PlayerHost Host { get; }

    public TestAccount Account { get; } = new();

    public WaitPopups Popups { get; } = new();

    public Qell_SaveLoad Client { get; }

    public UserData User => UserData.instance;

    public Result_SaveLoadData Save() => Run(cb => Client.Send_SaveData(User.Get_AllData(), cb));

    public Result_SaveLoadData Load() => Run(Client.Send_LoadData);

    /// <summary>Loads and applies, as the load screen does; the reply must be a success.</summary>
    public LoadApplied LoadAndApply()
    {
        var reply = Load();
        Assert.Equal(Result.Success, reply.result);
        return Client.Apply_LoadData(reply.data, out _);
    }

    /// <summary>Sends, then steps the game until the callback ran, and checks that it ran once and left no overlay up.</summary>
    public Result_SaveLoadData Run(Action<Action<Result_SaveLoadData>> send)
    {
        var calls = new List<Result_SaveLoadData>();
        send(calls.Add);
        var clock = Stopwatch.StartNew();
        while (calls.Count == 0 && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Host.Pass(0.02);
            Thread.Sleep(2);
        }

        Host.Pass(0.02);
        Assert.Single(calls);
        Assert.False(Popups.WaitShown, "the wait overlay stayed up");
        return calls[0];
    }

    public void Dispose()
    {
        Client.Dispose();
        Host.Dispose();
    }
}

/// <summary>A game-service account the tests sign in and out by hand.</summary>
public sealed class TestAccount : IPlayerAccount
{
    public bool IsSignedIn { get; set; } = true;

    public string UserId { get; set; } = "player-0042";

    public int SignIns { get; private set; }

    public void SignIn() => SignIns++;
}

/// <summary>Popups that remember whether the wait overlay is up.</summary>
public sealed class WaitPopups : IPopups
{
    public bool WaitShown { get; private set; }

    public int WaitsShown { get; private set; }

    public void ShowWait(bool show)
    {
        WaitShown = show;
        WaitsShown += show ? 1 : 0;
    }

    public void ShowSeasonalEnd()
    {
    }

    public void SetSeasonalInfo(bool resetRewards)
    {
    }

    public void ShowPostMessage(string text, float seconds, bool dim, Action? onClose)
    {
    }

    public void OnPlayerLevelUpdated()
    {
    }

    public void ShowOkMessage(string text, string buttonLabel, Action onOk) => onOk();
}

/// <summary>A service that answers every request with what the test hands it, and keeps the requests it saw.</summary>
public sealed class ScriptedService(Func<HttpRequestMessage, string, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
{
    public List<(string Path, string ContentType, string Body)> Requests { get; } = [];

    public static ScriptedService Always(string body, int status = 200) =>
        new((_, _, _) => Task.FromResult(new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = new StringContent(body) }));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        lock (Requests)
        {
            Requests.Add((request.RequestUri!.AbsolutePath, request.Content?.Headers.ContentType?.ToString() ?? "", body));
        }

        return await answer(request, body, cancellationToken);
    }
}

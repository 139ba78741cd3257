/*
 * Checks the local save service from two sides: through the game's own save client, installed by
 * RemoteSaveSetup, and through plain HTTP requests handed to the service as an HttpClient handler.
 * Each test works in a temporary data folder that Dispose deletes, so the files found there are
 * the ones its own requests left. Post and Client carry the raw requests, while Run steps the game
 * until the client's callback has been heard.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Tuftwick.Engine;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Tests.Platform;

public sealed class LocalSaveServiceTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("tuftwick-remote-save-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void With_no_host_set_save_play_on_load_brings_the_earlier_game_back_from_the_data_folder()
    {
        // The platform's data directory is the test's own folder, which is why the last assertion
        // can open the save file there directly.
        var app = new GameApp(new GameAppOptions { Seed = 3, Preferences = new MemoryPreferenceStore(), Platform = new NullPlatform { DataDirectory = dataDir } });
        using var scope = app.Enter();
        // The account id set here becomes the key of the stored record, as the last assertion
        // shows, so it must be in place before the client sends.
        app.Services.Set<IPlayerAccount>(new SignedIn("desk-7f3a"));
        TableManager.instance.Source = new FolderTableSource(Path.Combine(RepositoryAssets(), "Data"));
        TableManager.instance.GetStringTableData();
        TableManager.instance.StartLoadTableData(false);
        TimeHelper.Clock.Read();
        var user = UserData.instance;
        user.Load_AllData();
        user.othersData.AddClearTutorialIndex(GameConfig.GetIntValue(ConfigKey.TutorialLimit_MainTutorial));
        user._goods[(int)goodsType.COIN] = 2468;
        user.Save_AllData();
        using var client = RemoteSaveSetup.Install(app, RemoteSaveSetup.ReadSettings(Path.Combine(RepositoryAssets(), "Settings")));

        Assert.Equal(Result.Success, Run(app, cb => client.Send_SaveData(user.Get_AllData(), cb)).result);
        // The coins drop to 1 and are saved locally after the remote save. Reading 2468 at the end
        // therefore proves that the loaded record replaced the local state.
        user._goods[(int)goodsType.COIN] = 1;
        user.Save_GoodsData();
        var loaded = Run(app, client.Send_LoadData);

        Assert.Equal(LoadApplied.Replaced, client.Apply_LoadData(loaded.data, out _));
        Assert.Equal(2468, UserData.instance.Get_Goods((int)goodsType.COIN, StageIndex.Main));
        Assert.Equal(["desk-7f3a"], LocalSaveFile.Read(Path.Combine(dataDir, LocalSaveService.FileName))!.Keys);
    }

    /// <summary>
    /// The refused bodies cover ids holding path characters, a missing gamedata, text that is not
    /// JSON and a load without a userid. An unknown function gets 404 instead of 400, but the same
    /// result 0 body.
    /// </summary>
    [Theory]
    [InlineData("/SaveUserData", """{"userid":"../../preferences","date":"d","gamedata":"{}"}""", HttpStatusCode.BadRequest)]
    [InlineData("/SaveUserData", """{"userid":"a/b","date":"d","gamedata":"{}"}""", HttpStatusCode.BadRequest)]
    [InlineData("/SaveUserData", """{"userid":"p1","date":"d"}""", HttpStatusCode.BadRequest)]
    [InlineData("/SaveUserData", "<html>", HttpStatusCode.BadRequest)]
    [InlineData("/LoadUserData", """{"userid":".."}""", HttpStatusCode.BadRequest)]
    [InlineData("/LoadUserData", """{"user":"p1"}""", HttpStatusCode.BadRequest)]
    [InlineData("/DeleteUserData", """{"userid":"p1"}""", HttpStatusCode.NotFound)]
    public async Task A_request_it_cannot_take_is_answered_with_result_0_and_writes_nothing(string path, string body, HttpStatusCode status)
    {
        using var http = Client();

        var reply = await Post(http, path, body);

        Assert.Equal(status, reply.StatusCode);
        Assert.Equal("""{"result":0}""", await reply.Content.ReadAsStringAsync(Token));
        // The service must not create its file before a request has passed the checks, so even an
        // empty save file would fail here.
        Assert.Empty(Directory.GetFiles(dataDir));
    }

    [Fact]
    public async Task Each_checked_user_id_has_its_own_record_which_a_new_run_finds_again()
    {
        // The first client is disposed together with its service, so the second one can learn of
        // the records only from the data folder.
        using (var http = Client())
        {
            await Post(http, "/SaveUserData", """{"userid":"p1","date":"01/02/2026 10:00:00","gamedata":"one"}""");
            await Post(http, "/SaveUserData", """{"userid":"p2","date":"01/02/2026 11:00:00","gamedata":"two"}""");
            await Post(http, "/SaveUserData", """{"userid":"p1","date":"01/02/2026 12:00:00","gamedata":"three"}""");
        }

        using var again = Client();
        // Saving p1 twice keeps the later record: "three" from 12:00 replaces "one" from 10:00,
        // and the save for p2 in between leaves it alone.
        Assert.Equal(
            """{"items":{"userid":"p1","date":"01/02/2026 12:00:00","gamedata":"three"},"result":1}""",
            await (await Post(again, "/LoadUserData", """{"userid":"p1"}""")).Content.ReadAsStringAsync(Token));
        // A user without a record is a successful answer, result 1 with null items. The client can
        // so tell a new player from a failed load, which carries result 0.
        Assert.Equal(
            """{"items":null,"result":1}""",
            await (await Post(again, "/LoadUserData", """{"userid":"p3"}""")).Content.ReadAsStringAsync(Token));
    }

    [Fact]
    public async Task A_damaged_file_is_never_answered_as_no_record_and_is_kept_aside_by_the_next_save()
    {
        var file = Path.Combine(dataDir, LocalSaveService.FileName);
        // The JSON is cut off inside a property name, as a half-written file would be, so it
        // cannot be parsed.
        File.WriteAllText(file, "{\"p1\":{\"userid\":\"p1\",\"da");
        using var http = Client();

        var load = await Post(http, "/LoadUserData", """{"userid":"p1"}""");
        var save = await Post(http, "/SaveUserData", """{"userid":"p1","date":"d","gamedata":"g"}""");

        // Loading from the damaged file must be an error. An answer of null items would tell the
        // game that the player has no save.
        Assert.Equal(HttpStatusCode.InternalServerError, load.StatusCode);
        Assert.Equal("""{"result":0}""", await load.Content.ReadAsStringAsync(Token));
        Assert.Equal(HttpStatusCode.OK, save.StatusCode);
        // The save succeeds by moving the unreadable text to a numbered neighbour, byte for byte,
        // and starting a new file that holds only p1.
        Assert.Equal("{\"p1\":{\"userid\":\"p1\",\"da", File.ReadAllText(file + ".damaged-1"));
        Assert.Equal(["p1"], LocalSaveFile.Read(file)!.Keys);

        // A second damage is kept beside the first, never over it.
        File.WriteAllText(file, "rubbish");
        await Post(http, "/SaveUserData", """{"userid":"p2","date":"d","gamedata":"g"}""");
        Assert.Equal("rubbish", File.ReadAllText(file + ".damaged-2"));
        Assert.StartsWith("{\"p1\"", File.ReadAllText(file + ".damaged-1"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_request_larger_than_any_save_is_refused()
    {
        using var http = Client();

        // The gamedata alone is MaxRequestBytes characters long, so the JSON around it pushes the
        // body over the limit whatever that limit is.
        var reply = await Post(http, "/SaveUserData", "{\"userid\":\"p1\",\"date\":\"d\",\"gamedata\":\"" + new string('x', (int)LocalSaveService.MaxRequestBytes) + "\"}");

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
        Assert.Empty(Directory.GetFiles(dataDir));
    }

    /// <summary>
    /// Missing settings and an empty host both fall back to the built-in host. The last case ends
    /// in a slash, which must not be doubled when the function name is joined on.
    /// </summary>
    [Theory]
    [InlineData(null, RemoteSaveSetup.BuiltInHost + "/SaveUserData")]
    [InlineData("""{"host":""}""", RemoteSaveSetup.BuiltInHost + "/SaveUserData")]
    [InlineData("""{"host":"https://saves.example.org/tuftwick/"}""", "https://saves.example.org/tuftwick/SaveUserData")]
    public void The_host_comes_from_the_settings_and_an_empty_one_means_the_built_in_service(string? settings, string saveFunction)
    {
        var app = new GameApp(new GameAppOptions { Seed = 3, Preferences = new MemoryPreferenceStore(), Platform = new NullPlatform { DataDirectory = dataDir } });
        using var scope = app.Enter();

        using var client = RemoteSaveSetup.Install(app, settings);

        Assert.Same(client, Qell_SaveLoad.Instance);
        Assert.Equal(saveFunction, client.saveFunction);
    }

    /// <summary>
    /// The service is the client's message handler, so requests reach it without a network. The
    /// base address is needed because Post passes relative paths.
    /// </summary>
    private HttpClient Client() => new(new LocalSaveService(dataDir)) { BaseAddress = new Uri(RemoteSaveSetup.BuiltInHost) };

    private static CancellationToken Token => TestContext.Current.CancellationToken;

    private static Task<HttpResponseMessage> Post(HttpClient http, string path, string body) => http.PostAsync(path, Json(body), Token);

    private static StringContent Json(string body) => new(body, Encoding.UTF8, Qell_SaveLoad.ContentType);

    /// <summary>
    /// Sends a request and steps the game until its callback fires. The short sleep gives work
    /// outside the frame loop time to finish, and after ten seconds without an answer it throws
    /// instead of hanging.
    /// </summary>
    private static Result_SaveLoadData Run(GameApp app, Action<Action<Result_SaveLoadData>> send)
    {
        Result_SaveLoadData? heard = null;
        send(r => heard = r);
        var clock = Stopwatch.StartNew();
        while (heard is null && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            app.Step(0.02);
            Thread.Sleep(2);
        }

        return heard ?? throw new TimeoutException("no answer");
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder whose assets folder also holds Data, so an
    /// unrelated assets folder on the way up is passed over.
    /// </summary>
    private static string RepositoryAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var assets = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(assets, "Data")))
            {
                return assets;
            }
        }

        throw new DirectoryNotFoundException("assets");
    }

    private sealed class SignedIn(string id) : IPlayerAccount
    {
        public bool IsSignedIn => true;

        public string UserId => id;

        public void SignIn()
        {
        }
    }
}

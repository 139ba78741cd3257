/*
 * Checks the remote save client from both ends: the request it sends and the result its callback
 * hears. RemoteRig puts a ScriptedService or the memory service under the client, and its Save and
 * Load step the game until the callback has run. After that, service.Requests shows what was sent,
 * or that nothing was. Failure cases also compare the player's data before and after, since a
 * failed load must leave it alone. LoadReply builds well-formed replies around any game text, and
 * BreakingStream plays a connection that drops halfway.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Tuftwick.Engine;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class RemoteSaveRequestTests
{
    private const string Ok = """{"result":1}""";

    [Fact]
    public void A_save_posts_id_date_and_the_whole_game_as_a_json_string_and_hears_the_sent_date()
    {
        var service = ScriptedService.Always(Ok);
        using var rig = new RemoteRig(service);
        var document = rig.User.Get_AllData();

        var result = rig.Save();

        Assert.Equal(Result.Success, result.result);
        Assert.Equal(Ok, result.data);
        var (path, contentType, body) = Assert.Single(service.Requests);
        Assert.Equal("/SaveUserData", path);
        Assert.Equal(Qell_SaveLoad.ContentType, contentType);
        using var json = JsonDocument.Parse(body);
        // Compares the names as a sequence, so their order in the body is checked as well as their
        // presence.
        Assert.Equal(["userid", "date", "gamedata"], json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal("player-0042", json.RootElement.GetProperty("userid").GetString());
        Assert.Equal(result.dateTime, json.RootElement.GetProperty("date").GetString());
        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", result.dateTime);
        // GetString undoes one level of JSON escaping and must give back the document exactly. The
        // check on the raw body below sees the quotes still escaped, which proves that the game
        // travels as a string and not as a nested object.
        Assert.Equal(document, json.RootElement.GetProperty("gamedata").GetString());
        Assert.Contains("\\\"_goods\\\"", body, StringComparison.Ordinal);
    }

    [Fact]
    public void A_load_posts_only_the_user_id()
    {
        var service = ScriptedService.Always(Ok);
        using var rig = new RemoteRig(service);

        var result = rig.Load();

        Assert.Equal(Result.Success, result.result);
        // A load sends no date, so its result has none to report.
        Assert.Equal("", result.dateTime);
        var (path, _, body) = Assert.Single(service.Requests);
        Assert.Equal("/LoadUserData", path);
        Assert.Equal("""{"userid":"player-0042"}""", body);
    }

    /// <summary>
    /// Holds factories, so a handler is built only when its case runs, and a name that identifies
    /// the case on failure. The huge body has result 1 and is valid JSON, so its size, just over 5
    /// MiB, is what must make it fail. The cases built with LoadReply have a good envelope with
    /// result 1, so the load must look into the game data to refuse them.
    /// </summary>
    public static TheoryData<string, Func<ScriptedService>> BadReplies => new()
    {
        { "result 0", () => ScriptedService.Always("""{"result":0}""") },
        { "result 2", () => ScriptedService.Always("""{"result":2}""") },
        { "result as text", () => ScriptedService.Always("""{"result":"1"}""") },
        { "empty reply", () => ScriptedService.Always("") },
        { "error page", () => ScriptedService.Always("<html><body>502 Bad Gateway</body></html>", 502) },
        { "error status with a good body", () => ScriptedService.Always(Ok, 500) },
        { "page with status 200", () => ScriptedService.Always("<html>maintenance</html>") },
        { "huge", () => ScriptedService.Always("{\"result\":1,\"pad\":\"" + new string('x', 5 * 1024 * 1024) + "\"}") },
        { "cut off", () => new ScriptedService((_, _, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(new BreakingStream("""{"result":1,"items":{"userid""")) })) },
        { "late", () => new ScriptedService(async (_, _, token) => { await Task.Delay(TimeSpan.FromSeconds(30), token); return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Ok) }; }) },
        { "record whose game data is no save", () => ScriptedService.Always(LoadReply("""{"_goods":{"2":5}}""")) },
        { "record whose game data is no json", () => ScriptedService.Always(LoadReply("not json")) },
        { "game data that is an array", () => ScriptedService.Always(LoadReply("[]")) },
        { "game data with a wallet of text", () => ScriptedService.Always(LoadReply("""{"_goods":"x"}""")) },
        { "game data with a goods key that is no number", () => ScriptedService.Always(LoadReply("""{"_goods":{"a":1}}""")) },
        { "game data with an amount out of range", () => ScriptedService.Always(LoadReply("""{"_goods":{"2":1e99}}""")) },
        { "record of the wrong shape", () => ScriptedService.Always("""{"items":"everything","result":1}""") },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_to_a_load_fails_with_its_reason_and_changes_nothing(string name, Func<ScriptedService> service)
    {
        // The late reply takes 30 seconds, longer than the 20 that Run waits for a callback, so
        // the client's own time-out has to end the request first. Half a second keeps that case
        // short.
        using var rig = new RemoteRig(service(), timeout: TimeSpan.FromSeconds(0.5));
        var before = rig.User;
        var document = before.Get_AllData();

        var result = rig.Load();

        // Uses True with the case name as its message, so a failure says which reply was let
        // through.
        Assert.True(result.result == Result.Failed, name);
        Assert.Equal("", result.data);
        Assert.NotEqual("", result.message);
        Assert.Same(before, rig.User);
        Assert.Equal(document, rig.User.Get_AllData());
        // Run has already checked that the overlay is down; this checks that it did go up, and
        // just once.
        Assert.Equal(1, rig.Popups.WaitsShown);
    }

    [Theory]
    [InlineData("""{"result":0}""", 200)]
    [InlineData("<html>Internal error</html>", 500)]
    public void A_failed_save_says_so_without_a_date(string body, int status)
    {
        using var rig = new RemoteRig(ScriptedService.Always(body, status));

        var result = rig.Save();

        // Compares the whole record, which fixes data and date as empty. The message is taken from
        // the result itself, so its wording stays free and the next line asks only that there is
        // one.
        Assert.Equal(new Result_SaveLoadData(Result.Failed, "", "", result.message), result);
        Assert.NotEqual("", result.message);
    }

    [Fact]
    public void Two_requests_in_flight_each_answer_their_own_caller()
    {
        using var rig = new RemoteRig(MemorySaveService.Create());
        Result_SaveLoadData? saved = null;

        // Starts both requests in one go, but Run waits for the load's callback alone. The save
        // may still be under way when it returns, so the loop below goes on stepping the game, for
        // at most 1000 rounds.
        var loaded = rig.Run(cb =>
        {
            rig.Client.Send_SaveData(rig.User.Get_AllData(), r => saved = r);
            rig.Client.Send_LoadData(cb);
        });
        for (var i = 0; saved is null && i < 1000; i++)
        {
            rig.Host.Pass(0.02);
            Thread.Sleep(2);
        }

        Assert.NotNull(saved);
        // The two kinds of result can be told apart: a save brings back its date, a load has no
        // date but carries the record. Mixed-up callbacks would fail here.
        Assert.NotEqual("", saved.dateTime);
        Assert.Equal("", loaded.dateTime);
        Assert.StartsWith("{\"items\"", loaded.data, StringComparison.Ordinal);
    }

    [Fact]
    public void Not_signed_in_fails_at_once_and_starts_a_sign_in()
    {
        var service = ScriptedService.Always(Ok);
        using var rig = new RemoteRig(service);
        rig.Account.IsSignedIn = false;

        Result_SaveLoadData? heard = null;
        // Called without Run, so no frame passes before the assertions: the callback must run
        // inside Send_SaveData itself.
        rig.Client.Send_SaveData(rig.User.Get_AllData(), r => heard = r);

        Assert.Equal(Result.Failed, heard?.result);
        Assert.Equal(1, rig.Account.SignIns);
        Assert.Empty(service.Requests);
        Assert.Contains(rig.Host.LogSink.Lines, l => l.Level == LogLevel.Error && l.Message == "Server Data Manager: Not Logged In");
    }

    /// <summary>
    /// Covers an empty id, path separators, parent folders, blanks and a line break at the end. The
    /// last is worth its own case because a .NET pattern ending in $ also matches before a final
    /// line break.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../../preferences")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData("name with blanks")]
    [InlineData("id\n")]
    public void A_user_id_the_service_would_not_accept_is_never_sent(string id)
    {
        var service = ScriptedService.Always(Ok);
        using var rig = new RemoteRig(service);
        rig.Account.UserId = id;

        Assert.Equal(Result.Failed, rig.Save().result);
        Assert.Equal(Result.Failed, rig.Load().result);
        Assert.Empty(service.Requests);
        // Does not depend on the id of the case: one character over the limit must be refused as
        // well.
        Assert.False(RemoteUserId.IsValid(new string('a', RemoteUserId.MaxLength + 1)));
    }

    [Theory]
    [InlineData("http://saves.example.org", false)]
    [InlineData("http://127.0.0.1:9", true)]
    [InlineData("http://localhost:9/api", true)]
    [InlineData("", false)]
    public void Plain_http_goes_to_this_machine_only(string host, bool sent)
    {
        var service = ScriptedService.Always(Ok);
        using var rig = new RemoteRig(service, host);

        var result = rig.Save();

        Assert.Equal(sent ? Result.Success : Result.Failed, result.result);
        Assert.Equal(sent ? 1 : 0, service.Requests.Count);
    }

    [Fact]
    public void The_log_tells_of_the_save_but_holds_neither_the_user_id_nor_the_game_data()
    {
        using var rig = new RemoteRig(ScriptedService.Always(Ok));
        // An unusual id, so that finding it in a log line can only mean the user id was logged.
        rig.Account.UserId = "secret-key-7781";

        rig.Save();

        var lines = rig.Host.LogSink.Lines.Select(l => l.Message).ToList();
        Assert.Contains(lines, l => l.StartsWith("Server Data Manager: Save Data == ", StringComparison.Ordinal));
        Assert.Contains("Server Data Manager: Save Result == Success", lines);
        // _goods is the first member of the game document, so it serves as the mark of logged game
        // data.
        Assert.DoesNotContain(lines, l => l.Contains("secret-key-7781", StringComparison.Ordinal) || l.Contains("_goods", StringComparison.Ordinal));
    }

    [Fact]
    public void A_client_without_a_service_fails_every_request()
    {
        using var rig = new RemoteRig(null, "");

        // Goes through the shared Instance instead of rig.Client. Even with no service the
        // callback must run, since Run fails without it.
        var result = rig.Run(Qell_SaveLoad.Instance.Send_LoadData);

        Assert.Equal(Result.Failed, result.result);
    }

    /// <summary>
    /// Writes gamedata as a string inside a successful record, so even text that is no JSON gives a
    /// reply that parses. LoadedSaveTests uses it too, to hand a reply directly to Apply_LoadData.
    /// </summary>
    internal static string LoadReply(string gamedata) =>
        RemoteSaveJson.Write(new ResultLoadData(new SendSaveData("player-0042", "03/10/2026 13:00:00", gamedata), Result.Success));

    /// <summary>A body that breaks off after its first bytes, as a dropped connection does.</summary>
    private sealed class BreakingStream(string start) : Stream
    {
        private readonly byte[] bytes = Encoding.UTF8.GetBytes(start);
        private bool sent;

        public override bool CanRead => true;

        /// <summary>
        /// Since the stream cannot seek, StreamContent cannot work out a length in advance, and the
        /// break shows up only while the body is being read.
        /// </summary>
        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// The first call hands out the whole start text and the next one throws. For the cut-off
        /// case that is 28 bytes ending inside "userid, then an IOException. The text goes out in
        /// one piece, so it must be short enough for the caller's buffer.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count)
        {
            if (sent)
            {
                throw new IOException("The connection was reset");
            }

            sent = true;
            Array.Copy(bytes, 0, buffer, offset, bytes.Length);
            return bytes.Length;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

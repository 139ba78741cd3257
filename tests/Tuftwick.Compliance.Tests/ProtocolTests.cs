/*
 * Pins the request and reply format of HttpService without a network. Start builds a GameApp whose
 * transport records each form and queues one fixed reply. Tests that need the reply call
 * HttpService inside app.Enter() and then step the app once, because the reply is delivered only
 * on that frame. A separate theory covers which addresses the engine's own transport accepts.
 */
using System.Text;
using System.Text.Json;
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.entity;
using com.zennox.lmaddiction.services;
using Tuftwick.Engine;

namespace Tuftwick.Compliance.Tests;

public sealed class ProtocolTests
{
    /// <summary>Answers every post with a canned reply on the next frame, keeping what was sent.</summary>
    private sealed class CannedTransport(GameApp app, ComplianceHttpResult reply) : IComplianceTransport
    {
        public List<(string Url, IReadOnlyDictionary<string, string> Form)> Sent { get; } = [];

        /// <summary>
        /// The reply is posted to the app and not called inline, so listeners run on a later Step,
        /// as with a real answer. The timeout is ignored.
        /// </summary>
        public void PostForm(string url, IReadOnlyDictionary<string, string> form, TimeSpan timeout, Action<ComplianceHttpResult> done)
        {
            Sent.Add((url, form));
            app.Post(() => done(reply));
        }
    }

    /// <summary>
    /// The caller disposes the app. The reply is fixed here and serves every post the test makes.
    /// </summary>
    private static (GameApp App, CannedTransport Transport) Start(ComplianceHttpResult reply)
    {
        var app = new GameApp(new GameAppOptions());
        // The trailing line break and space are deliberate: the recorded URL is expected without
        // them.
        app.Services.Set(new ComplianceSettings { Endpoint = "https://compliance.invalid/api/fcm/\n " });
        var transport = new CannedTransport(app, reply);
        using (app.Enter())
        {
            ComplianceContext.Current.Transport = transport;
        }

        return (app, transport);
    }

    private static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    [Fact]
    public void A_request_is_one_params_field_of_base64_json_strings_in_order()
    {
        var (app, transport) = Start(new ComplianceHttpResult(200, Encode("{}"), null));
        using (app.Enter())
        {
            // The amount is passed as a number but must travel as the string "648". No Step
            // follows, since only what was sent is examined.
            HttpService.postCheckPayment("t0k3n", 648, "com.tuftwick", null);
            HttpService.postHttpRegister(" 110101199003071233 ", " 张三 ", "com.tuftwick", null, null);
        }

        Assert.All(transport.Sent, s => Assert.Equal("https://compliance.invalid/api/fcm/", s.Url));
        Assert.All(transport.Sent, s => Assert.Equal(["params"], s.Form.Keys));
        var pay = Encoding.UTF8.GetString(Convert.FromBase64String(transport.Sent[0].Form["params"]));
        Assert.Equal("""{"state":"checkpay","token":"t0k3n","amount":"648","bundleId":"com.tuftwick"}""", pay);
        // Parsed and not compared as text, so it makes no difference whether the serializer
        // escapes the Chinese characters. Member order is still checked, and the spaces around
        // both values must be gone.
        using var register = JsonDocument.Parse(Convert.FromBase64String(transport.Sent[1].Form["params"]));
        Assert.Equal(["state", "cardNo", "realName", "bundleId"], register.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal("张三", register.RootElement.GetProperty("realName").GetString());
        Assert.Equal("110101199003071233", register.RootElement.GetProperty("cardNo").GetString());
        app.Dispose();
    }

    /// <summary>
    /// In the first case isok and age are strings, so they read as false and 0 instead of being
    /// converted, and the missing time stamp reads as 0. The token in the result is the one sent,
    /// as neither reply contains any.
    /// </summary>
    [Theory]
    [InlineData("""{"isok":"true","accountType":3,"age":"16"}""", false, 3, 0, 0L)]
    [InlineData("""{"isok":true,"accountType":2,"age":12,"restrictType":2,"saveTimeStamp":1766750400}""", true, 2, 12, 1766750400L)]
    public void Reply_members_read_only_by_their_json_type(string reply, bool isok, int type, int age, long srvTime)
    {
        var (app, _) = Start(new ComplianceHttpResult(200, Encode(reply), null));
        LoginResponseData? got = null;
        using (app.Enter())
        {
            HttpService.postHttpLogin("tok", "b", new SrvLoginListener(r => got = r, null), null);
        }

        app.Step(0.016);
        Assert.NotNull(got);
        Assert.Equal((isok, type, age, srvTime, "tok"), (got.isok, got.accountType, got.age, got.srvTime, got.token));
        app.Dispose();
    }

    /// <summary>
    /// A 200 whose body can't be used gives FailData; an error status or a timeout gives
    /// FailNetwork. The list must hold exactly one entry, so the response callback may not run as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(200, "", null, HttpService.FailData)]
    [InlineData(200, "@@not base64@@", null, HttpService.FailData)]
    [InlineData(200, "WzEsMl0=", null, HttpService.FailData)]
    [InlineData(502, "", "HTTP 502", HttpService.FailNetwork)]
    [InlineData(0, null, "timed out", HttpService.FailNetwork)]
    public void Unreadable_replies_and_failures_reach_only_on_fail(int status, string? body, string? error, string expected)
    {
        var (app, _) = Start(new ComplianceHttpResult(status, body, error));
        var outcomes = new List<string>();
        using (app.Enter())
        {
            HttpService.postHttpLogin("tok", "b", new SrvLoginListener(_ => outcomes.Add("response"), m => outcomes.Add(m)), null);
        }

        app.Step(0.016);
        Assert.Equal([expected], outcomes);
        app.Dispose();
    }

    [Fact]
    public void Replacement_texts_skip_empty_ones_and_the_titles()
    {
        // One text of each kind: a filled one that replaces the default, an empty one that must
        // leave the default in place, and a title that is ignored although it is filled.
        var (app, _) = Start(new ComplianceHttpResult(200, Encode("""{"isok":true,"Message":{"denyLoginMessage":"走开","mentionMessage":"","mentionTitle":"X"}}"""), null));
        using (app.Enter())
        {
            HttpService.postHttpLogin("tok", "b", null, new SrvMessageListener(m => CommonConfig.getInstance().updateFromMaps(m)));
        }

        app.Step(0.016);
        using (app.Enter())
        {
            var config = CommonConfig.getInstance();
            Assert.Equal("走开", config.denyLoginMessage);
            Assert.StartsWith("根据", config.mentionMessage, StringComparison.Ordinal);
            Assert.Equal("温馨提示", config.mentionTitle);
        }

        app.Dispose();
    }

    /// <summary>
    /// https passes for any host, plain http only for the loopback address in its IPv4, IPv6 and
    /// localhost forms. Loopback doesn't excuse another scheme such as ftp, and an empty address
    /// gives false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("https://example.invalid/api/fcm/", true)]
    [InlineData("http://127.0.0.1:5000/api/fcm/", true)]
    [InlineData("http://localhost:5000/api/fcm/", true)]
    [InlineData("http://[::1]:5000/api/fcm/", true)]
    [InlineData("http://example.invalid/api/fcm/", false)]
    [InlineData("ftp://127.0.0.1/", false)]
    [InlineData("", false)]
    public void Plain_http_goes_only_to_this_machine(string url, bool allowed) =>
        Assert.Equal(allowed, EngineComplianceTransport.IsAllowed(url));
}

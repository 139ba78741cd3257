/*
 * Runs a small web server on the loopback address that tests can call in place of the real
 * service. StartAsync builds and starts it, and each POST goes to Handle, which decodes the
 * request, picks Register, Login or CheckPay by its state field and encodes the reply. Registering
 * stores an account under a new token, which login and payment checks then look up. Tests steer
 * the outcome through the clock, time zone, failure status, raw reply and delay, and inspect what
 * arrived through Requests and States.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Tuftwick.Testing.Compliance;

/// <summary>
/// A stand-in for the real-name service, on this machine only: checks the ID number, works out the age from the birth
/// date in it, and answers registrations, logins and payment checks in the service's encoding.
/// </summary>
public sealed class ComplianceTestService : IAsyncDisposable
{
    private readonly WebApplication app;
    /// <summary>
    /// Accounts by token, kept in memory for the life of the service; concurrent because requests
    /// may overlap.
    /// </summary>
    private readonly ConcurrentDictionary<string, Account> accounts = new();

    private ComplianceTestService(WebApplication app) => this.app = app;

    private DateTimeOffset? now;

    /// <summary>The service's clock: the machine's own until a test sets it to put the player inside or outside the evening window.</summary>
    public DateTimeOffset Now
    {
        get => now ?? DateTimeOffset.UtcNow;
        set => now = value;
    }

    /// <summary>The time zone whose calendar decides the play window.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>When set, every request is answered with this status and no body.</summary>
    public int? FailWithStatus { get; set; }

    /// <summary>When set, every reply body is replaced with this text.</summary>
    public string? RawReply { get; set; }

    /// <summary>How long each reply is held back, to stand for a slow service.</summary>
    public TimeSpan ReplyDelay { get; set; }

    public int Requests => requests;

    public string Endpoint { get; private set; } = "";

    /// <summary>
    /// The state field of each decoded request, in the order in which they were recorded.
    /// </summary>
    public List<string> States { get; } = [];

    private int requests;

    public static async Task<ComplianceTestService> StartAsync(int port = 0)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free port, so several services can run side by side.
        builder.WebHost.UseUrls($"http://127.0.0.1:{port.ToString(CultureInfo.InvariantCulture)}");
        var web = builder.Build();
        var service = new ComplianceTestService(web);
        web.MapPost("/api/fcm/", service.Handle);
        await web.StartAsync().ConfigureAwait(false);
        // Read after the start, because the chosen port is not known before then.
        service.Endpoint = web.Urls.First() + "/api/fcm/";
        return service;
    }

    public async ValueTask DisposeAsync() => await app.DisposeAsync().ConfigureAwait(false);

    /// <summary>The age a resident ID number gives at the service's current time.</summary>
    public int AgeOf(string id)
    {
        // Characters 7 to 14 of the number hold the birth date as year, month and day.
        var birth = DateTime.ParseExact(id.Substring(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture);
        var today = TimeZoneInfo.ConvertTime(Now, Zone).Date;
        var age = today.Year - birth.Year;
        // Takes off a year when this year's birthday is still to come. Born 2010-06-15 and seen on
        // 2024-03-01, the difference is 14, but the birthday falls after today, so the age is 13.
        if (birth.AddYears(age) > today)
        {
            age--;
        }

        return age;
    }

    private async Task Handle(HttpContext http)
    {
        // Counted before anything can fail, so requests answered with FailWithStatus are included,
        // though their state is not recorded.
        Interlocked.Increment(ref requests);
        if (FailWithStatus is { } status)
        {
            http.Response.StatusCode = status;
            return;
        }

        var form = await http.Request.ReadFormAsync().ConfigureAwait(false);
        // The form's params field carries JSON as UTF-8 text in Base64; replies go back in the
        // same encoding.
        var json = Encoding.UTF8.GetString(Convert.FromBase64String(form["params"].ToString()));
        using var doc = JsonDocument.Parse(json);
        var r = doc.RootElement;
        var state = r.GetProperty("state").GetString();
        // Requests may run at the same time, and List does not support concurrent adds.
        lock (States)
        {
            States.Add(state!);
        }

        var reply = state switch
        {
            "register" => Register(r.GetProperty("cardNo").GetString()!, r.GetProperty("realName").GetString()!),
            "login" => Login(r.GetProperty("token").GetString()!),
            "checkpay" => CheckPay(r.GetProperty("token").GetString()!, int.Parse(r.GetProperty("amount").GetString()!, CultureInfo.InvariantCulture)),
            _ => new Dictionary<string, object> { ["isok"] = false },
        };
        // RawReply replaces only the text sent back: the request has been handled by now, so a
        // registration still creates its account.
        var body = RawReply ?? Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(reply));
        if (ReplyDelay > TimeSpan.Zero)
        {
            // The wait ends early if the client disconnects.
            await Task.Delay(ReplyDelay, http.RequestAborted).ConfigureAwait(false);
        }

        await http.Response.WriteAsync(body).ConfigureAwait(false);
    }

    private Dictionary<string, object> Register(string cardNo, string realName)
    {
        if (!ValidId(cardNo) || realName.Length < 2)
        {
            return new() { ["isok"] = false, ["msg"] = "身份证号无效" };
        }

        var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
        // The age is fixed at registration. Moving the clock later changes the play window at
        // login, but not the stored age.
        var age = AgeOf(cardNo);
        accounts[token] = new Account(age);
        return Answer(token, age);
    }

    private Dictionary<string, object> Login(string token) =>
        accounts.TryGetValue(token, out var a) ? Answer(null, a.Age) : new() { ["isok"] = false };

    private Dictionary<string, object> CheckPay(string token, int amount)
    {
        if (!accounts.TryGetValue(token, out var a))
        {
            return new() { ["restrictType"] = 1 };
        }

        // Under 8 the answer is 1 for any amount; from 8 to 15 it is 1 above 50, at 16 and 17
        // above 100, and from 18 on it is 0. At age 15, 50 gives 0 and 51 gives 1.
        var type = a.Age < 8 ? 1 : a.Age < 16 ? (amount > 50 ? 1 : 0) : a.Age < 18 ? (amount > 100 ? 1 : 0) : 0;
        return new() { ["restrictType"] = type };
    }

    private Dictionary<string, object> Answer(string? token, int age)
    {
        // Age bands: under 8 is 1, 8 to 15 is 2, 16 and 17 is 3, and 18 or over is 4.
        var type = age < 8 ? 1 : age < 16 ? 2 : age < 18 ? 3 : 4;
        var local = TimeZoneInfo.ConvertTime(Now, Zone);
        // Both ends count, so 20:00:00 and 21:00:00 exactly are inside, in the local time of Zone.
        var inWindow = local.TimeOfDay >= TimeSpan.FromHours(20) && local.TimeOfDay <= TimeSpan.FromHours(21);
        // Adults get 0 at any hour; minors get 2 inside the window and 1 outside it.
        var restrict = type == 4 ? 0 : inWindow ? 2 : 1;
        var reply = new Dictionary<string, object>
        {
            ["isok"] = true,
            ["accountType"] = type,
            ["age"] = age,
            ["restrictType"] = restrict,
            ["remainTime"] = 0,
            ["saveTimeStamp"] = Now.ToUnixTimeSeconds(),
        };
        // Only a registration passes a token; a login reply leaves the key out, as the caller
        // already has it.
        if (token is not null)
        {
            reply["token"] = token;
        }

        return reply;
    }

    private static bool ValidId(string id)
    {
        int[] w = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
        // Lets a lower-case x as the last character match the X in the check table.
        id = id.ToUpperInvariant();
        // The length is tested first, so the indexing after it cannot run past the end of a short
        // or empty text.
        if (id.Length != 18 || id[0] is < '1' or > '8' || !id[..17].All(char.IsAsciiDigit))
        {
            return false;
        }

        var sum = 0;
        for (var i = 0; i < 17; i++)
        {
            sum += (id[i] - '0') * w[i];
        }

        // The weighted sum of the first 17 digits, modulo 11, selects the expected last character:
        // a sum of 24 leaves 2, which picks X.
        return id[17] == "10X98765432"[sum % 11];
    }

    private sealed record Account(int Age);
}

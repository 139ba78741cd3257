using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

/// <summary>A remote save service over HTTPS on 127.0.0.1, with a self-signed certificate made for this run only.</summary>
public sealed class HttpsSaveServer : IAsyncDisposable
{
    private readonly WebApplication web;
    private readonly Dictionary<string, SendSaveData> records = [];

    private HttpsSaveServer(WebApplication web, X509Certificate2 certificate)
    {
        this.web = web;
        Certificate = certificate;
    }

    public X509Certificate2 Certificate { get; }

    /// <summary>The service's base address, "https://127.0.0.1:port".</summary>
    public string Host { get; private set; } = "";

    public int Requests { get; private set; }

    /// <summary>The pool threads that start without waiting for the pool to notice it is starved.</summary>
    private const int PoolThreadFloor = 128;

    public static async Task<HttpsSaveServer> StartAsync()
    {
        // Every test of a parallel run holds its thread while it steps a game and waits for a reply. This peer and its
        // client finish their socket work on pool threads, and a starved pool adds them one by one, on a loaded machine
        // slower than the client's own time-out: the reply, and the time-out too, would never come back in time.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, PoolThreadFloor), ports);
        var certificate = MakeCertificate("CN=127.0.0.1");
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0, l => l.UseHttps(certificate)));
        var web = builder.Build();
        var server = new HttpsSaveServer(web, certificate);
        web.MapPost("/" + Qell_SaveLoad.SaveFunctionName, server.Save);
        web.MapPost("/" + Qell_SaveLoad.LoadFunctionName, server.Load);
        await web.StartAsync();
        var address = web.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server.Host = address.Replace("[::1]", "127.0.0.1", StringComparison.Ordinal);
        return server;
    }

    /// <summary>A self-signed server certificate for 127.0.0.1, with a private key Kestrel can use on every platform.</summary>
    public static X509Certificate2 MakeCertificate(string subject)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest(subject, key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new("1.3.6.1.5.5.7.3.1")], false));
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    /// <summary>A handler that trusts <paramref name="trusted"/> and nothing else: the checks stay on for every other peer.</summary>
    public static HttpClientHandler Trusting(X509Certificate2 trusted) => new()
    {
        AllowAutoRedirect = false,
        ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
            certificate is not null && certificate.RawDataMemory.Span.SequenceEqual(trusted.RawDataMemory.Span),
    };

    public async ValueTask DisposeAsync()
    {
        await web.DisposeAsync();
        Certificate.Dispose();
    }

    private async Task Save(HttpContext http)
    {
        var record = RemoteSaveJson.TryRead<SendSaveData>(await ReadBody(http));
        lock (records)
        {
            Requests++;
            if (record is not null)
            {
                records[record.userid] = record;
            }
        }

        await http.Response.WriteAsync(record is null ? """{"result":0}""" : """{"result":1}""");
    }

    private async Task Load(HttpContext http)
    {
        var request = RemoteSaveJson.TryRead<SendLoadData>(await ReadBody(http));
        string reply;
        lock (records)
        {
            Requests++;
            reply = request is null
                ? """{"result":0}"""
                : RemoteSaveJson.Write(new ResultLoadData(records.GetValueOrDefault(request.userid), Result.Success));
        }

        await http.Response.WriteAsync(reply);
    }

    private static async Task<string> ReadBody(HttpContext http)
    {
        // The client declares its body as "aaplication/json", so it is read as plain text, not through a JSON binder.
        using var reader = new StreamReader(http.Request.Body);
        return await reader.ReadToEndAsync();
    }
}

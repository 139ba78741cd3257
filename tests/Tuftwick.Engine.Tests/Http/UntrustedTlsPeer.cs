using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tuftwick.Engine.Tests;

/// <summary>An https peer on 127.0.0.1 with a self-signed certificate that no trust store knows.</summary>
public sealed class UntrustedTlsPeer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate;

    public UntrustedTlsPeer()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        listener.Start();
        Url = new Uri($"https://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Serve();
    }

    public Uri Url { get; }

    /// <summary>Whether any request arrived over the connection, which verification must prevent.</summary>
    public bool RequestSeen { get; private set; }

    public void Dispose()
    {
        listener.Stop();
        certificate.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var tls = new SslStream(client.GetStream());
            await tls.AuthenticateAsServerAsync(certificate);

            // Under TLS 1.3 the server's side may finish before the client has judged the certificate.
            var buffer = new byte[1024];
            RequestSeen = await tls.ReadAsync(buffer) > 0;
            await tls.WriteAsync(CannedHttpServer.Reply(200, "{\"result\":1}"));
        }
        catch (Exception e) when (e is IOException or System.Security.Authentication.AuthenticationException or SocketException or ObjectDisposedException)
        {
            // The client refused the certificate.
        }
    }
}

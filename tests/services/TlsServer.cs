/*
 * Accepts TLS connections on a loopback port with a self-signed certificate whose name and dates
 * the caller chooses. The constructor makes the certificate and starts the accept loop, which
 * serves one client at a time until Dispose stops the listener. A failed handshake ends only that
 * connection.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Curlquest.Tests;

/// <summary>A host on this machine that shows a certificate of the test's own making and answers 200 to whoever takes it.</summary>
internal sealed class TlsServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate;

    public TlsServer(string name, DateTimeOffset from, DateTimeOffset until)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // An address needs an IP entry, because clients do not match it against DNS names.
        if (IPAddress.TryParse(name, out var address))
            names.AddIpAddress(address);
        else
            names.AddDnsName(name);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(from, until);
        // Loading it from an export gives a certificate that keeps its private key after key and
        // made are disposed.
        _certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        _listener.Start();
        Task.Run(Listen);
    }

    /// <summary>
    /// The port is the system's choice, known once the listener has started.
    /// </summary>
    public Uri Address => new($"https://{_listener.LocalEndpoint}/");

    public void Dispose()
    {
        // Stopping makes the pending accept throw outside the try, which ends the loop.
        _listener.Stop();
        _certificate.Dispose();
    }

    private async Task Listen()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var stream = new SslStream(client.GetStream());
            try
            {
                await stream.AuthenticateAsServerAsync(_certificate);
                using var reader = new StreamReader(stream, leaveOpen: true);
                // A blank line ends the request's headers, and null means that the client has
                // closed.
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
                {
                }

                await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
            }
            catch (Exception)
            {
                // The game is expected to hang up on the certificate.
            }
        }
    }
}

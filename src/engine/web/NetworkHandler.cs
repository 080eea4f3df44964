/*
 * Sends each request through one of two invokers, chosen by whether its address is loopback, and
 * each is built by Connect on first use. Both share Accepts as their certificate callback, which
 * finds a call's own check in the request options, where Web.Transmit puts it.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Keep.Engine;

/// <summary>The real network. Certificates are always validated, and nothing is set up before the first request.</summary>
public sealed class NetworkHandler : HttpMessageHandler
{
    internal static readonly HttpRequestOptionsKey<Func<byte[], bool>?> CertificateCheck = new("CertificateCheck");

    // A proxy would carry a loopback call, which may be plain http, off this machine.
    private readonly Lazy<HttpMessageInvoker> m_Local = new(() => Connect(useProxy: false));
    private readonly Lazy<HttpMessageInvoker> m_Remote = new(() => Connect(useProxy: true));

    /// <summary>
    /// Task.Run takes the building of an invoker and the start of the send off the calling thread.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    ) => Task.Run(() => (request.RequestUri!.IsLoopback ? m_Local : m_Remote).Value.SendAsync(request, cancellation));

    protected override void Dispose(bool disposing)
    {
        // Asking for Value here would build an invoker just to dispose of it.
        if (disposing && m_Local.IsValueCreated)
            m_Local.Value.Dispose();
        if (disposing && m_Remote.IsValueCreated)
            m_Remote.Value.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// A redirect comes back as a plain reply, because following it here would bypass the address
    /// test in Web.Transmit.
    /// </summary>
    private static HttpMessageInvoker Connect(bool useProxy) =>
        new(
            new HttpClientHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AllowAutoRedirect = false,
                ServerCertificateCustomValidationCallback = Accepts,
            }
        );

    private static bool Accepts(
        HttpRequestMessage request,
        X509Certificate2? certificate,
        X509Chain? chain,
        SslPolicyErrors errors
    )
    {
        if (errors != SslPolicyErrors.None || chain is null)
            return false;
        // Transmit stores null for a call without a check, which then rests on the system's
        // verdict.
        if (!request.Options.TryGetValue(CertificateCheck, out Func<byte[], bool>? check) || check is null)
            return true;
        string pem = string.Join('\n', chain.ChainElements.Select(link => link.Certificate.ExportCertificatePem()));
        return check(Encoding.ASCII.GetBytes(pem));
    }
}

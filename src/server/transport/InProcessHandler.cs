/*
 * Lets an HttpClient reach the game server without a socket. A request whose authority matches the
 * address is read into a ServerRequest, handled, and its reply wrapped as an HTTP response; the
 * rest pass down the handler chain.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Keep.Server;

/// <summary>Hands the requests for one host to a server in this process, and all others to the next handler.</summary>
public sealed class InProcessHandler(GameServer server, Uri address, HttpMessageHandler others)
    : DelegatingHandler(others)
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        // Authority covers host and port but not the scheme, so another port on the same host goes
        // to the next handler.
        if (request.RequestUri is not { } target || target.Authority != address.Authority)
            return await base.SendAsync(request, cancellation).ConfigureAwait(false);

        byte[] body = request.Content is null
            ? []
            : await ServerRequest
                .ReadBody(
                    request.Content.ReadAsStream(cancellation),
                    request.Content.Headers.ContentLength,
                    cancellation
                )
                .ConfigureAwait(false);
        // Takes the header as it was written, without parsing it; null when there is none.
        string? token = request.Headers.NonValidated.TryGetValues("Authorization", out HeaderStringValues values)
            ? values.ToString()
            : null;

        // Cancelling ends only the wait: Handle gets no cancellation token, so work already begun
        // can still complete and be stored.
        ServerReply reply = await server
            .Handle(new ServerRequest(request.Method.Method, target.PathAndQuery, token, body))
            .WaitAsync(cancellation)
            .ConfigureAwait(false);
        return new HttpResponseMessage((HttpStatusCode)reply.Status)
        {
            Content = new ByteArrayContent(reply.Body) { Headers = { ContentType = new(ServerReply.ContentType) } },
        };
    }
}

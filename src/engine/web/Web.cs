using System.Diagnostics;

namespace Keep.Engine;

/// <summary>The world's HTTP client. Outcomes reach the main thread in a later frame, never inside the call.</summary>
public sealed class Web : IDisposable
{
    private const int LargestReply = 64 << 20;
    private const float DownloadTimeout = 120;

    private readonly List<WebExchange> m_Exchanges = [];
    private readonly HttpClient? m_Client;

    // Replies are opened one after another, in the order in which they came, so that they end in that order as well.
    private readonly Lock m_OpeningGate = new();
    private Task m_Opening = Task.CompletedTask;

    internal Web(HttpMessageHandler? handler)
    {
        if (handler is not null)
        {
            m_Client = new HttpClient(handler, disposeHandler: false)
            {
                Timeout = Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = LargestReply,
            };
        }
        IsReachable = handler is not null;
    }

    public static Web Current => World.Current.Web;

    /// <summary>Sent with every call, as they stand when each attempt begins.</summary>
    public Dictionary<string, string> DefaultHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether the device has a network at all. While it has none, every attempt fails.</summary>
    public bool IsReachable { get; set; }

    /// <summary>Whether an address may be called: https anywhere, plain http on this machine only.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback));

    public WebExchange Send(WebCall call, Action<WebExchange>? done = null)
    {
        var exchange = new WebExchange(this, call, done);
        m_Exchanges.Add(exchange);
        exchange.Advance();
        return exchange;
    }

    /// <summary>Fetches a file. It may lie on anyone's server, so the default headers stay at home.</summary>
    public WebExchange Download(string uri, Action<WebExchange>? done = null) =>
        Send(
            new WebCall(uri)
            {
                Timeout = DownloadTimeout,
                SendsDefaultHeaders = false,
                LogsFailure = false,
            },
            done
        );

    /// <summary>Whether a call to this very address has had its first attempt and has not ended.</summary>
    public bool IsInFlight(string uri) => m_Exchanges.Exists(other => other.IsInFlight && other.Call.Uri == uri);

    /// <summary>
    /// For quitting, when no more frames will come: sends what is held, then blocks and delivers outcomes until no
    /// answer is awaited or the patience has run out. Nothing is tried again.
    /// </summary>
    public void Drain(TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < patience)
        {
            m_Exchanges.ForEach(exchange => exchange.ReleaseHold());
            if (!m_Exchanges.Exists(exchange => exchange.AwaitsAnswer))
                return;
            Thread.Sleep(1);
            World.Current.Background.Deliver();
        }
    }

    public void Dispose()
    {
        m_Exchanges.ForEach(exchange => exchange.Cancel());
        m_Client?.Dispose();
    }

    internal void Frame()
    {
        for (int i = 0, count = m_Exchanges.Count; i < count; i++)
            m_Exchanges[i].Advance();
        m_Exchanges.RemoveAll(static exchange => exchange.IsDone);
    }

    internal async Task<WebReply> Transmit(WebCall call, CancellationToken cancellation)
    {
        if (m_Client is null || !IsReachable)
            throw new HttpRequestException("There is no network.");
        var address = new Uri(call.Uri);
        if (!IsAllowed(address))
            throw new HttpRequestException("Only https is allowed beyond this machine.");

        using var request = new HttpRequestMessage(call.Method, address) { Content = call.Body?.Invoke() };
        request.Options.Set(NetworkHandler.CertificateCheck, call.CertificateCheck);
        if (call.SendsDefaultHeaders)
        {
            foreach ((string name, string value) in DefaultHeaders)
                request.Headers.TryAddWithoutValidation(name, value);
        }

        using HttpResponseMessage response = await m_Client.SendAsync(request, cancellation).ConfigureAwait(false);
        byte[] bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        var reply = new WebReply((int)response.StatusCode, bytes);
        // A handler may answer inside the call, on the main thread; the opening leaves it all the same.
        if (call.Open is { } open && reply.Status is >= 200 and <= 299)
        {
            Task opened;
            lock (m_OpeningGate)
            {
                opened = m_Opening = m_Opening.ContinueWith(
                    _ => reply.OpenWith(open),
                    CancellationToken.None,
                    TaskContinuationOptions.None,
                    TaskScheduler.Default
                );
            }
            await opened.ConfigureAwait(false);
        }
        return reply;
    }
}

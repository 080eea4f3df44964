namespace Keep.Engine;

/// <summary>One HTTP request, with how long to wait for it and how often to try again. Times are real seconds.</summary>
public sealed record WebCall(string Uri)
{
    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>Makes the body, anew for every attempt.</summary>
    public Func<HttpContent>? Body { get; init; }

    /// <summary>The limit of one attempt.</summary>
    public float Timeout { get; init; } = 30;

    /// <summary>Further attempts after a failed one.</summary>
    public int Retries { get; init; }

    public float RetryDelay { get; init; } = 1;

    /// <summary>Asked at once and then every frame: the first attempt waits while it answers true.</summary>
    public Func<bool>? Hold { get; init; }

    /// <summary>
    /// Shown the server's certificates (PEM, its own first) once the system has accepted them. It can refuse a
    /// server, but never admit one that the system refused.
    /// </summary>
    public Func<byte[], bool>? CertificateCheck { get; init; }

    public bool SendsDefaultHeaders { get; init; } = true;

    /// <summary>Logs each attempt and its outcome; never a header or a body.</summary>
    public bool Verbose { get; init; }

    public bool LogsFailure { get; init; } = true;

    /// <summary>
    /// Reads a successful reply on another thread than the main one, away from the frames; what it gives, or the fault
    /// that it throws, comes with the reply (<see cref="WebReply.Opened{T}"/>). It must touch nothing that the main
    /// thread uses.
    /// </summary>
    public Func<WebReply, object?>? Open { get; init; }

    /// <summary>A body holding the record as it is now.</summary>
    public static Func<HttpContent> JsonBody(object record)
    {
        byte[] text = Json.WriteUtf8(record);
        return () => new ByteArrayContent(text) { Headers = { ContentType = new("application/json", "utf-8") } };
    }

    public override string ToString() => $"{Method} {Uri}";
}

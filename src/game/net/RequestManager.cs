namespace DIRida;

/// <summary>
/// The game's only road to its server. A call takes a path, seals the body and opens the reply if the envelope is on,
/// and ends in one of its two callbacks; a fault inside the success callback is passed to the other.
/// </summary>
public sealed partial class RequestManager : Singleton<RequestManager>
{
    public const string kAuthorization = "Authorization";

    public const int Activating = 0;
    public const int Activated = 1;
    public const int ActivationFailed = 2;

    public static bool ENABLE_DEBUG { get; set; }
    public static string BASE_URL { get; set; } = "";
    public static string ACTIVE_URL { get; set; } = "/activation";

    /// <summary>The default limit of one attempt, in seconds.</summary>
    public static int REQ_TIME_OUT { get; set; } = 5;

    /// <summary>Whether bodies travel in the envelope unless a call says otherwise. Nothing is compressed.</summary>
    public static bool CompressData { get; set; }

    public static string? KeyString { get; set; }
    public static string? IvString { get; set; }

    public static bool HasToken => Web.Current.DefaultHeaders.GetValueOrDefault(kAuthorization) is { Length: > 0 };

    public int ActiveStatus { get; set; } = Activating;

    public static void Get<T>(
        string url,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0,
        bool? compressData = null
    )
        where T : class => Send(Prepare(HttpMethod.Get, url, retries), null, compressData, onResolved, onRejected);

    public static void Post<T>(
        string url,
        object? requestBody,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0,
        int timeout = 0,
        bool? compressData = null
    )
        where T : class =>
        Send(Prepare(HttpMethod.Post, url, retries, timeout), requestBody, compressData, onResolved, onRejected);

    public static void Patch<T>(
        string url,
        object? requestBody,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0,
        int timeout = 0,
        bool? compressData = null
    )
        where T : class =>
        Send(Prepare(HttpMethod.Patch, url, retries, timeout), requestBody, compressData, onResolved, onRejected);

    /// <param name="ignore409">Keeps the request's final failure out of the log.</param>
    public static void Put<T>(
        string url,
        object? requestBody,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0,
        int timeout = 0,
        bool? compressData = null,
        bool ignore409 = false
    )
        where T : class
    {
        WebCall call = Prepare(HttpMethod.Put, url, retries, timeout) with { LogsFailure = !ignore409 };
        Send(call, requestBody, compressData, onResolved, onRejected);
    }

    /// <summary>A hook that sees every enveloped body; any record is accepted.</summary>
    public static void CheckRequestTypeIsCorrect(object? requestBody, string url) { }

    /// <summary>A hook that sees every enveloped reply type; any record is accepted.</summary>
    public static void CheckResponseTypeIsCorrect<T>(string url) { }

    internal static WebCall Prepare(HttpMethod method, string url, int retries, int timeout = 0) =>
        new(BASE_URL + url)
        {
            Method = method,
            Retries = retries,
            Timeout = timeout > 0 ? timeout : REQ_TIME_OUT,
            CertificateCheck = new TwCertificateHandler(BASE_URL + url).ValidateCertificate,
            Verbose = ENABLE_DEBUG,
        };

    private static void Send<T>(
        WebCall call,
        object? body,
        bool? compressData,
        Action<T?>? onResolved,
        Action<Exception>? onRejected
    )
        where T : class
    {
        bool enveloped = compressData ?? CompressData;
        if (enveloped)
        {
            string url = call.Uri[BASE_URL.Length..];
            CheckRequestTypeIsCorrect(body, url);
            CheckResponseTypeIsCorrect<T>(url);
            body = RSAAndAESNetworkData.PackData(body, KeyString, IvString);
        }
        if (body is not null)
            call = call with { Body = WebCall.JsonBody(body) };

        if (enveloped)
        {
            Exchange<RSAAndAESNetworkData>(
                call,
                envelope => onResolved?.Invoke(envelope.GetData<T>()),
                onRejected,
                // With nobody to take what it holds, an envelope is not even opened.
                onResolved is null
                    ? null
                    : static envelope => envelope.Prepare<T>()
            );
        }
        else
            Exchange<T>(call, data => onResolved?.Invoke(data), onRejected);
    }

    /// <param name="prepare">Goes on with the data where the reply arrives.</param>
    private static void Exchange<TData>(
        WebCall call,
        Action<TData> onData,
        Action<Exception>? onRejected,
        Action<TData>? prepare = null
    )
        where TData : class =>
        RequestUtils.Send<BaseModel<TData>>(
            call,
            reply =>
            {
                if (reply is { code: SuccessCode, data: { } data })
                    onData(data);
                else
                {
                    var failure = new RequestException("data is null") { Code = reply?.code };
                    Guarded.Run(onRejected, failure, "Request failure callback");
                }
            },
            onRejected,
            prepare is null
                ? null
                : reply =>
                {
                    if (reply is { code: SuccessCode, data: { } data })
                        prepare(data);
                }
        );
}

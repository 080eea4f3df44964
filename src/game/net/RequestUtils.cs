namespace DIRida;

/// <summary>Sends a prepared request once the network and the activation allow it, and reads the reply as JSON.</summary>
public static class RequestUtils
{
    private const string ActivationPath = "/activation";
    private const string ProfilePath = "/client-custom-data";

    private const double TurnInterval = 0.3;
    private const int TurnChecks = 3;

    public static void Get<T>(string url, Action<T?>? onResolved, Action<Exception>? onRejected) =>
        Get(new WebCall(url), onResolved, onRejected);

    public static void Get<T>(WebCall request, Action<T?>? onResolved, Action<Exception>? onRejected) =>
        Send(request with { Method = HttpMethod.Get }, onResolved, onRejected);

    public static void Post<T>(WebCall request, Action<T?>? onResolved, Action<Exception>? onRejected) =>
        Send(request with { Method = HttpMethod.Post }, onResolved, onRejected);

    public static void Patch<T>(WebCall request, Action<T?>? onResolved, Action<Exception>? onRejected) =>
        Send(request with { Method = HttpMethod.Patch }, onResolved, onRejected);

    /// <param name="ignore409">Not used: the request itself says whether its failure is logged.</param>
    public static void Put<T>(
        WebCall request,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        bool ignore409 = false
    ) => Send(request with { Method = HttpMethod.Put }, onResolved, onRejected);

    /// <summary>Unlike the others it is never refused beforehand, and it hands over the raw reply.</summary>
    public static void Delete(WebCall request, Action<WebFailure?, WebReply?> callback) =>
        Web.Current.Send(
            Held(request with { Method = HttpMethod.Delete }),
            exchange => callback(exchange.Failure, exchange.Reply ?? exchange.Failure?.Reply)
        );

    /// <param name="prepare">Goes on with a reply that was read, where it arrived: for what is slow to open in it.</param>
    internal static void Send<T>(
        WebCall request,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        Action<T?>? prepare = null
    )
    {
        if (!Web.Current.IsReachable)
            onRejected?.Invoke(new RequestException("Network is NotReachable"));
        else if (RequestManager.Instance.ActiveStatus == RequestManager.ActivationFailed && !RequestManager.HasToken)
            onRejected?.Invoke(new RequestException("Active failed"));
        else
        {
            WebCall call = Held(request) with { Open = reply => Read(reply, prepare) };
            Web.Current.Send(call, exchange => Conclude(exchange, onResolved, onRejected, prepare));
        }
    }

    private static T? Read<T>(WebReply reply, Action<T?>? prepare)
    {
        T? read = Json.Read<T>(reply.Text);
        prepare?.Invoke(read);
        return read;
    }

    private static void Conclude<T>(
        WebExchange exchange,
        Action<T?>? onResolved,
        Action<Exception>? onRejected,
        Action<T?>? prepare
    )
    {
        try
        {
            T? reply = (exchange.Reply ?? throw exchange.Failure!).Opened(arrived => Read(arrived, prepare));
            onResolved?.Invoke(reply);
        }
        catch (Exception exception)
        {
            onRejected?.Invoke(exception);
            if (exchange.Call.Method == HttpMethod.Patch)
                Log.Error($"=>> Err <<= : {exchange.Call.Uri}\n{exception}");
        }
    }

    /// <summary>A request waits for the activation; one for the profile also gives its twin in flight a little time.</summary>
    private static WebCall Held(WebCall request)
    {
        bool needsToken = !request.Uri.Contains(ActivationPath);
        int checksLeft = request.Uri.Contains(ProfilePath) ? TurnChecks : 0;
        double nextCheck = double.MinValue;
        return request with { Hold = () => AwaitsActivation() || AwaitsTurn() };

        bool AwaitsActivation() =>
            needsToken && !RequestManager.HasToken && RequestManager.Instance.ActiveStatus == RequestManager.Activating;

        bool AwaitsTurn()
        {
            if (Time.Real < nextCheck)
                return true;
            nextCheck = Time.Real + TurnInterval;
            return checksLeft-- > 0 && Web.Current.IsInFlight(request.Uri);
        }
    }
}

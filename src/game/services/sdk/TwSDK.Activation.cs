/*
 * Exchanges the device's id for a token, and keeps that token both in the credential store and in
 * the default request header. Activation gathers the arguments and wraps the caller's single
 * delegate in a success and a failure handler; Active then seals the body, sends it and ends in
 * OnReply or Fail. The keys must already be in RequestManager, since the body is sealed with them.
 * RequestManager.ActiveStatus follows the exchange and is set before the caller hears of the
 * outcome.
 */
namespace DIRida;

// The activation, which trades the device's id for the token that every later request carries.
public static partial class TwSDK
{
    private const string Channel = "GooglePlay";
    private const int ActivationTimeout = 5;
    private const int HttpOk = 200;
    private const int NoReplyCode = 1001;
    private const int RequestErrorCode = 1002;

    public delegate void OnActivation(bool actived, ReqActive? activeData, long statusCode);

    /// <summary>
    /// With no credential store, or a null read, this gives an empty string, which HasLocalToken
    /// counts as no token.
    /// </summary>
    public static string GetToken() => Ports.Current.Credentials?.Read(RequestManager.kAuthorization) ?? "";

    public static void SetToken(string token) => Ports.Current.Credentials?.Write(RequestManager.kAuthorization, token);

    public static bool HasLocalToken() => GetToken() != "";

    /// <summary>Ends in exactly one of the two callbacks.</summary>
    public static void Active<U>(
        string deviceId,
        string distinctId,
        string lang,
        string channel,
        string country,
        string? nickname,
        string? email,
        OnSuccess<U?> onSuccess,
        OnFail onFail
    )
    {
        // Fail leaves this header as it is, so an earlier token stays in use after a failed
        // activation.
        Web.Current.DefaultHeaders[RequestManager.kAuthorization] = GetToken();
        RequestManager.Instance.ActiveStatus = RequestManager.Activating;

        // If this fails the stored token still opens the account, and its replies must be known as this player's.
        if (Preferences.Current.GetString(RSAAndAESNetworkRequestBodyBase.UserIdKey) is { Length: > 0 } userId)
            RSAAndAESNetworkRequestBodyBase.UserId ??= userId;

        DeviceFacts device = Ports.Current.Device;
        // The version loses its dots, so "1.2.3" is sent as "123". An empty nickname or email is
        // sent as null rather than as an empty text.
        var body = new BaseReqActive
        {
            deviceId = deviceId,
            taId = distinctId,
            deviceModel = device.Model,
            deviceName = device.Name,
            deviceType = device.Type,
            deviceSystem = device.OperatingSystem,
            deviceMemoryInMB = device.MemoryInMB,
            pkgName = device.PackageName,
            currentVersion = device.AppVersion.Replace(".", ""),
            channel = channel,
            lang = lang,
            country = country,
            nickname = string.IsNullOrEmpty(nickname) ? null : nickname,
            email = string.IsNullOrEmpty(email) ? null : email,
        };

        // Sealing and preparing stand inside the try with the send, so a RequestException thrown
        // by any of them takes the same way out as one handed to OnError.
        try
        {
            object envelope = RSAAndAESNetworkData.PackData(body, RequestManager.KeyString, RequestManager.IvString)!;
            WebCall call = RequestManager.Prepare(HttpMethod.Put, RequestManager.ACTIVE_URL, 0, ActivationTimeout);
            RequestUtils.Put<BaseModel<RSAAndAESNetworkData>>(
                call with
                {
                    Body = WebCall.JsonBody(envelope),
                },
                OnReply,
                OnError
            );
        }
        catch (RequestException exception)
        {
            OnError(exception);
        }

        void OnReply(BaseModel<RSAAndAESNetworkData>? reply)
        {
            // Success needs code 0, data, and data that opens into a model. Anything else fails
            // with status 200 and the reply's own code, or 1001 when the reply is null.
            if (reply is not { code: 0, data: { } data } || data.GetData<ActiveModel<U>>() is not { } model)
            {
                Fail(reply?.code ?? NoReplyCode, HttpOk);
                return;
            }
            // The header, the stored token and the status all change before the callback, so
            // requests made from inside onSuccess already carry the new token.
            Web.Current.DefaultHeaders[RequestManager.kAuthorization] = model.token;
            SetToken(model.token);
            RequestManager.Instance.ActiveStatus = RequestManager.Activated;
            Guarded.Run(() => onSuccess(model.user), "Activation callback");
        }

        // Only a WebFailure brings an HTTP status; any other exception is reported as 1002 with
        // status 0.
        void OnError(Exception exception) => Fail(RequestErrorCode, (exception as WebFailure)?.Status ?? 0);

        void Fail(int errorCode, long statusCode)
        {
            RequestManager.Instance.ActiveStatus = RequestManager.ActivationFailed;
            Guarded.Run(() => onFail(errorCode, statusCode), "Activation callback");
        }
    }

    private static void Activation(string lang, string country, string nickname, string email, OnActivation? onActived)
    {
        // Read before the request, because success stores a token and the log would then report
        // one as present on a first run too.
        bool hasLocalToken = HasLocalToken();
        Active<ReqActive>(
            GetDeviceId(),
            GetDistinctId(),
            lang,
            Channel,
            country,
            nickname,
            email,
            user =>
            {
                TwLog.Log(TAG, "active success");
                onActived?.Invoke(true, user, HttpOk);
                TLog.token_update(TLog.Constant.response_yes, hasLocalToken);
            },
            (errorCode, statusCode) =>
            {
                TwLog.LogW(TAG, $"active failed : {errorCode}, {statusCode}");
                onActived?.Invoke(false, null, statusCode);
                TLog.token_update(TLog.Constant.response_no, hasLocalToken);
            }
        );
    }
}

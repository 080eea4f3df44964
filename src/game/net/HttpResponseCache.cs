namespace DIRida;

/// <summary>Hands out the usage token as a query parameter.</summary>
public sealed class HttpResponseCache : Singleton<HttpResponseCache>
{
    public string GetToken() => $"auth_token={TwSDK.Usage.getToken()}";

    /// <summary>A hook for warming the cache; nothing is fetched ahead.</summary>
    public void PreRequest() { }
}

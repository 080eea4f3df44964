using System.Net;

namespace Keep.Journeys;

/// <summary>Notes the game's uploads, and can break the line on the way out or on the way back.</summary>
internal sealed class Wiretap : DelegatingHandler
{
    public const string Activation = "PUT /activation/v2";
    public const string Fetch = "GET /client-custom-data/v2";
    public const string FullUpload = "POST /client-custom-data/v5";
    public const string Patch = "PATCH /client-custom-data";

    public List<string> Uploads { get; } = [];

    /// <summary>Every request, in the order that they were sent.</summary>
    public List<string> Routes { get; } = [];

    /// <summary>Requests of this route never reach the server.</summary>
    public string? Blocks { get; set; }

    /// <summary>The server takes the next request of this route, but the game never hears so.</summary>
    public string? LosesAnswerTo { get; set; }

    /// <summary>
    /// The next request of this route is answered with this status and, unless the code is null, the server's record
    /// of a refusal with this code; the server never sees it.
    /// </summary>
    public (string Route, int Status, int? Code)? Refuses { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        string route = $"{request.Method} {request.RequestUri!.AbsolutePath}";
        lock (Routes)
            Routes.Add(route);
        if (route is FullUpload or Patch)
            Uploads.Add(route);
        if (route == Blocks)
            throw new HttpRequestException("The line is down.");
        if (Refuses is (var refused, var status, var code) && refused == route)
        {
            Refuses = null;
            string record = code is null ? "" : $$"""{"data":null,"code":{{code}},"message":"no","time_unix":0}""";
            return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(record) };
        }

        HttpResponseMessage answer = await base.SendAsync(request, token).ConfigureAwait(false);
        if (route != LosesAnswerTo)
            return answer;
        LosesAnswerTo = null;
        throw new HttpRequestException("The answer was lost.");
    }
}

/*
 * Wraps what a request gave, or the refusal that ended it, in one JSON record: Success and Failure
 * both end in Make, so a client finds the same four members in either.
 */
using System.Text.Json;

namespace Keep.Server;

/// <summary>An HTTP status with the JSON record that every reply consists of.</summary>
public sealed record ServerReply(int Status, byte[] Body)
{
    public const string ContentType = "application/json";

    internal static ServerReply Success(object data, DateTimeOffset now) => Make(200, data, 0, "ok", now);

    /// <summary>
    /// BadPatch, for one, goes out with HTTP status 200 and code 1, so the status alone does not
    /// tell a failure.
    /// </summary>
    internal static ServerReply Failure(Refusal refusal, DateTimeOffset now) =>
        Make(refusal.Status, null, refusal.Code, refusal.Message, now);

    private static ServerReply Make(int status, object? data, int code, string message, DateTimeOffset now)
    {
        var record = new
        {
            data,
            code,
            message,
            time_unix = now.ToUnixTimeSeconds(),
        };
        return new ServerReply(status, JsonSerializer.SerializeToUtf8Bytes(record, WireJson.Format));
    }
}

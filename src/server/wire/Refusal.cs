namespace Keep.Server;

/// <summary>Ends a request without a result. Whatever the request had changed is rolled back.</summary>
internal sealed class Refusal(int status, int code, string message) : Exception(message)
{
    /// <summary>The one answer to every unreadable body, so that it tells nothing about the padding or the keys.</summary>
    public static Refusal Malformed => new(400, 400, "bad request");

    public static Refusal UnknownToken => new(401, 401, "unauthorized");
    public static Refusal UnknownRoute => new(404, 404, "not found");
    public static Refusal Fault => new(500, 500, "server error");
    public static Refusal CanNotStore => new(503, 503, "the server can not store anything now");

    public static Refusal BadPatch => new(200, 1, "the patch does not apply");
    public static Refusal Overtaken => new(200, 2, "a later upload came first");
    public static Refusal NotNewer => new(200, 2, "the document was written as late as the patch or later");
    public static Refusal UnknownTransaction => new(200, 3, "no such transaction");
    public static Refusal TransactionTaken => new(200, 4, "the transaction id is taken");

    public int Status => status;
    public int Code => code;
}

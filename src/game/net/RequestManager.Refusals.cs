namespace DIRida;

// What a caller can learn of a refusal. The failure callback hears the same message for every bad reply, so the code
// that the server gave travels beside it, for those who must say which refusal it was.
public sealed partial class RequestManager
{
    /// <summary>The code of a reply that is good.</summary>
    private const int SuccessCode = 0;

    /// <summary>The code that the server refused a call with, or null when no refusal of its own came back.</summary>
    public static int? RefusalCode(Exception failure)
    {
        int? code = failure switch
        {
            RequestException refused => refused.Code,

            // An error status still comes with the server's record, which says why.
            WebFailure { Reply: { } reply } => Json.ReadOrNull<BaseModel<object>>(reply.Text)?.code,
            _ => null,
        };
        return code is SuccessCode ? null : code;
    }
}

namespace Keep.Engine;

/// <summary>Why a request ended without a good answer: no connection, a time-out or an error status.</summary>
public sealed class WebFailure(string message, WebReply? reply = null) : Exception(message)
{
    /// <summary>The answer that carried the error status; null when none came.</summary>
    public WebReply? Reply => reply;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status => reply?.Status ?? 0;
}

/*
 * Takes one call through its attempts to a reply, a last failure or a cancel. Web runs Advance on
 * sending and then every frame, which starts an attempt, times it out or begins the next after a
 * delay. The outcome of Web.Transmit comes back through the background watcher to Receive or Fail.
 * m_Attempt is set only while an answer is awaited, and it decides how m_Deadline is read.
 */
namespace Keep.Engine;

/// <summary>A call on its way. Its outcome can be polled, and appears only between frames.</summary>
[NotCopied]
public sealed class WebExchange
{
    private readonly Web m_Web;
    private readonly Action<WebExchange>? m_Done;
    private CancellationTokenSource? m_Attempt;
    private int m_Attempts;

    /// <summary>During an attempt, when it times out; between two, when the next begins.</summary>
    private double m_Deadline;

    internal WebExchange(Web web, WebCall call, Action<WebExchange>? done) => (m_Web, Call, m_Done) = (web, call, done);

    public WebCall Call { get; }

    public bool IsDone { get; private set; }

    /// <summary>The answer, once the call has succeeded.</summary>
    public WebReply? Reply { get; private set; }

    /// <summary>What ended the last attempt, once the call has failed.</summary>
    public WebFailure? Failure { get; private set; }

    internal bool IsInFlight => m_Attempts > 0 && !IsDone;

    internal bool AwaitsAnswer => m_Attempt is not null;

    /// <summary>Gives the call up. Nobody is called back.</summary>
    public void Cancel()
    {
        EndAttempt();
        IsDone = true;
    }

    internal void Advance()
    {
        // Before the first attempt the hold alone decides, as no deadline is set yet; afterwards
        // only the deadline counts.
        if (IsDone || (m_Attempts == 0 ? Call.Hold?.Invoke() == true : Time.Real < m_Deadline))
            return;
        if (AwaitsAnswer)
            Fail(new WebFailure("Request timeout"));
        else
            BeginAttempt();
    }

    internal void ReleaseHold()
    {
        // Drain calls this on every pass, and the zero count keeps it from repeating an attempt
        // that has failed.
        if (!IsDone && m_Attempts == 0)
            BeginAttempt();
    }

    private void BeginAttempt()
    {
        m_Attempts++;
        m_Deadline = Time.Real + Call.Timeout;
        CancellationTokenSource attempt = m_Attempt = new CancellationTokenSource();
        Trace($"attempt {m_Attempts}");
        World.Current.Background.Watch(
            m_Web.Transmit(Call, attempt.Token),
            answer =>
            {
                // An attempt that timed out or was cancelled may still answer; m_Attempt is then
                // null or a newer source, so the late answer is dropped.
                if (answer.IsCompletedSuccessfully && m_Attempt == attempt)
                    Receive(answer.Result);
                else if (m_Attempt == attempt)
                    Fail(new WebFailure(answer.Exception?.InnerException?.Message ?? "Request aborted"));
            }
        );
    }

    private void Receive(WebReply reply)
    {
        if (reply.Status is < 200 or > 299)
        {
            Fail(new WebFailure($"HTTP {reply.Status} {(System.Net.HttpStatusCode)reply.Status}", reply));
            return;
        }
        Trace($"HTTP {reply.Status}, {reply.Bytes.Length} bytes");
        Reply = reply;
        Finish();
    }

    private void Fail(WebFailure failure)
    {
        Trace(failure.Message);
        // The count includes the attempt that just failed: with Retries at 2, the first and second
        // failures wait for another attempt and the third is final.
        if (m_Attempts <= Call.Retries)
        {
            EndAttempt();
            m_Deadline = Time.Real + Call.RetryDelay;
            return;
        }
        if (Call.LogsFailure)
            Log.Warning($"{Call} failed: {failure.Message}");
        Failure = failure;
        Finish();
    }

    private void Finish()
    {
        // Done is set before the callback runs, so the callback sees a finished exchange with its
        // Reply or Failure in place.
        Cancel();
        Guarded.Run(m_Done, this, "Web callback");
    }

    private void EndAttempt()
    {
        m_Attempt?.Cancel();
        m_Attempt = null;
    }

    private void Trace(string what)
    {
        if (Call.Verbose)
            Log.Debug($"{Call}: {what}");
    }
}

namespace DIRida;

/// <summary>A screen's request for a rewarded advertisement: one at a time, each with one outcome.</summary>
[NotCopied]
public sealed class AdRequest
{
    private object? m_Ticket;

    public bool IsPending => m_Ticket is not null;

    /// <summary>Does nothing while an earlier request is pending.</summary>
    /// <param name="missed">The advertisement failed, or was closed before its reward.</param>
    public void Send(Action rewarded, Action? shown = null, Action? missed = null)
    {
        if (IsPending)
            return;
        object ticket = m_Ticket = new();
        DoReRoduzud.Instance.showRewardedAD(
            "",
            shownCallBack: WhilePending(shown),
            rewardCallBack: WhilePending(Cancel + rewarded),
            missedCallBack: WhilePending(Cancel + missed)
        );

        Action WhilePending(Action? action) =>
            () =>
            {
                if (m_Ticket == ticket)
                    action?.Invoke();
            };
    }

    /// <summary>Nothing more is heard of the pending request.</summary>
    public void Cancel() => m_Ticket = null;
}

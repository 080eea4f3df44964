using DIRida;

namespace Keep.Host;

/// <summary>Stands in for the store's rating sheet: it shows nothing, and writes the calls down.</summary>
public sealed class RecordedReview(EventFile calls) : IInAppReview
{
    private int m_Requests;

    public void Request(Action<string?> answer)
    {
        string ticket = $"review-{++m_Requests}";
        calls.Write("RequestReview");
        Later.Run(() => answer(ticket));
    }

    public void Launch(string ticket, Action<bool> finished)
    {
        calls.Write("LaunchReview", new { ticket });
        Later.Run(() => finished(true));
    }
}

namespace DIRida;

/// <summary>The store's own rating sheet, in two steps. Each answers on a later frame.</summary>
public interface IInAppReview
{
    /// <param name="answer">Given the ticket for one launch, or null after an error.</param>
    void Request(Action<string?> answer);

    /// <param name="finished">Told whether the sheet ran without an error; never what the player said.</param>
    void Launch(string ticket, Action<bool> finished);
}

using DIRida;

namespace Keep.Journeys;

/// <summary>What the log says when the server refuses an upload, and that the game then does as it says.</summary>
public sealed class RefusedUploadTests : ProfileJourney
{
    private const string Refused = "The server refused ";

    /// <param name="fullUploads">How many full uploads to send at once; none lets a change go out as a patch.</param>
    /// <param name="code">The code in the server's record; null for an answer without one.</param>
    /// <param name="line">The one line expected, or "" for none.</param>
    /// <param name="uploads">The uploads that follow: from the change, then from the next save.</param>
    [IsolatedTheory]
    [InlineData(0, 200, 1, "a patch of UserProxy with code 1, so every document goes out whole at once.", "P F; P")]
    [InlineData(0, 200, 2, "a patch of UserProxy with code 2, so every document goes out whole at once.", "P F; P")]
    [InlineData(0, 503, 503, "a patch of UserProxy with code 503, so every document goes out whole at once.", "P F; P")]
    [InlineData(0, 200, 0, "", "P F; P")]
    [InlineData(0, 503, null, "", "P F; P")]
    [InlineData(
        1,
        200,
        1,
        "a full upload of UserProxy, TaskProxy with code 1, so the next upload, when a save asks for one, sends every document whole.",
        "F; F"
    )]
    [InlineData(
        1,
        200,
        2,
        "a full upload of UserProxy, TaskProxy with code 2, so the next upload, when a save asks for one, sends every document whole.",
        "F; F"
    )]
    [InlineData(
        1,
        503,
        503,
        "a full upload of UserProxy, TaskProxy with code 503, so the next upload, when a save asks for one, sends every document whole.",
        "F; F"
    )]
    [InlineData(
        2,
        200,
        2,
        "a full upload of UserProxy, TaskProxy with code 2, so the full upload that followed it decides what comes next.",
        "F F; P"
    )]
    public void A_refusal_is_logged_once_with_the_documents_the_code_and_what_the_game_does_next(
        int fullUploads,
        int status,
        int? code,
        string line,
        string uploads
    )
    {
        var wire = new Wiretap();
        using Harness game = Start(DataPath, Noon, wire);
        wire.Refuses = (fullUploads > 0 ? Wiretap.FullUpload : Wiretap.Patch, status, code);
        wire.Uploads.Clear();

        User.AddItem(Coins, 7);
        for (int i = 0; i < fullUploads; i++)
            ProxyManager.SaveAllData(force: true, failure: static () => { });
        game.Seconds(7);
        Assert.Null(wire.Refuses);
        string afterChange = Initials(wire.Uploads);

        wire.Uploads.Clear();
        User.AddItem(Coins, 1);
        game.Seconds(15);
        Assert.Equal(uploads, $"{afterChange}; {Initials(wire.Uploads)}");

        string[] noted = [.. game.Messages.Where(message => message.StartsWith(Refused, StringComparison.Ordinal))];
        Assert.Equal(line == "" ? [] : [Refused + line], noted);
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("[Error] =>> Err <<= : ", error));
        AssertServerHoldsTheProfile(game);
    }

    private static string Initials(List<string> uploads) =>
        string.Join(' ', uploads.Select(route => route == Wiretap.Patch ? "P" : "F"));
}

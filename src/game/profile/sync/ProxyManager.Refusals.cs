namespace DIRida;

// A refused upload shows the player nothing, and the server keeps no note of it, so the log says which documents it
// carried, the code it was refused with and what the game does about it. A warning, not an error: a refusal is routine
// when an answer was lost or a later upload came first, and the next upload mends it.
public partial class ProxyManager
{
    private const string AfterRefusedPatch = "every document goes out whole at once";
    private const string AfterRefusedFullUpload =
        "the next upload, when a save asks for one, sends every document whole";
    private const string AfterRefusedEarlierFullUpload = "the full upload that followed it decides what comes next";

    /// <summary>Writes one line if the failure was the server's refusal. Other failures say nothing of the documents.</summary>
    private static void NoteRefusal(Exception failure, string upload, IEnumerable<string> documents, string sequel)
    {
        if (RequestManager.RefusalCode(failure) is int code)
            Log.Warning(
                $"The server refused {upload} of {string.Join(", ", documents)} with code {code}, so {sequel}."
            );
    }
}

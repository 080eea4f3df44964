namespace DIRida;

/// <summary>
/// Opens the game's pages in the player's browser, from the settings and the launch page alike. Where none shows
/// a page, the player is told where its file is, and that goes on the clipboard to be pasted.
/// </summary>
public static class PageOpener
{
    private const string UnopenedText = "settings.unopened";
    private const string CopiedText = "settings.copied";

    public static void Open(string address) =>
        App.Current.OpenLink(
            address,
            opened =>
            {
                if (!opened)
                    TellWhere(address);
            }
        );

    private static void TellWhere(string address)
    {
        string where = Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.IsFile ? uri.LocalPath : address;
        string message = GameEntry.Localization.GetString(UnopenedText, where);
        if (App.Current.CopyText(where))
            message += "\n" + GameEntry.Localization.GetString(CopiedText);
        MessageManager.Instance.ToastToRead(message);
    }
}

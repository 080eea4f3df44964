using DIRida;

namespace Keep.Host;

/// <summary>Stands in for a browser: it fetches and draws nothing, and a page is a list of the messages that it sends.</summary>
public sealed class ScriptedWebViews : IWebViews
{
    /// <summary>The pages that exist, by address. Any other address fails to load.</summary>
    public Dictionary<string, WebViewMessage[]> Pages { get; } = [];

    public ScriptedWebView? Latest { get; private set; }

    public IWebView Create(WebViewOptions options) => Latest = new ScriptedWebView(Pages);
}

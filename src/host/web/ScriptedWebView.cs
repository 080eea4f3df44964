/*
 * Replays a fixed list of messages for an address in place of loading a page. Load and Evaluate
 * send their results through Answer, which defers them with Later.Run and drops them once the view
 * is disposed.
 */
using DIRida;

namespace Keep.Host;

/// <summary>One view of a scripted page. It keeps the scripts that the game runs in it.</summary>
public sealed class ScriptedWebView(IReadOnlyDictionary<string, WebViewMessage[]> pages) : IWebView
{
    private const int NotFound = 404;

    private bool m_Disposed;

    public event Action<IWebView, WebViewMessage>? MessageReceived;
    public event Action<IWebView, int, string>? PageFailed;
    public event Func<IWebView, bool>? Closing;

    public bool IsShown { get; private set; }

    public List<string> Scripts { get; } = [];

    public void Load(string url)
    {
        if (!pages.TryGetValue(url, out WebViewMessage[]? messages))
            Answer(() => PageFailed?.Invoke(this, NotFound, "There is no such page."));
        // Each message is queued on its own, so a handler that disposes the view stops the rest.
        // An unknown address has none.
        foreach (WebViewMessage message in messages ?? [])
            Answer(() => MessageReceived?.Invoke(this, message));
    }

    public void Show(float seconds) => IsShown = true;

    public void Hide(float seconds) => IsShown = false;

    public void Evaluate(string script, Action<WebViewAnswer>? answered = null)
    {
        // Recorded at once, though the answer comes later and is the same for every script.
        Scripts.Add(script);
        Answer(() => answered?.Invoke(new WebViewAnswer("0", "")));
    }

    /// <summary>Does what the view's own close control would.</summary>
    public void AskToClose()
    {
        // Only false keeps the view open; with no handler the result is null, and it closes.
        if (Closing?.Invoke(this) != false)
            Dispose();
    }

    public void Dispose() => (m_Disposed, IsShown) = (true, false);

    private void Answer(Action answer) =>
        Later.Run(() =>
        {
            // Checked when the answer is due, not when it is queued.
            if (!m_Disposed)
                answer();
        });
}

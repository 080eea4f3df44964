namespace DIRida;

/// <summary>Makes views that show a web page over the game.</summary>
public interface IWebViews
{
    IWebView Create(WebViewOptions options);
}

/// <summary>One page over the game. Its events come on the main thread, and stop when it is disposed.</summary>
public interface IWebView : IDisposable
{
    event Action<IWebView, WebViewMessage>? MessageReceived;

    /// <summary>With the error's code and message.</summary>
    event Action<IWebView, int, string>? PageFailed;

    /// <summary>Asked before the view closes itself.</summary>
    event Func<IWebView, bool>? Closing;

    void Load(string url);

    void Show(float seconds);

    void Hide(float seconds);

    void Evaluate(string script, Action<WebViewAnswer>? answered = null);
}

/// <param name="Frame">In screen pixels.</param>
public sealed record WebViewOptions(Rect Frame, bool Debuggable, bool ShowsSpinner);

public sealed record WebViewMessage(string Path, IReadOnlyDictionary<string, string> Args);

/// <param name="ResultCode">"0" when the script ran.</param>
public sealed record WebViewAnswer(string ResultCode, string Data);

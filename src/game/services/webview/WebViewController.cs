namespace DIRida;

/// <summary>Shows one web page over the whole screen, and answers its messages.</summary>
public sealed partial class WebViewController : ComponentSingleton<WebViewController>
{
    private const float FadeSeconds = 0.4f;

    /// <summary>Runs once, when the page or the escape key closes the view.</summary>
    public OnCloseWebViewEvent? onCloseWebView;
    public bool lookedVideo;
    public string source = "";

    private IWebView? m_View;

    public delegate void OnCloseWebViewEvent();

    public void openWebView(string url, string sou)
    {
        if (!Web.Current.IsReachable || Ports.Current.WebViews is not { } views)
        {
            onCloseWebView = null;
            return;
        }

        hideWebView();
        (lookedVideo, source) = (false, sou);
        Vector2 size = Screen.Current.Size;
        m_View = views.Create(new WebViewOptions(new Rect(0, 0, size.X, size.Y), Debuggable: true, ShowsSpinner: true));
        m_View.MessageReceived += OnReceivedMessage;
        m_View.PageFailed += OnPageErrorReceived;
        m_View.Closing += WebView_OnShouldClose;
        if (url == "")
            return;

        m_View.Load(url);
        m_View.Show(FadeSeconds);

        // A page that failed leaves its subscription behind.
        InputManager.Instance.escapeClick -= OnClose;
        InputManager.Instance.escapeClick += OnClose;
    }

    public void OnClose()
    {
        onCloseWebView?.Invoke();
        hideWebView();
        onCloseWebView = null;
        InputManager.Instance.escapeClick -= OnClose;
    }

    /// <summary>Takes the view away without running the close callback.</summary>
    public void hideWebView()
    {
        m_View?.Hide(FadeSeconds);
        m_View?.Dispose();
        m_View = null;
    }

    public void OnPageErrorReceived(IWebView webView, int errorCode, string errorMessage) => hideWebView();

    public bool WebView_OnShouldClose(IWebView webView) => true;
}

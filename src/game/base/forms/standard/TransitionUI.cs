/*
 * Covers the screen by shrinking the mask's opening to nothing, calls those who asked, and later
 * widens it again and closes. Show opens the form with a request or hands the request to the
 * instance already open; either way Cover starts the tween that ends in OnCovered. CloseWithMask
 * begins the way back, called by Hide, by the request's own check or by OnCovered. A tween in
 * m_Covering or m_Uncovering marks that phase as under way.
 */
namespace DIRida;

/// <summary>Whether the work behind the transition mask is done already.</summary>
public delegate bool CheckTransitionUIComplete();

/// <summary>The mask that closes over the screen while scenes change. Whoever asks for it is called once it has closed.</summary>
public sealed class TransitionUI : CGuiForm
{
    private const string Covered = "onOpenTransitionUIComplete";
    private const string Uncovering = "onPreCloseTransitionUI";
    private const string Check = "checkTransitionUIComplete";
    private const float Duration = 0.5f;
    private const float UncoverDelay = 0.1f;

    private static readonly Vector2 s_Open = new(3900);

    /// <summary>The opening in the mask: with no size, the screen is covered.</summary>
    public CanvasRect mask = null!;

    private CGUIParamsDelegate? m_Waiting;
    private Tween? m_Covering;
    private Tween? m_Uncovering;
    private bool m_UncoversNext;
    private bool isComplete;

    public static TransitionUI? Instance { get; private set; }

    public static void Show(CGUIParamsDelegate? onOpenTransitionUIComplete) =>
        Show(CGUIParams.Create().AddDelegage(Covered, onOpenTransitionUIComplete));

    public static void Show(
        CGUIParamsDelegate? onOpenTransitionUIComplete,
        CGUIParamsDelegate? onPreCloseTransitionUI,
        CheckTransitionUIComplete? checkTransitionUIComplete
    ) =>
        Show(
            CGUIParams
                .Create()
                .AddDelegage(Covered, onOpenTransitionUIComplete)
                .AddDelegage(Uncovering, onPreCloseTransitionUI)
                .AddValue(Check, checkTransitionUIComplete)
        );

    public static void Hide() => Instance.IfAlive()?.CloseWithMask();

    /// <summary>Uncovers the screen and closes. A mask that is still closing finishes that first, and calls back.</summary>
    public void CloseWithMask()
    {
        m_UncoversNext = m_Covering is not null;
        if (m_UncoversNext || m_Uncovering is not null)
            return;
        m_Uncovering = mask.TweenSize(s_Open, Duration).Delayed(UncoverDelay).OnComplete(Close);
        // GetDelegage logs an error for a missing key, and the short Show adds no such action, so
        // the key is looked for first.
        if (m_Params?.HasKey(Uncovering) == true)
            m_Params.GetDelegage(Uncovering)?.Invoke();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Instance = this;
        if (m_Params is null)
            return;
        mask.ExtraSize = s_Open;
        Cover(m_Params);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (isComplete || m_Params is null)
            return;
        // Set before the check, so that each request is asked once, on the first update after
        // Cover; if the work is not done by then, Hide has to be called.
        isComplete = true;
        if (m_Params.HasKey(Check) && m_Params.GetAnyParams<CheckTransitionUIComplete>(Check)?.Invoke() == true)
            CloseWithMask();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mask.KillTweens();
        (m_Covering, m_Uncovering, m_Waiting, Instance) = (null, null, null, null);
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// Instance is set only in OnOpen, so a request made while the form is loading waits for that
    /// instead of opening it again.
    /// </summary>
    private static void Show(CGUIParams request) =>
        YieldHepler.CallUntilTrue(
            () => !GameEntry.UI.IsLoadingUIForm(UIFormType.TransitionUI),
            () =>
            {
                if (!Instance.IsAlive())
                {
                    GameEntry.UI.OpenUIForm(UIFormType.TransitionUI, request);
                    return;
                }
                Instance.ReleaseParams();
                // The newest request replaces the check and the uncovering action, while its
                // covered action joins those still waiting.
                Instance.Cover(Instance.m_Params = request);
            }
        );

    private void Cover(CGUIParams request)
    {
        m_Uncovering?.Kill();
        (m_Uncovering, m_UncoversNext, isComplete) = (null, false, false);
        m_Waiting += request.GetDelegage(Covered);
        // A closing already under way is kept, so a request that comes 0.3 seconds into it is
        // called after the remaining 0.2.
        m_Covering ??= mask.TweenSize(Vector2.Zero, Duration).OnComplete(OnCovered);
    }

    private void OnCovered()
    {
        // Both fields are emptied before the call, because an action may itself call Hide or Show:
        // Hide then uncovers at once, and Show starts a new closing.
        CGUIParamsDelegate? waiting = m_Waiting;
        (m_Waiting, m_Covering) = (null, null);
        waiting?.Invoke();
        if (m_UncoversNext)
            CloseWithMask();
    }
}

namespace DIRida;

/// <summary>The base of every form: tagged objects, sorting, parameters, child parts and listeners that end with it.</summary>
public abstract partial class CGuiForm : FormLogic
{
    /// <summary>The sorting orders that one place in a group spans.</summary>
    public const int DepthFactor = 100;

    public const float FadeTime = 0.3f;

    /// <summary>Where flying rewards land while this is the last opened form that has one.</summary>
    public CurrencyGroup? currencyGroup;

    protected CanvasGroup m_CanvasGroup = null!;

    /// <summary>What the opener passed, if it passed parameters. They go back to their pool at close.</summary>
    protected CGUIParams? m_Params;

    protected DRUIForm? drUIForm;
    protected bool m_isAndroidClose;

    /// <summary>A scheduled routine of a subclass, stopped at close.</summary>
    protected Routine? m_timer;

    private readonly List<ICGUIChild> _cguiChildren = [];
    private readonly List<InnerForm> m_InnerForm = [];
    private readonly List<Canvas> m_CachedCanvasContainer = [];
    private Canvas m_CachedCanvas = null!;
    private UIFormType m_formType;

    public UIFormType UIType =>
        m_formType != UIFormType.Undefined ? m_formType : m_formType = UIComponentExtend.FormIdOf(AssetName);

    public CanvasRect Rect => (CanvasRect)Transform;

    public int Depth => m_CachedCanvas.SortingOrder;

    /// <summary>The sorting order that the root canvas was authored with.</summary>
    public int OriginalDepth { get; private set; }

    /// <summary>Whether the form is open and its opening animation is over.</summary>
    public virtual bool UIAnimationFinish { get; set; }

    public virtual void Close() => Close(ignoreFade: true);

    public void Close(bool ignoreFade)
    {
        StopRoutines();
        if (ignoreFade)
            GameEntry.UI.CloseUIForm(this);
        else
            StartRoutine(FadeAndClose());
    }

    public void PlayUISound(int soundId) => GameEntry.Sound.PlaySound(soundId);

    public void OpenUIForm(UIFormType formType) => GameEntry.UI.OpenUIForm(formType);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CachedCanvas = SceneObject.GetOrAdd<Canvas>();
        m_CachedCanvas.SortsItself = true;
        OriginalDepth = m_CachedCanvas.SortingOrder;
        m_CanvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
        Rect.Stretch();
        if (!InitBindings())
            return;

        m_InnerForm.Clear();
        m_InnerForm.AddRange(
            SceneObject.GetAllBelow<InnerFormLoader>().Select(loader => loader.InnerForm).OfType<InnerForm>()
        );
        m_InnerForm.ForEach(inner => inner.OnInit(userData));

        _cguiChildren.Clear();
        SceneObject.GetAllBelow(includeInactive: true, into: _cguiChildren);
        _cguiChildren.ForEach(child => child.OnInit());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        UIAnimationFinish = true;
        m_Params = userData as CGUIParams;
        m_CanvasGroup.Alpha = 1;
        StopRoutines();
        EventManager.Instance.NotifyEvent(Constant.Event.CGUIFormOpen, UIType);
        m_InnerForm.ForEach(inner => inner.OnOpen(userData));
        OnUICheck();
        if (currencyGroup.IsAlive())
            UIHelper.Instance.SetCurrencyGroup(currencyGroup);
        OnOpenCallback();
        _cguiChildren.ForEach(child => child.OnOpen());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        UIAnimationFinish = false;
        RemoveAllEventListeners();
        EventManager.Instance.NotifyEvent(Constant.Event.CGUIFormClose, UIType);
        ReleaseParams();
        GameEntry.UI.OpenNextQueued();
        m_InnerForm.ForEach(inner => inner.OnClose(userData));
        OnShowBanner(static () => DoReRoduzud.Instance.showBannerAD(""), null);
        if (currencyGroup.IsAlive())
            UIHelper.Instance.RemoveCurrencyGroup(currencyGroup);
        _cguiChildren.ForEach(child => child.OnClose());
        m_timer?.Stop();
        m_timer = null;
    }

    protected override void OnRecycle()
    {
        base.OnRecycle();
        m_InnerForm.ForEach(inner => inner.OnRecycle());
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        foreach (ICGUIChild child in _cguiChildren)
            child.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    /// <summary>Moves all the form's canvases by one amount, so that nested ones keep their distance from the root.</summary>
    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        int shift = uiGroupDepth * CGuiGroupHelper.DepthFactor + depthInUIGroup * DepthFactor + OriginalDepth - Depth;
        foreach (Canvas canvas in SceneObject.GetAllBelow(includeInactive: true, into: m_CachedCanvasContainer))
            canvas.SortingOrder += shift;
        m_CachedCanvasContainer.Clear();

        SceneObject.GetAllBelow<UIDepth>().ForEach(depth => depth.Refresh());
        SceneObject.GetAllBelow<UIEffectDepth>().ForEach(depth => depth.Refresh());
    }

    protected virtual void OnOpenCallback() => m_Params?.OnOpenCallback?.Invoke(this);

    /// <summary>For a form's own checks as it opens.</summary>
    protected virtual void OnUICheck() { }

    /// <summary>At close. A form after which a banner advertisement should show runs the action.</summary>
    protected virtual void OnShowBanner(Action action, bool? showBanner) { }

    /// <summary>Tells the opener that the form is done with its parameters, and gives them back.</summary>
    private protected void ReleaseParams()
    {
        if (m_Params is not { } parameters)
            return;
        if (parameters.OnCloseCallback is { } closed)
            Guarded.Run(closed, $"Close callback of {Name}");
        ReferencePool.Return(parameters);
        m_Params = null;
    }

    private IEnumerator<Wait> FadeAndClose()
    {
        yield return Wait.For(m_CanvasGroup.FadeToAlpha(0, FadeTime));
        GameEntry.UI.CloseUIForm(this);
    }
}

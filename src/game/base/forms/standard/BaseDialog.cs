namespace DIRida;

/// <summary>The base of every dialog: it pops up as it opens, and fades as it closes.</summary>
public abstract class BaseDialog : CGuiForm
{
    /// <summary>The parameter that, set to false, skips the opening animation.</summary>
    public const string Anim = "Anim";

    public const float StartScale = 0.6f;

    private const float OpenTime = 0.6f;
    private const float CloseTime = 0.2f;
    private const float CloseAlpha = 0.6f;

    /// <summary>Characters stand still until this much of them can be seen.</summary>
    private const float PlayAlpha = 0.3f;

    public Transform? panel;

    private List<ScrollView> scrollRects = [];
    private List<RigGraphic> skeletonGraphics = [];
    private Sequence? sequence;
    private bool hasClickedClose;
    private bool m_CharactersWait;

    protected CanvasRect? panelRect => panel as CanvasRect;

    public override void Close()
    {
        if (hasClickedClose || !Available)
            return;
        hasClickedClose = true;

        // It still stops the pointer, so that a second click reaches neither the dialog nor what is behind.
        m_CanvasGroup.Interactable = false;
        Transform.LocalScale = Vector3.One;
        Restart()
            .Append(m_CanvasGroup.TweenAlpha(0, CloseTime).From(CloseAlpha).Eased(Ease.InCubic))
            .OnComplete(base.Close);
    }

    public void CloseWithAnim(bool isAnim)
    {
        if (isAnim)
            Close();
        else
            base.Close();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);

        // A list would measure itself wrongly while the dialog grows.
        scrollRects = SceneObject.GetAllBelow<ScrollView>();
        scrollRects.ForEach(view => view.Enabled = false);
        skeletonGraphics = SceneObject.GetAllBelow<RigGraphic>(includeInactive: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        UIAnimationFinish = false;
        m_CanvasGroup.Interactable = true;
        if (m_Params?.HasKey(Anim) == true && !m_Params.GetBoolParams(Anim))
        {
            Transform.LocalScale = Vector3.One;
            OnCompleteScale();
            return;
        }

        HoldCharacters(true);
        Restart()
            .Append(Transform.TweenScale(1, OpenTime).From(StartScale).Eased(Ease.OutBack).OnComplete(OnCompleteScale))
            .Join(m_CanvasGroup.TweenAlpha(1, OpenTime).From(0).Eased(Ease.OutCubic))
            .OnUpdate(() => HoldCharacters(m_CharactersWait && m_CanvasGroup.Alpha < PlayAlpha));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        hasClickedClose = false;
        sequence?.Kill();
        HoldCharacters(false);
    }

    /// <summary>The opening animation is over.</summary>
    protected virtual void OnCompleteScale()
    {
        scrollRects.ForEach(view => view.Enabled = true);
        scrollRects.Clear();
        UIAnimationFinish = true;
        base.OnOpenCallback();
    }

    protected override void OnOpenCallback() { }

    private Sequence Restart()
    {
        sequence?.Kill();
        return sequence = new Sequence().OwnedBy(this);
    }

    private void HoldCharacters(bool held)
    {
        if (m_CharactersWait == held)
            return;
        m_CharactersWait = held;
        foreach (RigGraphic character in skeletonGraphics)
            character.Rig.Speed = held ? 0 : 1;
    }
}

using System.Runtime.InteropServices;

namespace DIRida;

/// <summary>One step of a guide: darkens all but one element of another form, and says or shows what to do with it.</summary>
public sealed class GuideUI : CGuiForm
{
    /// <summary>The parameter that holds the step's row.</summary>
    public const string GuideData = "GuideData";

    public const string ClickClip = "click";

    private const string NoText = "null";
    private const float MoveTime = 0.3f;
    private const float HoleMargin = 12;

    /// <summary>How long another form may lie over the target before the step gives way to it.</summary>
    private const float CoverPatience = 0.5f;

    public SceneObject maskPanel = null!;
    public CutOutMask unmask = null!;
    public Button continueBtn = null!;
    public Label guideText = null!;
    public Rig finger = null!;

    /// <summary>The outline of what the hand covers through its tap, about the tip of its finger, as it is drawn.</summary>
    public Vector2[] fingerOutline = [];

    /// <summary>The outline of the hand in its picture, as shares of the picture from its lower left.</summary>
    public Vector2[] handInk = [];

    /// <summary>The rim of the hole.</summary>
    public CanvasRect frame = null!;

    /// <summary>The slab that carries the text.</summary>
    public CanvasRect caption = null!;

    /// <summary>Stops the pointer while the target moves into place.</summary>
    public SceneObject blocker = null!;

    private DRGuide m_GuideData = null!;
    private CanvasRect? targetTrans;
    private Button? targetBtn;
    private Tween? m_Fit;
    private float m_Covered;

    /// <summary>Where on its button the finger taps.</summary>
    private Vector2 m_TipAt = new(0.5f);

    private readonly List<Label> m_Labels = [];
    private readonly List<Rect> m_Words = [];

    /// <summary>The list that the target lies in, held still by the step.</summary>
    private ScrollView? m_HeldList;

    public void FinishGuide() => GameEntry.UI.CloseUIForm(this);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        continueBtn.Clicked += FinishGuide;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_GuideData = m_Params!.GetAnyParams<DRGuide>(GuideData)!;
        finger.Stop();
        maskPanel.Active = caption.SceneObject.Active = blocker.Active = false;
        m_Covered = 0;
        continueBtn.SceneObject.Active = finger.SceneObject.Active = false;
        m_timer = Scheduler.Run(Guide());
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (targetTrans is null)
            return;

        // With its target gone, nothing else could end the step.
        if (!targetTrans.IsAlive() || !targetTrans.SceneObject.IsActiveInScene || targetBtn is { IsRunning: false })
            FinishGuide();
        // A form that came over the target, such as one that a tap opened before the hole was cut, would stay
        // under the mask with it, and neither could be pressed.
        else if ((m_Covered = IsCovered(targetTrans) ? m_Covered + realElapseSeconds : 0) > CoverPatience)
            FinishGuide();
        else
            Follow(targetTrans);
    }

    private bool IsCovered(CanvasRect target) =>
        CanvasPointer.Current.HitAt(target.ScreenCenter)?.Transform is { } hit
        && !hit.IsWithin(target)
        && !hit.IsWithin(Transform)
        && hit.SceneObject.GetAbove<CGuiForm>() is { } cover
        && !target.IsWithin(cover.Transform);

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_Fit?.Kill();
        targetBtn?.Clicked -= FinishGuide;
        if (m_HeldList.IsAlive())
            m_HeldList.Enabled = true;
        m_HeldList = null;
        (unmask.Target, targetTrans, targetBtn) = (null, null, null);
        base.OnClose(isShutdown, userData);
    }

    private Tween? ScrollToMiddle(CanvasRect target)
    {
        if (target.SceneObject.GetAbove<ScrollView>() is not { } view || !target.IsWithin(view.Content))
            return null;

        // Until the step ends, the list neither glides on from a drag that began before the overlay covered it nor
        // follows one through the hole, either of which could carry the target out of sight and out of reach.
        if (view.Enabled)
            (m_HeldList, view.Enabled) = (view, false);
        Canvas.UpdateNow();
        (Rect window, Rect content) = (view.Viewport.Rect, view.Content.RectIn(view.Viewport));
        float wanted = window.Center.Y - target.RectIn(view.Viewport).Center.Y;
        float rise = MathF.Max(window.Top - content.Top, MathF.Min(wanted, window.Y - content.Y));
        return view.Content.TweenAnchoredY(view.Content.AnchoredPosition.Y + rise, MoveTime);
    }

    private IEnumerator<Wait> Guide()
    {
        CGuiForm? form;
        do
        {
            yield return Wait.NextFrame;
            form = GameEntry.UI.GetUIForm((UIFormType)m_GuideData.FormType);
            blocker.Active = form is BaseDialog;
        } while (form is not { UIAnimationFinish: true } || TransitionUI.Instance is not null);

        targetTrans = form.Transform.Find(m_GuideData.MaskPath) as CanvasRect;
        Button? button = m_GuideData.ShowFinger ? form.Transform.Find(m_GuideData.BtnPath)?.Get<Button>() : null;
        if (targetTrans is not { } target || (m_GuideData.ShowFinger && button is null))
        {
            Log.Error($"Guide {m_GuideData.Id} names something that {form.UIType} does not have.");
            FinishGuide();
            yield break;
        }

        blocker.Active = true;
        if (ScrollToMiddle(target) is { } scroll)
            yield return Wait.For(scroll);
        blocker.Active = false;

        Highlight(target);
        if (m_GuideData.Content != NoText)
            ShowText();
        if (button is null)
            continueBtn.SceneObject.Active = true;
        else
            PointAt(button);
        Place(form, target, button);
        Follow(target);
    }

    private void Follow(CanvasRect target)
    {
        Rect hole = target.RectIn(Transform);
        (frame.AnchoredPosition, frame.ExtraSize) = (hole.Center, hole.Size + new Vector2(2 * unmask.Margin));
        if (targetBtn is not null)
            finger.Transform.Position = targetBtn.CanvasRect.ToWorld(targetBtn.CanvasRect.Rect.At(m_TipAt).WithZ());
    }

    private void Highlight(CanvasRect target)
    {
        maskPanel.Active = true;
        (unmask.Target, unmask.Margin) = (target, 0);
        m_Fit = Tween.Number(0, HoleMargin, MoveTime, margin => unmask.Margin = margin).Eased(Ease.Linear);
    }

    private void ShowText()
    {
        caption.SceneObject.Active = true;
        guideText.Text = GameEntry.Localization.GetString(m_GuideData.Content);
        Layout.RebuildNow(caption);
    }

    private void PointAt(Button button)
    {
        targetBtn = button;
        targetBtn.Clicked += FinishGuide;
        finger.SceneObject.Active = true;
        finger.Play(ClickClip, loop: true);
    }

    /// <summary>
    /// Turns the hand and places the caption so that neither hides what the step is about: the words on the button,
    /// or those beside it that tell what pressing it does.
    /// </summary>
    private void Place(CGuiForm form, CanvasRect target, Button? button)
    {
        m_Words.Clear();
        foreach (Label label in form.SceneObject.GetAllBelow(into: m_Labels))
        {
            if (label.Mesh.VertexCount > 0)
                m_Words.Add(Ink(label));
        }
        m_Labels.Clear();

        GuidePose pose = GuidePlacement.Choose(
            target.RectIn(Transform),
            button?.CanvasRect.RectIn(Transform),
            caption.SceneObject.Active ? caption.Size : (Vector2?)null,
            CollectionsMarshal.AsSpan(m_Words),
            Rect.Rect,
            fingerOutline,
            m_GuideData.FingerMirror
        );
        finger.Transform.LocalScale = new Vector3(pose.Mirrored ? -1 : 1, 1, 1);
        finger.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pose.Angle);
        m_TipAt = pose.TipAt;
        caption.AnchoredPosition = pose.Caption.Center;
    }

    /// <summary>Where a label's letters stand, which may be far less than its rectangle.</summary>
    private Rect Ink(Label label)
    {
        Vector2 min = new(float.PositiveInfinity),
            max = new(float.NegativeInfinity);
        foreach (ref FlatVertex vertex in label.Mesh.Vertices)
        {
            Vector2 point = Transform.ToLocal(label.Transform.ToWorld(vertex.Position)).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Keep.Engine.Rect(min, max - min);
    }
}

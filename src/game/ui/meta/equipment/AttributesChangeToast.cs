/*
 * Slides in a toast with one row for each attribute whose value differs between two lists, counts
 * each row from the old value to the new, and slides it out again. Show hands the lists over as
 * form parameters; OnOpen reads them, builds the rows and starts one sequence, whose completion
 * calls Close. OnUpdate lays the rows out anew as their widths change. OnClose stops the sequence
 * and destroys the rows, so the next opening starts with none.
 */
namespace DIRida;

/// <summary>Counts each attribute that a change of equipment has moved, and then closes by itself.</summary>
public sealed class AttributesChangeToast : CGuiForm
{
    public const string ORI_ATTR = "ORI_ATTR";
    public const string CHANGED_ATTR = "CHANGED_ATTR";

    private const float RestY = -566;
    private const float SlideTime = 0.5f;
    private const float HoldTime = 1;

    public AttributesChangeChild m_AttributesChangeChild = null!;
    public CanvasRect SelfRectTransform = null!;
    public LayoutGroupNew m_LayoutGroupNew = null!;

    private readonly List<AttributesChangeChild> m_Childs = [];
    private List<float> m_originAttributes = [];
    private List<float> m_changedAttributes = [];
    private Sequence? m_Sequence;

    /// <summary>Takes the place of a toast that is still showing. Both lists go by <see cref="AttributeType"/>.</summary>
    public static void Show(List<float> originAttributes, List<float> changedAttributes)
    {
        GameEntry.UI.CloseUIForm(UIFormType.AttributesChangeToast);
        GameEntry.UI.OpenUIForm(
            UIFormType.AttributesChangeToast,
            CGUIParams.Create().AddValue(ORI_ATTR, originAttributes).AddValue(CHANGED_ATTR, changedAttributes)
        );
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_originAttributes = m_Params!.GetAnyParams<List<float>>(ORI_ATTR)!;
        m_changedAttributes = m_Params.GetAnyParams<List<float>>(CHANGED_ATTR)!;
        AddRows(m_originAttributes, m_changedAttributes);
        // Equal lists give no row, so the toast closes before anything slides.
        if (m_Childs is [])
        {
            Close();
            return;
        }

        // The last showing may have been cut short in the middle of a slide.
        SceneObject toast = SelfRectTransform.SceneObject;
        toast.Active = true;
        toast.GetAllBelow<Graphic>().ForEach(graphic => graphic.Color = Color.White);
        SelfRectTransform.AnchoredPosition = new Vector2(0, RestY);
        m_LayoutGroupNew.Refresh();

        // Made first, so that it takes the place of rest for its start.
        Sequence hide = EffectManager.HideToUp(toast, SlideTime);
        // The slide in takes 0 to 0.5 s, the rest lasts until 1.5 s, and the slide out ends at 2
        // s.
        m_Sequence = new Sequence()
            .Append(EffectManager.ShowFromDown(toast, SlideTime))
            .AppendPause(HoldTime)
            .Append(hide)
            .OnComplete(Close);
        // Every row counts at once from 0.5 s, when the toast has arrived.
        m_Childs.ForEach(row => m_Sequence.Insert(SlideTime, row.Anim()));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // A row sets its own width from its text, which changes while it counts.
        m_LayoutGroupNew.Refresh();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // The counting tweens write to the rows' labels, so they stop before the rows go.
        m_Sequence?.Kill();
        m_Childs.ForEach(CUtility.SceneObjects.Destroy);
        m_Childs.Clear();
        m_LayoutGroupNew.Clear();
    }

    private void AddRows(List<float> before, List<float> after)
    {
        // The index is the attribute's number, so the second list must be at least as long as the
        // first.
        for (int i = 0; i < before.Count; i++)
        {
            if (before[i] == after[i])
                continue;
            AttributesChangeChild row = CUtility.SceneObjects.Instantiate(
                m_AttributesChangeChild,
                m_LayoutGroupNew.Transform
            )!;
            row.Init(before[i], after[i], (AttributeType)i);
            m_Childs.Add(row);
            m_LayoutGroupNew.AddRectTransform(row.Require<CanvasRect>());
        }
    }
}

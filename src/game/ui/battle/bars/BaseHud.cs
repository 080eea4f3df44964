namespace DIRida;

/// <summary>A life bar on the level's form. It floats over a unit, and gives itself back when the unit is gone.</summary>
public abstract class BaseHud : TUnit
{
    private const float CautionRatio = 0.3f;

    protected Unit? m_target;
    protected Vector3 m_offset;
    protected UIProcess m_Process = null!;
    protected CanvasRect? m_ParentTrans;

    private bool isCaution;

    /// <summary>How far from the camera the bar's point lay when it was last placed. The farthest is drawn first.</summary>
    public float Depth
    {
        get;
        private set
        {
            field = value;
            Transform.SortKey = BarDepthOrder.KeyOf(value);
        }
    } = float.MaxValue;

    public float Value
    {
        get => m_Process.Value;
        set => m_Process.Value = value;
    }

    /// <param name="offset">From the unit to the bar, in the world.</param>
    public void SetTarget(Unit unit, CanvasRect parent, Vector3 offset)
    {
        (m_target, m_ParentTrans, m_offset) = (unit, parent, offset);
        Transform.SetParent(parent);
        Transform.LocalScale = Vector3.One;

        // Behind the form's controls, and behind every other bar until it has been placed: see BarDepthOrder.
        Transform.MoveToFirst();
        Depth = float.MaxValue;
    }

    public void RefreshPos()
    {
        if (!m_target.IsAlive() || !m_ParentTrans.IsAlive())
            return;
        Vector3 pixel = TransformUtility.WorldToScreenPoint(m_target.Transform.DrawPosition + m_offset);
        TransformUtility.ScreenPointToLocalPointInRectangle(m_ParentTrans, pixel.XY, out Vector2 local);
        m_Process.RectTransform.AnchoredPosition = local;
        Depth = pixel.Z;
    }

    /// <summary>Whether the bar shows anything now. One that shows nothing need not follow its unit.</summary>
    protected virtual bool IsShown => true;

    /// <summary>At every show, once the bar is bound.</summary>
    protected abstract void Init();

    protected virtual void SetCaution(bool on) { }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Process = Require<UIProcess>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        isCaution = false;
        (userData as Action<TUnit>)?.Invoke(this);
        Init();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        m_target = null;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!m_target.IsAlive() || m_target.hp <= 0 || !m_target.SceneObject.IsActiveInScene)
        {
            DoRecycle();
            return;
        }

        float ratio = m_target.GetHPRatio();
        if (isCaution != (ratio <= CautionRatio))
        {
            isCaution = !isCaution;
            SetCaution(isCaution);
        }
        Value = ratio;
    }

    // Only now have the unit and the camera both moved; any sooner, and the bar would trail by a frame.
    protected override void OnLateFrame()
    {
        if (IsShown)
            RefreshPos();
    }
}

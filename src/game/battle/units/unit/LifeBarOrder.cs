using System.Collections;

namespace DIRida;

/// <summary>
/// The steps by which a unit gets the bar of one life: a wait for the level's main form, unless the unit has died or
/// gone by then, and the bar asked for and bound once it shows. Written out so that a pooled unit, which lives again
/// and again, uses the same steps for each life once the routine has let them go and the bar that they asked for has
/// come.
/// </summary>
internal sealed class LifeBarOrder : IEnumerator<Wait>
{
    private readonly Unit m_Unit;
    private readonly Func<bool> m_Ready;
    private readonly Action<TUnit> m_Bind;
    private int m_Deaths;
    private FormLogic? m_Form;
    private Step m_Step = Step.Over;
    private bool m_Running;
    private bool m_Asked;

    public LifeBarOrder(Unit unit)
    {
        m_Unit = unit;
        m_Ready = () => IsTooLate() || CanShow();
        m_Bind = Bind;
    }

    private enum Step
    {
        Start,
        Waited,
        Over,
    }

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>For the unit's present life.</summary>
    public LifeBarOrder Begin()
    {
        (m_Deaths, m_Form, m_Step, Current, m_Running) = (m_Unit.Deaths, null, Step.Start, default, true);
        return this;
    }

    public bool MoveNext()
    {
        switch (m_Step)
        {
            case Step.Start:
                (m_Step, Current) = (Step.Waited, Wait.Until(m_Ready));
                return true;
            case Step.Waited:
                (m_Step, Current) = (Step.Over, default);
                Create();
                return false;
            default:
                return false;
        }
    }

    public void Dispose()
    {
        if (!m_Running)
            return;
        (m_Step, Current, m_Running) = (Step.Over, default, false);
        LetGoWhenDone();
    }

    public void Reset() => throw new NotSupportedException();

    private bool IsTooLate() => !m_Unit.IsAlive() || m_Unit.Deaths != m_Deaths;

    private bool CanShow() =>
        m_Unit.SceneObject.IsActiveInScene && (m_Form = GameEntry.UI.GetUIForm(UIFormType.UIMainForm)) is not null;

    private void Create()
    {
        if (IsTooLate())
            return;
        m_Asked = true;
        ChildUICreator.Instance.CreateChildUI(m_Unit.HpAssetId, m_Bind);
    }

    private void Bind(TUnit entity)
    {
        m_Asked = false;
        try
        {
            if (entity is not BaseHud bar)
                return;
            if (IsTooLate() || !m_Form.IsAlive())
            {
                bar.DoRecycle();
                return;
            }
            bar.SetTarget(m_Unit, m_Form.Require<CanvasRect>(), new Vector3(0, m_Unit.height, 0));
            bar.RefreshPos();
            bar.Value = 1;
        }
        finally
        {
            LetGoWhenDone();
        }
    }

    // Steps still run or a bar still to come would find the next life's state in place of their own.
    private void LetGoWhenDone()
    {
        if (m_Running || m_Asked)
            return;
        m_Form = null;
        m_Unit.TakeBackBarOrder(this);
    }
}

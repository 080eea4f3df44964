using System.Collections;

namespace DIRida;

/// <summary>
/// The steps of an item's flight ever faster into a moving target, while the level plays. It ends without a word if
/// either of them, or the level that it started in, is gone. Written out so that an item that flies again and again,
/// as every coin does, can use its steps again once the routine that ran them has let them go.
/// </summary>
public sealed class ItemFlight(Action<ItemFlight>? letGo = null) : IEnumerator<Wait>
{
    private Transform m_Item = null!;
    private Transform m_Target = null!;
    private Vector3 m_Offset;
    private Action? m_OnComplete;
    private float m_Delay;
    private GameControl? m_Level;
    private float m_Gain;
    private float m_Speed;
    private Step m_Step = Step.Over;
    private bool m_Held;

    private enum Step
    {
        Start,
        Waited,
        Flying,
        Over,
    }

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public ItemFlight Begin(Transform item, Transform target, Vector3 offset, Action? onComplete, float delay)
    {
        (m_Item, m_Target, m_Offset, m_OnComplete, m_Delay) = (item, target, offset, onComplete, delay);
        (m_Step, Current, m_Held) = (Step.Start, default, true);
        return this;
    }

    public bool MoveNext()
    {
        switch (m_Step)
        {
            case Step.Start:
                (m_Step, Current) = (Step.Waited, Wait.Seconds(m_Delay));
                return true;
            case Step.Waited:
                m_Level = GameControl.instance.IfAlive();
                float pace = Rng.Range(8f, 10f);
                m_Gain = pace / (Rng.Range(0.2f, 0.3f) / Time.Step);
                m_Speed = pace / 2;
                m_Step = Step.Flying;
                return Fly();
            case Step.Flying:
                return Fly();
            default:
                return false;
        }
    }

    public void Dispose()
    {
        if (!m_Held)
            return;
        (m_Step, Current, m_Held, m_OnComplete, m_Level) = (Step.Over, default, false, null, null);
        (m_Item, m_Target) = (null!, null!);
        letGo?.Invoke(this);
    }

    public void Reset() => throw new NotSupportedException();

    private bool Fly()
    {
        Transform item = m_Item;
        GameControl? level = m_Level;
        if (!item.IsAlive() || !m_Target.IsAlive() || !level.IsAlive() || level != GameControl.instance)
            return Land(arrived: false);
        if (!GameControl.IsGamePlaying())
        {
            Current = Wait.NextFrame;
            return true;
        }

        Vector3 goal = m_Target.Position + m_Offset;
        float distance = Vector3.Distance(item.Position, goal);
        item.LocalScale = new Vector3(MathF.Min(distance, 1));
        if (distance <= m_Speed * Time.Delta)
        {
            item.Position = goal;
            return Land(arrived: true);
        }
        item.Position += (goal - item.Position) * (m_Speed * Time.Delta / distance);
        m_Speed += m_Gain;
        Current = Wait.NextFrame;
        return true;
    }

    private bool Land(bool arrived)
    {
        Action? onComplete = m_OnComplete;
        m_Step = Step.Over;
        if (arrived)
            onComplete?.Invoke();
        return false;
    }
}

using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>Draws the way that its object has just come. The strip starts at the object and ends in the past.</summary>
public sealed class TrailView : RibbonView
{
    // Newest first. The first point travels with the object; the others stay where they were left.
    [NotCopied]
    private readonly List<Vector3> m_Points = [];

    [NotCopied]
    private readonly List<float> m_Ages = [];

    public TrailView()
    {
        EndWidth = 0;
        EndColor = Color.White.WithAlpha(0);
    }

    /// <summary>The seconds for which a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>How far the object moves before it leaves another point.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear()
    {
        m_Points.Clear();
        m_Ages.Clear();
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < m_Ages.Count; i++)
            m_Ages[i] += Time.Delta;

        Vector3 here = Transform.DrawPosition;
        if (m_Points.Count < 2 || Vector3.Distance(m_Points[0], m_Points[1]) >= Spacing)
        {
            m_Points.Insert(0, here);
            m_Ages.Insert(0, 0);
        }
        (m_Points[0], m_Ages[0]) = (here, 0);
        TrimTail();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void Submit(DrawPass pass) => Submit(pass, CollectionsMarshal.AsSpan(m_Points));

    // The last point slides up to the one before it, so that the tail shortens evenly and not in jerks.
    private void TrimTail()
    {
        while (m_Ages.Count > 1 && m_Ages[^2] >= Lifetime)
        {
            m_Points.RemoveAt(m_Points.Count - 1);
            m_Ages.RemoveAt(m_Ages.Count - 1);
        }
        if (m_Ages.Count > 1 && m_Ages[^1] > Lifetime)
        {
            m_Points[^1] = m_Points[^2].Mix(m_Points[^1], Maths.Fraction(m_Ages[^2], m_Ages[^1], Lifetime));
            m_Ages[^1] = Lifetime;
        }
    }
}

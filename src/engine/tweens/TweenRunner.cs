namespace Keep.Engine;

/// <summary>Moves every tween that no sequence holds, in the order they were made.</summary>
internal sealed class TweenRunner
{
    // A tween that leaves the list is told so, for one that is played again must come back to it.
    private static readonly Predicate<Tween> s_Leaves = static tween =>
    {
        tween.IsListed = !(tween.IsOver || tween.IsNested);
        return !tween.IsListed;
    };

    private readonly List<Tween> m_Tweens = [];

    public int Count => m_Tweens.Count;

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        m_Tweens.Add(tween);
    }

    public void Advance(FrameClock clock)
    {
        // One made by a callback waits for the next frame, or a chain of short tweens could never end.
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            Tween tween = m_Tweens[i];
            if (tween.Target is { IsGone: true })
                tween.Kill();
            else if (!tween.IsNested)
                tween.Advance(tween.UsesRealTime ? clock.UnscaledDelta : clock.Delta);
        }
        m_Tweens.RemoveAll(s_Leaves);
    }

    public void KillAllOf(Component target)
    {
        foreach (Tween tween in m_Tweens)
        {
            if (!tween.IsNested)
                tween.KillPartsOf(target);
        }
    }
}

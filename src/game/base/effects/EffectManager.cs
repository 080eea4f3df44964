namespace DIRida;

/// <summary>The stock animations of screens and dropped items. Each is returned, to be nested, awaited or killed.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public const float BurstOutMinHeight = 2;
    public const float BurstOutMaxHeight = 4;

    private const float SlideDistance = 50;

    /// <summary>Squashes and stretches once.</summary>
    public static Sequence DuangOnce(Transform transform)
    {
        transform.LocalScale = Vector3.One;
        var sequence = new Sequence();
        foreach (float width in (ReadOnlySpan<float>)[0.4f, 1.4f, 0.8f, 1])
            sequence.Append(transform.TweenScale(new Vector3(width, 2 - width, width), 0.1f).Eased(Ease.Linear));
        return sequence;
    }

    /// <summary>Pops a title up letter by letter, <paramref name="delay"/> seconds apart.</summary>
    public static Sequence TextAnim(
        string text,
        float fontSize,
        float duration,
        float overshoot,
        float delay,
        params Label[] labels
    )
    {
        string[] letters = [.. text.EnumerateRunes().Select(rune => rune.ToString())];
        float[] sizes = new float[letters.Length];
        var sequence = new Sequence();
        foreach ((int turn, int i) in Enumerable.Range(0, letters.Length).Where(i => letters[i] != "\n").Index())
        {
            Tween<float> growth = Tween.Number(0, fontSize, duration, size => sizes[i] = size);
            sequence.Insert(turn * delay, growth.Eased(Ease.OutBack, overshoot));
        }
        Write();
        return sequence.OnUpdate(Write);

        void Write()
        {
            string sized = string.Concat(
                letters.Select((letter, i) => letter == "\n" ? letter : $"<size={sizes[i]:0.##}>{letter}</size>")
            );
            foreach (Label label in labels)
                label.IfAlive()?.Text = sized;
        }
    }

    /// <summary>Switches an object on, and fades it in from below its place.</summary>
    public static Sequence ShowFromDown(SceneObject target, float duration)
    {
        target.Active = true;
        var rect = (CanvasRect)target.Transform;
        float y = rect.AnchoredPosition.Y;
        Sequence sequence = new Sequence().Append(
            rect.TweenAnchoredY(y, duration).From(y - SlideDistance).Eased(Ease.OutSine)
        );
        foreach (Graphic graphic in target.GetAllBelow<Graphic>())
            sequence.Join(graphic.TweenAlpha(graphic.Alpha, duration).From(0));
        return sequence;
    }

    /// <summary>Fades an object out upward and switches it off, leaving it ready to be shown again.</summary>
    public static Sequence HideToUp(SceneObject target, float duration)
    {
        var rect = (CanvasRect)target.Transform;
        float y = rect.AnchoredPosition.Y;
        Sequence sequence = new Sequence().Append(rect.TweenAnchoredY(y + SlideDistance, duration).Eased(Ease.OutSine));
        foreach (Graphic graphic in target.GetAllBelow<Graphic>())
        {
            float alpha = graphic.Alpha;
            sequence.Join(graphic.TweenAlpha(0, duration).OnComplete(() => graphic.Alpha = alpha));
        }
        return sequence
            .OwnedBy(rect)
            .OnComplete(() =>
            {
                target.Active = false;
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
            });
    }

    /// <summary>Throws an item to a place in a spinning arc.</summary>
    public static Leap BurstOut(Transform item, Vector3 targetPosition, Action? onComplete)
    {
        // Every kill throws its coins this way, so the leap and the spin are one tween, without a sequence.
        (float power, Vector3 spin, float duration) = Throw();
        return item.TweenLeap(targetPosition, power, spin, duration).OnComplete(onComplete);
    }

    /// <summary>Throws again with the leap of an earlier burst that has ended, as a pooled coin does.</summary>
    public static void BurstOutAgain(Leap leap, Vector3 targetPosition)
    {
        (float power, Vector3 spin, float duration) = Throw();
        leap.Aim(targetPosition, power, spin, duration).Replay();
    }

    private static (float Power, Vector3 Spin, float Duration) Throw()
    {
        float power = Rng.Range(BurstOutMinHeight, BurstOutMaxHeight);
        return (power, new(0, power * (power > 3 ? 180 : -180), 0), power * 0.25f);
    }

    /// <inheritdoc cref="ItemFlight"/>
    public static IEnumerator<Wait> IE_FlyToTargetTransform(
        Transform item,
        Transform target,
        Vector3 offset,
        Action? onComplete,
        float delay
    ) => new ItemFlight().Begin(item, target, offset, onComplete, delay);

    /// <summary>Swells by a fifth and shrinks back, each in <paramref name="duration"/>.</summary>
    public static Sequence Punch(Transform transform, float defaultSize, float duration) =>
        new Sequence()
            .Append(transform.TweenScale(1.2f * defaultSize, duration).Eased(Ease.Linear))
            .Append(transform.TweenScale(defaultSize, duration).Eased(Ease.Linear));
}

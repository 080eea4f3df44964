namespace Keep.Engine;

/// <summary>The settings that tweens and sequences share. Give delays and loops before adding a tween to a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delayed(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays several times, each from the start, or with <paramref name="yoyo"/> there and back in turn.</summary>
        public T Looped(int times = Tween.Endless, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (times < 0 ? Tween.Endless : Math.Max(1, times), yoyo);
            return tween;
        }

        /// <summary>Ignores the time scale. A nested tween follows its sequence.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Makes a component the target, so that its destruction or its <c>KillTweens</c> ends the tween.</summary>
        public T OwnedBy(Component owner)
        {
            tween.Target = owner;
            return tween;
        }

        /// <summary>Adds a callback for after every change, the last one included.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Adds a callback for the end of the last loop.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }

    /// <summary>Starts from the same value on all three axes, as a scale does.</summary>
    public static Tween<Vector3> From(this Tween<Vector3> tween, float start) => tween.From(new Vector3(start));

    /// <summary>Kills this very component's tweens, also inside sequences, and any sequence left with nothing to move.</summary>
    public static void KillTweens(this Component target) => World.Current.Tweens.KillAllOf(target);
}

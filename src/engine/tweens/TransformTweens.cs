namespace Keep.Engine;

/// <summary>Tweens of position, scale and rotation. The transform is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween<Vector3> TweenPosition(Vector3 to, float duration) =>
            new Moving(transform, Moved.Position, to, duration);

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float duration) =>
            new Moving(transform, Moved.LocalPosition, to, duration);

        public Tween<float> TweenLocalX(float to, float duration) => transform.TweenLocalAxis(0, to, duration);

        public Tween<float> TweenLocalY(float to, float duration) => transform.TweenLocalAxis(1, to, duration);

        public Tween<float> TweenLocalZ(float to, float duration) => transform.TweenLocalAxis(2, to, duration);

        /// <summary>One leap to a world point, at an even pace, rising a height above the straight way.</summary>
        public Tween<Vector3> TweenJump(Vector3 to, float height, float duration) =>
            new Moving(transform, Moved.Position, to, duration, height).Eased(Ease.Linear);

        public Tween<Vector3> TweenScale(Vector3 to, float duration) =>
            new Moving(transform, Moved.LocalScale, to, duration);

        public Tween<Vector3> TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns to local angles through the whole difference from the present ones, which read as 0..360.</summary>
        public Tween<Vector3> TweenEuler(Vector3 to, float duration) =>
            new Moving(transform, Moved.LocalEuler, to, duration);

        /// <summary>Turns further by angles of any size about the parent's axes.</summary>
        public Tween<Quaternion> TweenTurn(Vector3 by, float duration) => new Turning(transform, by, duration);

        /// <summary>
        /// A jump and a turn in one: the leap of <see cref="TweenJump"/> at its even pace, and beside it the turn of
        /// <see cref="TweenTurn"/> with the usual ease, as a thrown item spins.
        /// </summary>
        public Leap TweenLeap(Vector3 to, float height, Vector3 turn, float duration) =>
            new(transform, to, height, turn, duration);

        private Tween<float> TweenLocalAxis(int axis, float to, float duration) =>
            Tween.Of(
                transform,
                () => transform.LocalPosition[axis],
                value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
                to,
                duration
            );
    }

    private enum Moved
    {
        Position,
        LocalPosition,
        LocalScale,
        LocalEuler,
    }

    // The tweens that coins, pops and bursts start by the dozen read and write their transform themselves, so that
    // each is one object and not one with a closure and three callbacks.
    private sealed class Moving(Transform transform, Moved value, Vector3 to, float duration, float? leap = null)
        : Tween<Vector3>(transform, to, duration)
    {
        private protected override Vector3 Read() =>
            value switch
            {
                Moved.Position => transform.Position,
                Moved.LocalPosition => transform.LocalPosition,
                Moved.LocalScale => transform.LocalScale,
                _ => transform.LocalEuler,
            };

        private protected override void Write(Vector3 to)
        {
            switch (value)
            {
                case Moved.Position:
                    transform.Position = to;
                    break;
                case Moved.LocalPosition:
                    transform.LocalPosition = to;
                    break;
                case Moved.LocalScale:
                    transform.LocalScale = to;
                    break;
                default:
                    transform.LocalEuler = to;
                    break;
            }
        }

        private protected override Vector3 Mix(Vector3 from, Vector3 to, float time) =>
            leap is { } height
                ? Vector3.Lerp(from, to, time) + Vector3.Up * (4 * height * time * (1 - time))
                : Vector3.Lerp(from, to, time);
    }

    private sealed class Turning(Transform transform, Vector3 by, float duration)
        : Tween<Quaternion>(transform, Quaternion.Identity, duration)
    {
        private protected override Quaternion Read() => transform.LocalRotation;

        private protected override void Write(Quaternion value) => transform.LocalRotation = value;

        private protected override Quaternion Mix(Quaternion from, Quaternion to, float time) =>
            Quaternion.FromEuler(by * time) * from;
    }
}

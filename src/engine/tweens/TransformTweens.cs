namespace Keep.Engine;

/// <summary>Tweens of position, scale and rotation. The transform is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween<Vector3> TweenPosition(Vector3 to, float duration) =>
            Tween.Of(transform, () => transform.Position, value => transform.Position = value, to, duration);

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Of(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, duration);

        public Tween<float> TweenLocalX(float to, float duration) => transform.TweenLocalAxis(0, to, duration);

        public Tween<float> TweenLocalY(float to, float duration) => transform.TweenLocalAxis(1, to, duration);

        public Tween<float> TweenLocalZ(float to, float duration) => transform.TweenLocalAxis(2, to, duration);

        /// <summary>One leap to a world point, at an even pace, rising a height above the straight way.</summary>
        public Tween<Vector3> TweenJump(Vector3 to, float height, float duration) =>
            new Tween<Vector3>(
                transform,
                () => transform.Position,
                value => transform.Position = value,
                to,
                duration,
                (start, end, t) => Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * t * (1 - t))
            ).Eased(Ease.Linear);

        public Tween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.Of(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, duration);

        public Tween<Vector3> TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns to local angles through the whole difference from the present ones, which read as 0..360.</summary>
        public Tween<Vector3> TweenEuler(Vector3 to, float duration) =>
            Tween.Of(transform, () => transform.LocalEuler, value => transform.LocalEuler = value, to, duration);

        /// <summary>Turns further by angles of any size about the parent's axes.</summary>
        public Tween<Quaternion> TweenTurn(Vector3 by, float duration) =>
            new(
                transform,
                () => transform.LocalRotation,
                value => transform.LocalRotation = value,
                Quaternion.Identity,
                duration,
                (start, _, t) => Quaternion.FromEuler(by * t) * start
            );

        private Tween<float> TweenLocalAxis(int axis, float to, float duration) =>
            Tween.Of(
                transform,
                () => transform.LocalPosition[axis],
                value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
                to,
                duration
            );
    }
}

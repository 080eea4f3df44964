namespace Keep.Engine;

// Tweens of values that the engine has no shortcut for.
public abstract partial class Tween
{
    /// <summary>Runs a number from one value to another and hands over each step.</summary>
    public static Tween<float> Number(float from, float to, float duration, Action<float> set) =>
        new(from, to, duration, set, float.Lerp);

    /// <summary>Counts from one whole number to another and hands over each step.</summary>
    public static Tween<int> Count(int from, int to, float duration, Action<int> set) =>
        new(from, to, duration, set, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <summary>Changes any property of a target from the value that it has when the tween starts.</summary>
    public static Tween<float> Of(Component? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, to, duration, float.Lerp);

    /// <inheritdoc cref="Of(Component, Func{float}, Action{float}, float, float)"/>
    public static Tween<Vector2> Of(
        Component? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float duration
    ) => new(target, get, set, to, duration, Vector2.Lerp);

    /// <inheritdoc cref="Of(Component, Func{float}, Action{float}, float, float)"/>
    public static Tween<Vector3> Of(
        Component? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float duration
    ) => new(target, get, set, to, duration, Vector3.Lerp);
}

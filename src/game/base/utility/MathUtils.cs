/*
 * Computes eased values for animation, plus a signed angle that stands apart from them. An easing
 * divides t by d to get a progress u, shapes it with a private curve such as Quad, then scales by
 * c and shifts by b. The curves describe only the ease-in; Out and InOut derive the other two
 * forms from them. Nothing clamps t or guards against a d of 0, so callers keep t within 0..d and
 * d above 0.
 */
namespace DIRida;

/// <summary>
/// The classic easing equations, each of the time passed t, the start value b, the change c and the duration d.
/// </summary>
public static class MathUtils
{
    /// <summary>
    /// The result at t = d is b + c, because c is the change and not the end value.
    /// </summary>
    public static float linearTween(float t, float b, float c, float d) => c * t / d + b;

    public static float easeInQuad(float t, float b, float c, float d) => c * Quad(t / d) + b;

    public static float easeOutQuad(float t, float b, float c, float d) => c * Out(Quad, t / d) + b;

    /// <summary>
    /// With b = 10, c = 20 and d = 2, t = 0.5 gives u = 0.25, a shape of 0.125 and a result of
    /// 12.5.
    /// </summary>
    public static float easeInOutQuad(float t, float b, float c, float d) => c * InOut(Quad, t / d) + b;

    public static float easeInCubic(float t, float b, float c, float d) => c * Cubic(t / d) + b;

    public static float easeOutCubic(float t, float b, float c, float d) => c * Out(Cubic, t / d) + b;

    public static float easeInOutCubic(float t, float b, float c, float d) => c * InOut(Cubic, t / d) + b;

    public static float easeInQuart(float t, float b, float c, float d) => c * Quart(t / d) + b;

    public static float easeOutQuart(float t, float b, float c, float d) => c * Out(Quart, t / d) + b;

    public static float easeInOutQuart(float t, float b, float c, float d) => c * InOut(Quart, t / d) + b;

    public static float easeInQuint(float t, float b, float c, float d) => c * Quint(t / d) + b;

    public static float easeOutQuint(float t, float b, float c, float d) => c * Out(Quint, t / d) + b;

    public static float easeInOutQuint(float t, float b, float c, float d) => c * InOut(Quint, t / d) + b;

    public static float easeInSine(float t, float b, float c, float d) => c * Sine(t / d) + b;

    public static float easeOutSine(float t, float b, float c, float d) => c * Out(Sine, t / d) + b;

    public static float easeInOutSine(float t, float b, float c, float d) => c * InOut(Sine, t / d) + b;

    public static float easeInExpo(float t, float b, float c, float d) => c * Expo(t / d) + b;

    /// <summary>
    /// Ends 1/1024 of the change short of b + c, as Out mirrors the gap at the start of Expo.
    /// </summary>
    public static float easeOutExpo(float t, float b, float c, float d) => c * Out(Expo, t / d) + b;

    public static float easeInOutExpo(float t, float b, float c, float d) => c * InOut(Expo, t / d) + b;

    public static float easeInCirc(float t, float b, float c, float d) => c * Circ(t / d) + b;

    public static float easeOutCirc(float t, float b, float c, float d) => c * Out(Circ, t / d) + b;

    public static float easeInOutCirc(float t, float b, float c, float d) => c * InOut(Circ, t / d) + b;

    /// <summary>The angle from one direction to another in degrees, signed by the side that a normal points to.</summary>
    public static float AngleSigned(Vector3 from, Vector3 to, Vector3 normal) =>
        Maths.Atan2(Vector3.Dot(normal, Vector3.Cross(from, to)), Vector3.Dot(from, to));

    /// <summary>
    /// Plays the curve backwards and upside down, so a slow start becomes a slow end: Quad at 0.5
    /// goes from 0.25 to 0.75.
    /// </summary>
    private static float Out(Func<float, float> curve, float u) => 1 - curve(1 - u);

    /// <summary>
    /// Squeezes the ease-in into the first half and the ease-out into the second. They meet at 0.5
    /// without a jump only if the curve returns 1 at 1, which a new curve must keep.
    /// </summary>
    private static float InOut(Func<float, float> curve, float u) =>
        (u < 0.5f ? curve(2 * u) : 1 + Out(curve, 2 * u - 1)) / 2;

    private static float Quad(float u) => u * u;

    private static float Cubic(float u) => u * u * u;

    private static float Quart(float u) => Quad(u) * Quad(u);

    private static float Quint(float u) => Quart(u) * u;

    /// <summary>
    /// The cosine is taken in degrees, so u from 0 to 1 sweeps a quarter turn and the result climbs
    /// from 0 to 1.
    /// </summary>
    private static float Sine(float u) => 1 - Maths.Cos(90 * u);

    // Not pinned to its ends: it starts 1/1024 of the way in.
    private static float Expo(float u) => MathF.Pow(2, 10 * (u - 1));

    /// <summary>
    /// A quarter circle: 0.6 gives 1 - 0.8 = 0.2. Above u = 1 the root's argument is negative and
    /// the result is NaN, so easeInCirc can't take a t that overshoots d.
    /// </summary>
    private static float Circ(float u) => 1 - MathF.Sqrt(1 - u * u);
}

namespace Keep.Engine;

/// <summary>
/// A value at a moment, given as a share of the clip's length, with the ease that leads to it. Write it as
/// <c>(at, value)</c> or <c>(at, value, ease)</c>; bare values are spread evenly over the clip.
/// </summary>
public readonly record struct ClipKey(float At, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey(float value) => new(float.NaN, value);

    public static implicit operator ClipKey((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator ClipKey((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);
}

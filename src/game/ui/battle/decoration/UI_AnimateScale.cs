namespace DIRida;

/// <summary>Makes its object throb, even while the game is paused.</summary>
public sealed class UI_AnimateScale : Component
{
    private const float RadiansPerSecond = 10;

    /// <summary>The most that is added to the scale.</summary>
    public float magnitude = 0.5f;

    private Vector3 defaultScale;

    private Transform thisT => Transform;

    protected override void OnStart() => defaultScale = thisT.LocalScale;

    protected override void OnFrame()
    {
        float value = magnitude * ((float)Math.Sin(Time.Real * RadiansPerSecond) + 1) / 2;
        thisT.LocalScale = defaultScale + new Vector3(value);
    }
}

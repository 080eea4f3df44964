namespace DIRida;

/// <summary>Fades its object out, or in, by one span a second, and starts over <see cref="frequency"/> times a second.</summary>
public sealed class UI_Flashing : Component
{
    /// <summary>Whether it fades in.</summary>
    public bool inverse;

    public float min;
    public float max = 1;
    public float frequency = 1;

    private float counter;
    private CanvasGroup canvasG = null!;

    protected override void OnCreate() => canvasG = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnFrame()
    {
        counter = (counter + Time.Delta) % (1 / frequency);
        canvasG.Alpha = inverse ? Maths.Mix(min, max, counter) : Maths.Mix(max, min, counter);
    }
}

namespace Keep.Content;

/// <summary>Small movements that start over whenever their object is shown.</summary>
public static class Motions
{
    /// <summary>Turns for ever about the axes that are given, once in so many seconds.</summary>
    public static TweenPlayer Spin(Vector3 axes, float seconds) =>
        new()
        {
            Property = TweenedProperty.LocalEuler,
            To = axes * 360,
            Duration = seconds,
            Ease = Ease.Linear,
            Yoyo = false,
        };

    /// <summary>Shoots up from the ground, a little too far, and settles.</summary>
    public static TweenPlayer Rise(float seconds) =>
        new()
        {
            Property = TweenedProperty.Scale,
            From = new(0.7f, 0.02f, 0.7f),
            To = Vector3.One,
            Duration = seconds,
            Ease = Ease.OutBack,
            Loops = 1,
        };

    public static Animator PopAndShrink(float seconds) =>
        new(
            new AnimatorGraph().State(
                "Pop",
                new Clip("Pop", seconds).Scale(
                    Clip.Self,
                    (0, 0.2f),
                    (0.25f, 1, Ease.OutBack),
                    (0.6f, 1),
                    (1, 0, Ease.InQuad)
                )
            )
        );
}

using static Keep.Content.Sparks;

namespace Keep.Content;

// What a unit wears, around its middle, while a status effect lasts.
public static partial class Visuals
{
    public static SceneObject Chilled =>
        Template(() =>
            Together(
                Rising("fx_flake", 5, 0.4f, 0.3f, Color.White, Hues.Frost.Middle) with
                {
                    Follows = true,
                    Speed = 0.4f,
                    Spin = (-120, 120),
                }
            )
        );

    public static SceneObject Roused =>
        Template(() => Together(Rising("fx_rise", 3, 0.4f, 0.3f, Paints.Red.Light) with { Follows = true }));
}

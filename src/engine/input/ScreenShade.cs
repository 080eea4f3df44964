namespace Keep.Engine;

/// <summary>
/// What the interface lays over the edges of the game's area, such as a dialog's dimmer or a mask: a colour already
/// multiplied by its strength, and that strength. The window lays the same over the room beside the area, so that the
/// two dim as one.
/// </summary>
/// <param name="Light">The colour that the shade adds, multiplied by <paramref name="Strength"/>.</param>
/// <param name="Strength">How much of what lies under the shade it hides, from 0 to 1.</param>
public readonly record struct ScreenShade(Vector3 Light, float Strength)
{
    /// <summary>A colour laid over a share of the area's edges, as a translucent layer would be blended.</summary>
    public static ScreenShade Of(Color color, float share)
    {
        float strength = color.A * Maths.Clamp01(share);
        return new(new Vector3(color.R, color.G, color.B) * strength, strength);
    }

    /// <summary>This shade laid over another, as the blending of the interface lays one layer over the one before.</summary>
    public ScreenShade Over(ScreenShade under) =>
        new(Light + under.Light * (1 - Strength), Strength + under.Strength * (1 - Strength));

    /// <summary>What a colour becomes under the shade.</summary>
    public Vector3 On(Vector3 color) => Light + color * (1 - Strength);
}

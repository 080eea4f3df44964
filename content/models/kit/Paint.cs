namespace Keep.Content;

/// <summary>A surface's colour as a pair: cool and deep toward the ground, warm and bright toward the sky.</summary>
public readonly record struct Paint(Color Dark, Color Light)
{
    public Paint(int dark, int light)
        : this(Color.Hex(dark), Color.Hex(light)) { }

    public Color Middle => At(0.5f);

    public Color At(float lightness) => Dark.Mix(Light, lightness);
}

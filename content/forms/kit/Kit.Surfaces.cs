namespace Keep.Content;

public static partial class Kit
{
    /// <summary>A sprite at the size that it was drawn for. One with a border stretches; any other keeps its shape.</summary>
    public static SceneObject Picture(string sprite)
    {
        Sprite drawn = Sprites.Get(sprite);
        var image = new Image
        {
            Sprite = drawn,
            Mode = drawn.Border == default ? ImageMode.Simple : ImageMode.Sliced,
            KeepAspect = true,
            TakesPointer = false,
        };
        return Node(sprite, image).Size(drawn.Size.X, drawn.Size.Y);
    }

    public static SceneObject Icon(string sprite, float size = 96) => Picture(sprite).Named("Icon").Size(size);

    /// <summary>A soft light to put behind a prize.</summary>
    public static SceneObject Glow(Color color, float size) => Picture("glow").Colored(color).Size(size);

    /// <summary>Covers a page and stops the pointer.</summary>
    public static SceneObject Backdrop(string sprite = "night") =>
        Node("Backdrop", new Image { Sprite = Sprites.Get(sprite) }).Stretch();

    /// <summary>Darkens what lies behind a dialog and stops the pointer; large enough to do so while the dialog is still small.</summary>
    public static SceneObject Dimmer() =>
        Node("Dimmer", new Image { Color = Palette.Night.WithAlpha(0.75f) }).Stretch(-700);

    /// <summary>A raised light slab: a row of a list, an offer.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) =>
        Surface("Panel", "panel").With(children);

    /// <summary>A raised dark slab, for pages and for the battle.</summary>
    public static SceneObject NightPanel(params ReadOnlySpan<SceneObject> children) =>
        Surface("Panel", "panel_night").With(children);

    /// <summary>A sunken area that gathers things on cream; colour it for any other ground.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) =>
        Surface("Well", "rounded").Colored(Palette.Sand).With(children);

    /// <summary>A red banner. Part: "Title".</summary>
    public static SceneObject Ribbon(Words title) =>
        Picture("ribbon").Named("Ribbon").With(Text(title, 54).Named("Title").Size(410, 76).Top(13));

    /// <summary>
    /// A dialog's cream sheet in its blue frame, under a ribbon. Children are placed from the frame's outer edge, and
    /// should keep 90 from its top and 44 from the other sides. Parts: "Ribbon", "Title".
    /// </summary>
    public static SceneObject DialogFrame(
        Words title,
        (float Width, float Height) size,
        params ReadOnlySpan<SceneObject> children
    )
    {
        const float ShadowDrop = 16;
        float ribbonScale = MathF.Min(1, size.Width / 650);
        return Node("Frame")
            .Size(size.Width, size.Height)
            .With(Surface("Sheet", "dialog_frame").Tall(0, -ShadowDrop))
            .With(Ribbon(title).Top(-64 * ribbonScale).Scale(ribbonScale))
            .With(children);
    }

    private static SceneObject Surface(string name, string sprite) =>
        Picture(sprite).Named(name).Set<Image>(image => image.TakesPointer = true).Stretch();
}

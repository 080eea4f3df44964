namespace Keep.Content;

// A text is as large as its words. Given a width it wraps, and given a height too it shrinks to stay inside.
public static partial class Kit
{
    /// <summary>White and heavy in an ink outline: readable on anything.</summary>
    public static SceneObject Text(Words words, float size = 32) =>
        Lettering(words, size, Font.Heavy, Color.White)
            .Set<Label>(label =>
                (label.Outline, label.Shadow, label.Ink) = (0.1f, new Vector2(0, -0.08f), Palette.Ink)
            );

    /// <summary>Dark and heavy, for names and headings on cream.</summary>
    public static SceneObject Heading(Words words, float size = 32) => Lettering(words, size, Font.Heavy, Palette.Dark);

    /// <summary>Dark and lighter, for sentences on cream.</summary>
    public static SceneObject Body(Words words, float size = 28) => Lettering(words, size, Font.Plain, Palette.Dark);

    private static SceneObject Lettering(Words words, float size, Font font, Color color)
    {
        Label label = words.CreateLabel();
        (label.FontSize, label.Font, label.Color, label.ShrinksTo) = (size, font, color, 0.5f);
        return Fitted("Text", label);
    }
}

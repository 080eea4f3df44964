namespace Keep.Content;

/// <summary>Changes how a piece of a form looks.</summary>
public static class Styling
{
    extension(SceneObject piece)
    {
        /// <summary>Colours a text or tints a picture.</summary>
        public SceneObject Colored(Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>The size of the first text on or below the piece.</summary>
        public SceneObject FontSize(float size) => piece.Set<Label>(label => label.FontSize = size);

        /// <summary>Where a row, column or grid gathers its children, or else where the first text lies.</summary>
        public SceneObject Align(Alignment alignment) =>
            piece.Get<LayoutGroup>() is null
                ? piece.Set<Label>(label => label.Alignment = alignment)
                : piece.Set<LayoutGroup>(group => group.Alignment = alignment);

        /// <summary>Keeps the children of a row, column, grid or list away from its edges.</summary>
        public SceneObject Padding(float all) => piece.Padding(new Edges(all));

        /// <inheritdoc cref="Padding(SceneObject, float)"/>
        public SceneObject Padding(Edges edges) => piece.Set<LayoutGroup>(group => group.Padding = edges);
    }
}

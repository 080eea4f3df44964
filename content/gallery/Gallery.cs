namespace Keep.Content;

/// <summary>A scene that shows what the engine and the form kit can do: a diorama under a dialog of working controls.</summary>
public static class Gallery
{
    public static SceneAsset Scene() => new(() => [.. GalleryStage.Build(), GalleryForms.Build()]) { Name = "Gallery" };
}

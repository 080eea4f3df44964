namespace DIRida;

/// <summary>The game's additions to localization.</summary>
public static class LocalizationManager
{
    public const string kUILayerName = Constant.Layer.UILayerName;

    /// <summary>Switches to the default dictionary's reader, until the configured one is reset.</summary>
    public static void ChangeToXmlLocalizationHelper(this LocalizationComponent localization) =>
        localization.ChangeReader(typeof(XmlLocalizationHelper));

    /// <summary>Gives a newly authored text widget its starting colour, size and layer.</summary>
    public static void InitValue(Graphic txt)
    {
        const float Grey = 50 / 255f;
        txt.Color = new Color(Grey, Grey, Grey, 1);
        txt.CanvasRect.Size = new Vector2(160, 30);
        txt.SceneObject.Layer = Layers.Named(kUILayerName);
    }
}

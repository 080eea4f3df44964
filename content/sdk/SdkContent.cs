using DIRida;

namespace Keep.Content;

/// <summary>The SDK's root object, toast, settings and text tables. No outside service is real here, so none has an id or a key.</summary>
public sealed class SdkContent : IContentSource
{
    private const int CameraOrder = 200;

    /// <summary>A root for the launch scene. Its canvas, which carries the SDK's own screens, covers all of the game's.</summary>
    public static SceneObject Root()
    {
        var canvas = Canvas.ForScreen(cameraOrder: CameraOrder);
        canvas.Camera!.Transform.SetParent(canvas.Transform);
        canvas.Transform.SetParent(null);
        canvas.SceneObject.Name = TwSDK.TAG;
        return canvas.SceneObject.With(new TwBehaviour(), new BridgeHelper(), new DoReRoduzud());
    }

    public void Register(Catalog catalog)
    {
        catalog.Resource(
            TwSettings.Path,
            () => new TwSettings { icon = Sprites.Get("icon_sword"), languageCSV = Table("language") }
        );
        catalog.Resource(TwIapSettings.Path, () => new TwIapSettings());
        catalog.Resource(TwSignSettings.Path, () => new TwSignSettings());
        catalog.Resource(LanguageManager.SystemTablePath, () => Table("system_language"));
        catalog.Resource(TwToast.TemplatePath, Toast);
    }

    private static SceneObject Toast()
    {
        var label = new Label
        {
            FontSize = 32,
            IsRich = false,
            ShrinksTo = 0.6f,
        };
        var text = new CanvasRect();
        text.Stretch(new Edges(28, 12, 28, 12));
        return new SceneObject("TwToast", new CanvasRect { ExtraSize = new(620, 110), AnchoredPosition = new(0, -380) })
            .With(
                new Image
                {
                    Sprite = Sprites.Get("panel_night"),
                    Mode = ImageMode.Sliced,
                    TakesPointer = false,
                },
                new TwToast { textLab = label }
            )
            .With(new SceneObject("Text", text).With(label));
    }

    private static TextAsset Table(string name) => new(DataFiles.Read($"sdk/{name}.txt"));
}

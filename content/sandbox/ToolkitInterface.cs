using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The toolkit's whole interface, for a landscape level that builds on a grid.</summary>
public static partial class ToolkitInterface
{
    private const float Margin = 14;

    /// <summary>The perk tree is that of the installed database, so build the interface after installing it.</summary>
    public static SceneObject Build()
    {
        var control = new UIControl { buildMode = UIControl._BuildMode.DragNDrop, showTextOverlay = true };
        var canvas = Canvas.ForScreen("Toolkit");
        canvas.ReferenceSize = new Vector2(control.scaleReferenceWidth, 768);

        // The counters lie over the perk screen's dimmer, since they show what there is to spend.
        canvas.SceneObject.With(
            ConstructionBars(),
            LifeBars(),
            RisingTexts(),
            DragStatus(),
            Controls(),
            BuildBar(),
            AbilityBar(),
            TowerPanel(),
            Sheet("Tips", Tooltip()),
            PerkScreen(),
            Counters(),
            PauseScreen(),
            GameOverScreen(),
            Messages()
        );
        return canvas.Transform.Root.SceneObject.With(control);
    }

    /// <summary>Covers the screen, with its origin in the bottom-left corner like the screen's own.</summary>
    private static SceneObject Sheet(string name, params ReadOnlySpan<SceneObject> pieces) =>
        Group(pieces).Named(name).Pivot(0, 0);

    /// <summary>A button with a picture over a number. Parts: "Highlight", "Image", "Text".</summary>
    private static SceneObject Tile(string name, string face, float width, float height, string icon = "icon_plus") =>
        Node(name)
            .Size(width, height)
            .Clickable()
            .With(
                Picture("rounded").Named("Highlight").Colored(Palette.Gold).Stretch(-5).Hidden(),
                Slab(face),
                Icon(icon, height - 42).Named("Image").Top(5),
                Text("", 22).Wide(8).Height(28).Bottom(11)
            );

    /// <summary>A skin's surface with its border drawn finer, to suit this smaller interface.</summary>
    private static SceneObject Slab(string sprite, float scale = 0.65f) => Picture(sprite).Stretch().Finer(scale);

    private static SceneObject Finer(this SceneObject piece, float scale = 0.65f) =>
        piece.Set<Image>(image => image.SliceScale *= scale);

    private static SceneObject WordButton(string name, Tone tone, string words, float width, float height = 68) =>
        Button(tone).Named(name).Size(width, height).Finer().With(Text(words, 26).Wide(12).Tall(4, 13));

    /// <summary>A thin bar that only shows its value. Its two children are the track and the fill's way.</summary>
    private static SceneObject Gauge(string name, Tone tone, float width, float height)
    {
        float scale = height / 48;
        var slider = new Slider { Interactable = false };
        SceneObject fill = Slab($"bar_{tone.ToString().ToLowerInvariant()}", scale);
        slider.Fill = fill.Require<CanvasRect>();
        return Node(name, slider).Size(width, height).With(Slab("bar_track", scale), Group(fill).Stretch(7 * scale));
    }

    /// <summary>An icon and a number. Parts: "Image", "Text".</summary>
    private static SceneObject Price(float size) =>
        Node("Price")
            .Size(size * 2.9f, size)
            .With(
                Icon("icon_coin", size).Named("Image").Left(),
                Text("", size * 0.75f).Wide(size + 4, 0).Tall().Align(Alignment.MiddleLeft)
            );

    private static SceneObject As(this SceneObject piece, UIObject item) => item.rootObj = piece;

    private static SceneObject AsFirstOf<T>(this SceneObject piece, List<T> items)
        where T : UIObject, new()
    {
        items.Add(new T { rootObj = piece });
        return piece;
    }
}

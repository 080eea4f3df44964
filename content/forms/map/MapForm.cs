using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The level map: three pages of levels over the land, under the feature buttons and the play button.</summary>
internal sealed class MapForm : IContentSource
{
    /// <summary>How far right of the middle the road is at each level of a page.</summary>
    private static readonly float[] s_Road = [0, -110, 90, 175, -20, -120];

    public void Register(Catalog catalog) => catalog.Form(UIFormType.MapUI, Build);

    private static SceneObject Build()
    {
        var form = new MapUI();
        SceneObject content = Node("Content")
            .Bottom()
            .With(
                Levels().Into(out form.preMapPage),
                Levels().Into(out form.currentMapPage),
                Levels().Into(out form.nextMapPage)
            );
        form.m_ScrollView = new ScrollView { Content = content.Require<CanvasRect>(), Elastic = false };
        return Page(
            form,
            Backdrop(),
            Node("Scroll", new Image { Color = Color.Clear }, new RectClip(), form.m_ScrollView)
                .Wide()
                .Tall(0, TabBarForm.Height - 10)
                .With(content),
            Features().Into(out form.buttonGroup).Into(out form.buttonLayoutGroup),
            Button(Tone.Gold, Localized("map.play"), "")
                .Bottom(TabBarForm.Height + 52)
                .Part("Price", price => price.Into(out form.energyCost))
                .Tag("PlayBtn")
        );
    }

    private static SceneObject Levels()
    {
        var page = new MapPage();
        SceneObject[] lines = [.. s_Road.Select(_ => Node("Trail").Into(page.lines))];
        SceneObject[] nodes = [.. s_Road.Select((x, i) => OnRoad(Level().Into(page.mapLevelNodes), x, i))];
        return Node("Page", page).Bottom().With(lines).With(nodes);
    }

    private static SceneObject OnRoad(SceneObject piece, float x, float step) =>
        piece.Set<CanvasRect>(rect => rect.SetAnchors(new Vector2(0.5f, (step + 0.5f) / MapUI.levelInOneMap))).Shift(x);

    private static SceneObject Level()
    {
        var node = new MapLevelNode { complete = Sprites.Get("round_gold"), uncomplete = Sprites.Get("round_grey") };
        return Node("Level", node)
            .Size(132)
            .With(
                Glow(Palette.Gold, 260).Into(out node.particle),
                Icon("round_grey", 132).Clickable().Into(out node.Icon).With(Text("", 50).Into(out node.Level)),
                Icon("icon_skull", 56).Top(-8).Right(-8).Into(out node.hard),
                Icon("icon_sword").Into(out node.select)
            );
    }

    private static SceneObject Features()
    {
        var column = new LayoutGroupNew
        {
            layoutGroupType = LayoutGroupNewType.Vertical,
            m_ChildAlignment = Alignment.UpperCenter,
            space = 14,
            contentSizeFitter = true,
            ignoreInactiveObjects = true,
        };
        SceneObject[] buttons =
        [
            Feature(MainButtonType.Tasks, "icon_tick", "map.tasks", UIFormType.TaskDialog),
            Feature(MainButtonType.LuckySpin, "icon_chip", "map.spin", UIFormType.LuckySpinDialog),
            Feature(MainButtonType.StartersPack, "item_starter_pack", "map.pack", UIFormType.StarterPackDialog),
        ];
        Array.ForEach(buttons, button => button.Into(column.rectTransforms));
        return Node("Features", column).Width(124).Top(138).Left(12).With(buttons);
    }

    private static SceneObject Feature(MainButtonType type, string icon, string textKey, UIFormType opens)
    {
        var button = new MainButton { mainButtonType = type };
        return Node(type.ToString(), button)
            .Size(124, 136)
            .Clickable()
            .Opens(opens)
            .With(
                Picture("round_blue").Size(112).Top(),
                Icon(icon, 88).Top(6),
                Text(Localized(textKey), 27).Wide(-6).Height(38).Bottom(),
                RedPoint().Top(-2).Right(0).Hidden().Into(out button.redPoint)
            );
    }
}

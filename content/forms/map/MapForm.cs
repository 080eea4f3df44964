/*
 * Builds the map screen and hands its parts to a MapUI. The scrolled content holds the land first
 * and then three pages built alike, so that the levels lie over the land. A page places its levels
 * and trails by MapRoad, the same course that the land's road follows, which keeps the two
 * aligned. Where a component needs references to its parts, it is made first and its fields are
 * filled through Into while the tree is put together.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The level map: three pages of levels over the land, under the feature buttons and the play button.</summary>
internal sealed class MapForm : IContentSource
{
    /// <summary>The play button stands on the tab bar.</summary>
    public const float PlayBottom = TabBarForm.Height + 52;

    /// <summary>Where the play button ends and the map begins.</summary>
    public const float PlayTop = PlayBottom + PricedButtonHeight;

    private const float NodeSize = 144;

    /// <summary>The trail keeps this far from the levels, as it may lie in front of those of the page below.</summary>
    private const float TrailGap = 76;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.MapUI, Build);

    private static SceneObject Build()
    {
        var form = new MapUI();
        SceneObject content = Node("Content")
            .Bottom()
            .With(
                MapLand.Build(),
                Levels().Into(out form.preMapPage),
                Levels().Into(out form.currentMapPage),
                Levels().Into(out form.nextMapPage)
            );
        // The scroll view needs the content's CanvasRect, so the content is built before it, and
        // the view before the page that it goes into.
        form.m_ScrollView = new ScrollView { Content = content.Require<CanvasRect>(), Elastic = false };
        // Later pieces lie in front. The scroll area stops at MapRoad.Bottom, the top of the play
        // button, and the deck fills the same height below it.
        return Page(
            form,
            Backdrop(),
            Node("Scroll", new Image { Color = Color.Clear }, new RectClip(), form.m_ScrollView)
                .Wide()
                .Tall(0, MapRoad.Bottom)
                .With(content),
            Picture("map_shade").Wide().Top(),
            // The play button stands on a deck that rises from the tab bar to the map's edge.
            TabBarForm.Bar().Named("Deck").Height(MapRoad.Bottom),
            Features().Into(out form.buttonGroup).Into(out form.buttonLayoutGroup),
            Button(Tone.Gold, Localized("map.play"), "")
                .Bottom(PlayBottom)
                .Part("Price", price => price.Into(out form.energyCost))
                .Tag("PlayBtn")
        );
    }

    private static SceneObject Levels()
    {
        var page = new MapPage();
        IEnumerable<int> levels = Enumerable.Range(0, MapUI.levelInOneMap);
        // The spreads fill both arrays at once and in level order, so a trail and the node that it
        // leads to are handed to the page in the same order.
        SceneObject[] trails = [.. levels.Select(level => TrailTo(level).Into(page.lines))];
        SceneObject[] nodes = [.. levels.Select(level => OnRoad(Level(), level).Into(page.mapLevelNodes))];

        // The lower ones go in front, for their markers reach up.
        return Node("Page", page).Bottom().With(trails).With([.. nodes.Reverse()]);
    }

    /// <summary>
    /// The height becomes an anchor, a share of the page's height, while the sideways place is a
    /// plain shift from the middle. A step near level -1 gets a share under zero and so lies below
    /// the page's edge.
    /// </summary>
    private static SceneObject OnRoad(SceneObject piece, float level)
    {
        Vector2 at = MapRoad.At(level);
        return piece.Set<CanvasRect>(rect => rect.SetAnchors(new Vector2(0.5f, at.Y / MapRoad.PageHeight))).Shift(at.X);
    }

    /// <summary>
    /// The trail to level 0 starts at level -1, which falls on the last level of the page below,
    /// since the course repeats with every page. Rounding finds the nearer end: at 3.2 the gap is
    /// measured from level 3, at 3.8 from level 4.
    /// </summary>
    private static SceneObject TrailTo(int level) =>
        Group([
                .. MapRoad
                    .Strides(level - 1, level, 38)
                    .Where(step => Vector2.Distance(MapRoad.At(step), MapRoad.At(MathF.Round(step))) > TrailGap)
                    .Select(step => OnRoad(Picture("map_step"), step)),
            ])
            .Named("Trail");

    /// <summary>
    /// The halo goes behind the icon, the skull and the marker in front. The icon starts with the
    /// same sprite that the node holds as uncomplete, and it is the icon, not the whole node, that
    /// is made clickable.
    /// </summary>
    private static SceneObject Level()
    {
        var node = new MapLevelNode { complete = Sprites.Get("level_won"), uncomplete = Sprites.Get("level_ahead") };
        return Node("Level", node)
            .Size(NodeSize)
            .With(
                Halo().Into(out node.particle),
                Icon("level_ahead", NodeSize)
                    .Clickable()
                    .Into(out node.Icon)
                    .With(Text("", 48).Size(84, 66).Shift(y: 5).Into(out node.Level)),
                Icon("icon_skull", 56).Top().Right().Into(out node.hard),
                Node("Marker", new Image { Sprite = Sprites.Get("level_marker"), TakesPointer = false })
                    .Size(112, 136)
                    .Pivot(y: 0.7f)
                    .Into(out node.select)
            );
    }

    private static SceneObject Halo()
    {
        // The pulse sits on the picture alone, so the twinkles do not swell with the halo.
        var pulse = new TweenPlayer
        {
            Property = TweenedProperty.Scale,
            From = new Vector3(0.92f),
            To = new Vector3(1.08f),
        };
        // At 9 a second, each living about a second, nine or ten twinkles are out together. They
        // shrink to nothing over the last 30% of their life, so that none vanishes at full size.
        var twinkles = new ParticleStyle
        {
            Sprite = Sprites.Get("fx_twinkle"),
            Loops = true,
            Follows = true,
            Rate = 9,
            Spread = 180,
            Speed = (90, 130),
            Life = (0.9f, 1.2f),
            Size = (26, 44),
            Colors = [Color.White, Palette.Gold],
            SizeOverLife = Curve.Smooth((0, 0.4f), (0.7f, 1), (1, 0)),
        };
        return Group(Picture("level_halo").Shift(y: -4).With(pulse), twinkles.OnCanvas("Twinkles")).Named("Halo");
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
            Feature(MainButtonType.Tasks, "feature_tasks", "map.tasks", UIFormType.TaskDialog),
            Feature(MainButtonType.LuckySpin, "feature_spin", "map.spin", UIFormType.LuckySpinDialog),
            Feature(MainButtonType.StartersPack, "item_starter_pack", "map.pack", UIFormType.StarterPackDialog),
        ];
        // The layout gets its buttons in the order above, besides having them as children. All
        // three with their gaps take 3 * 136 + 2 * 14 = 436.
        Array.ForEach(buttons, button => button.Into(column.rectTransforms));
        return Node("Features", column).Width(124).Top(138).Left(12).With(buttons);
    }

    /// <summary>
    /// The type also names the node. The red point is built hidden, and the button keeps a
    /// reference to it.
    /// </summary>
    private static SceneObject Feature(MainButtonType type, string icon, string textKey, UIFormType opens)
    {
        var button = new MainButton { mainButtonType = type };
        return Node(type.ToString(), button)
            .Size(124, 136)
            .Clickable()
            .Opens(opens)
            .With(
                Picture("feature_plate").Top(),
                Icon(icon, 92).Top(8),
                Text(Localized(textKey), 27).Wide(-6).Height(38).Bottom(),
                RedPoint().Top(-2).Right(0).Hidden().Into(out button.redPoint)
            );
    }
}

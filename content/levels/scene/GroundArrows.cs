using DIRida;

namespace Keep.Content;

/// <summary>The arrows that crawl over the ground: the creeps' way, and the first level's way to the slot.</summary>
internal static class GroundArrows
{
    public static SceneObject Route(DIRida.Path path)
    {
        LineView line = Line("route_chevron", width: 0.55f, GroundOrder.Route);

        // They fade on the way, since the routes of several gates come to lie on one another.
        (line.StartColor, line.EndColor) = (Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.2f));
        return new SceneObject("Route").With(line, new PathIndicator { path = path, rend = line });
    }

    public static SceneObject Guide()
    {
        LineView line = Line("guide_arrow", width: 0.7f, GroundOrder.Guide);
        var arrow = new NavPathArrow { lineRenderer = line };
        return new SceneObject("Guide")
            .With(new InGameGuideManager { navPathArrow = arrow })
            .With(new SceneObject("Arrow").With(line, arrow));
    }

    private static LineView Line(string sprite, float width, int order)
    {
        Sprite picture = Sprites.Get(sprite);
        Material material = Material.Unlit.Copy();
        material.Texture = picture.Texture;
        material.TextureScale = new Vector2(picture.Size.Y / picture.Size.X / width, 1);
        return new LineView
        {
            Material = material,
            Width = width,
            LiesFlat = true,
            TilesTexture = true,
            SortingOrder = order,
        };
    }
}

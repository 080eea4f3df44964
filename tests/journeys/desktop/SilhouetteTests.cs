using Keep.Desktop;

namespace Keep.Journeys;

public sealed class SilhouetteTests
{
    private static readonly Color s_Tint = Color.Hex(0xff0000);
    private static readonly Color s_Figure = Color.Hex(0x0000ff);
    private static readonly Color s_Cover = Color.Hex(0x00ff00);

    /// <summary>
    /// Three figures that show through cover, drawn by the real renderer: one behind a wall, one whose front piece stands
    /// before its back piece in the open, and one with a wall a hand's breadth before it, as the ground is before feet.
    /// </summary>
    [IsolatedFact]
    public void A_figure_shows_its_tint_through_what_stands_well_before_it_and_nowhere_else()
    {
        using var world = new World(new WorldSetup());
        world.Screen.Resize(300, 200);
        var camera = new Camera();
        Spawn(new SceneObject("Camera").With(camera), new(0, 0, -10), 1);

        var figure = new Material(Shading.Lit) { Color = s_Figure, SilhouetteColor = s_Tint };
        var cover = new Material(Shading.Lit) { Color = s_Cover };
        Spawn(Quad(figure), new(-3, 0, 2), 1);
        Spawn(Quad(cover), new(-3, 0, 0), 2);

        // Blended, behind the wall and before the figure: the tint must not bring it into view.
        Spawn(Quad(new Material(Shading.Translucent) { Color = s_Figure }), new(-3, 0, 1), 0.5f);
        Spawn(Quad(figure), new(0, 0, 2), 1);
        Spawn(Quad(figure), new(0, 0, 1.5f), 0.5f);
        Spawn(Quad(figure), new(3, 0, 2), 1);
        Spawn(Quad(cover), new(3, 0, 1.9f), 2);
        world.Frame();

        using var renderer = new OffscreenRenderer();
        Texture picture = renderer.Render(world);
        Assert.Equal(
            [s_Tint, s_Figure, s_Figure, s_Cover],
            new Vector3[] { new(-3, 0, 2), new(0, 0, 2), new(0.8f, 0, 2), new(3, 0, 2) }.Select(at =>
                Hue(picture, camera.WorldToScreen(at))
            )
        );
    }

    private static void Spawn(SceneObject holder, Vector3 position, float size)
    {
        holder.Transform.Position = position;
        holder.Transform.LocalScale = new Vector3(size);
        holder.Spawn();
    }

    /// <summary>A square of side 2 that faces the camera.</summary>
    private static SceneObject Quad(Material material)
    {
        MeshVertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Back, PackedColor.White);
        var mesh = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        return new SceneObject("Quad").With(new MeshView { Mesh = mesh, Material = material });
    }

    /// <summary>Which of the three pure colours the pixel leans to, whatever the light made of it.</summary>
    private static Color Hue(Texture picture, Vector3 pixel)
    {
        int at = ((int)pixel.Y * picture.Width + (int)pixel.X) * 4;
        byte[] rgb = picture.Pixels[at..(at + 3)];
        int strongest = Array.IndexOf(rgb, rgb.Max());
        return strongest switch
        {
            0 => s_Tint,
            1 => s_Cover,
            _ => s_Figure,
        };
    }
}
